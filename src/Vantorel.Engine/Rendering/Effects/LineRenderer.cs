namespace Vantorel.Engine.Rendering;

/// <summary>A line through points of the world. With a <see cref="Pulse"/>, waves run along it as along a beam.</summary>
public sealed class LineRenderer(Material? material = null) : Stroke(material)
{
    const int RodsPerWave = 4;
    const int MostRodsPerSpan = 96;
    const float WavesPerSecond = 6;

    public List<Vector3> Points { get; } = [Vector3.Zero, Vector3.Zero];

    /// <summary>The share by which the waves swell the line; 0 for a plain one.</summary>
    public float Pulse { get; set; }

    /// <summary>x: how many waves of width lie between two points. y: a factor on <see cref="Pulse"/> for them.</summary>
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>Like <see cref="MainTextureScale"/>, for the flicker of brightness.</summary>
    public Vector2 NoiseTextureScale { get; set; } = Vector2.One;

    public override void Collect(List<MeshCopy> copies)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            if (Pulse > 0)
                AddWaves(copies, Points[i - 1], Points[i]);
            else
                AddRod(copies, Points[i - 1], Points[i], Width, Colour);
        }
    }

    void AddWaves(List<MeshCopy> copies, Vector3 from, Vector3 to)
    {
        var rods = Math.Clamp((int)(MainTextureScale.X * RodsPerWave), 1, MostRodsPerSpan);
        var travelled = Time.Now * WavesPerSecond;
        for (var rod = 0; rod < rods; rod++)
        {
            var (start, end) = ((float)rod / rods, (rod + 1f) / rods);
            var swell = MathF.Sin((start * MainTextureScale.X - travelled) * MathF.Tau) * MainTextureScale.Y;
            var flicker = Noise.Perlin(start * NoiseTextureScale.X - travelled, 0.5f) * NoiseTextureScale.Y;
            var width = Width * MathF.Max(0.1f, 1 + Pulse * swell);
            AddRod(copies, from.LerpTo(to, start), from.LerpTo(to, end), width, Colour.Lighter(Pulse * flicker));
        }
    }
}
