namespace Vantorel.Desktop.Drawing;

/// <summary>
/// A mesh as indexed vertices. A flat-shaded triangle takes its look from its last corner alone, so the other two are
/// borrowed from its neighbours: about one vertex for each face in place of three.
/// </summary>
sealed class MeshVertices
{
    readonly Dictionary<Vector3, int> indexAt = [];
    readonly List<bool> hasLook = [];

    public MeshVertices(IEnumerable<Face> faces)
    {
        foreach (var face in faces)
            Add(face);
    }

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    static uint Pack(Vector4 parts, float scale)
    {
        var whole = Vector4.Round(parts * scale);
        return (uint)((int)whole.X & 255 | ((int)whole.Y & 255) << 8 | ((int)whole.Z & 255) << 16 | (int)whole.W << 24);
    }

    void Add(Face face)
    {
        var normalAndGlow = Pack(new Vector4(face.Normal, Scalar.Clamp01(face.Glow)), sbyte.MaxValue);
        var colour = Pack(Vector4.Clamp(face.Colour.Vector, Vector4.Zero, Vector4.One), byte.MaxValue);
        var (a, b, c) = (Borrow(face.A), Borrow(face.B), Borrow(face.C));
        for (var turn = 0; turn < 2 && !CanCarry(c); turn++)
            (a, b, c) = (b, c, a);
        if (!CanCarry(c))
            c = Append(Vertices[c].Position);

        (Vertices[c], hasLook[c]) = (new(Vertices[c].Position, normalAndGlow, colour), true);
        Indices.AddRange(a, b, c);

        bool CanCarry(int index) =>
            !hasLook[index] || (Vertices[index].NormalAndGlow, Vertices[index].Colour) == (normalAndGlow, colour);
    }

    int Borrow(Vector3 position) => indexAt.TryGetValue(position, out var index) ? index : Append(position);

    int Append(Vector3 position)
    {
        Vertices.Add(new(position, 0, 0));
        hasLook.Add(false);
        return indexAt[position] = Vertices.Count - 1;
    }

    /// <summary>The normal and the glow are four signed bytes, the colour four unsigned ones.</summary>
    public readonly record struct Vertex(Vector3 Position, uint NormalAndGlow, uint Colour);
}
