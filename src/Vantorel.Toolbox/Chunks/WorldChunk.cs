namespace Vantorel.Toolbox.Chunks;

/// <summary>Scatters islands about the world's origin when it wakes. They go with the chunk when that is placed.</summary>
public sealed class WorldChunk : Behaviour
{
    /// <summary>Never shown or hidden by distance.</summary>
    public bool lockedOn;

    /// <summary>From x up to, but never, y.</summary>
    public (int x, int y) minMaxIslands = (0, 5);
    public required Template[] islands;
    public float radius = 20;

    public void SpawnIslands()
    {
        var dice = Rng.Shared;
        for (var left = dice.Range(minMaxIslands.x, minMaxIslands.y); left > 0; left--)
        {
            var place = (dice.InsideUnitCircle() * radius).OnGround(Owner.Position.Y);
            var island = dice.Pick(islands).Create(Owner, place);
            island.EulerAngles = Vector3.Up * dice.Range(0, 360);
        }
    }

    protected override void OnWake() => SpawnIslands();
}
