namespace Vantorel.Toolbox.Spikes;

/// <summary>Lays out a field of spikes, each sunk below the object by as much as the noise at its place says.</summary>
public sealed class SpikeGen : Behaviour
{
    public (int x, int y) mapSize;
    public float spikeSpacing = 1;
    public required Template prefab;
    public Vector2 perlinScale = Vector2.One;
    public Vector2 perlinOffset = Vector2.One;
    public float perlinHeightMultiplier = 1;

    protected override void OnStart()
    {
        for (var row = 0; row < mapSize.y; row++)
        {
            for (var column = 0; column < mapSize.x; column++)
                AddSpike(new Vector2(column, row) * spikeSpacing);
        }
    }

    void AddSpike(Vector2 place)
    {
        var sample = perlinOffset + place * perlinScale;
        var height = (Noise.Perlin(sample.X, sample.Y) - 1) * perlinHeightMultiplier;
        prefab.Build().At(place.OnGround(height)).Turned(0, 0, 0).SetParent(Owner);
    }
}
