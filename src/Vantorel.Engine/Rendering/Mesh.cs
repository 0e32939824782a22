namespace Vantorel.Engine.Rendering;

/// <summary>
/// A flat-shaded triangle, seen from the side that <see cref="Normal"/> points to. With a <paramref name="Glow"/> of 1
/// it shows its colour whatever the light.
/// </summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Colour Colour, float Glow = 0)
{
    public Vector3 Normal => Vector3.Cross((B - A).Normalized, (C - A).Normalized).Normalized;
    public Vector3 Centre => (A + B + C) / 3;
    public Face Flipped => this with { B = C, C = B };
}

/// <summary>Plain triangles that never change, shared by everything that shows them and drawn instanced.</summary>
public sealed class Mesh
{
    public Mesh(IEnumerable<Face> faces)
    {
        Faces = [.. faces];
        Bounds = Faces.Aggregate(
            Bounds.Empty,
            (box, face) => box.Including(face.A).Including(face.B).Including(face.C)
        );
    }

    public IReadOnlyList<Face> Faces { get; }
    public Bounds Bounds { get; }
}
