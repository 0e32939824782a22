/*
 * Draws a path by stretching one shared mesh, a square tube of unit length, between pairs of
 * points. Subclasses call AddRod while collecting, with a width and colour for each rod.
 */
namespace Vantorel.Engine.Rendering;

/// <summary>A path drawn as a chain of thin rods, which looks the same from every side.</summary>
public abstract class Stroke(Material? material) : MeshSwarm
{
    /// <summary>
    /// Must stay above rod, whose initialiser reads it: static fields are initialised in textual
    /// order.
    /// </summary>
    static readonly Vector3[] corners = [new(0.5f, 0, 0), new(0, 0.5f, 0), new(-0.5f, 0, 0), new(0, -0.5f, 0)];
    static readonly Mesh rod = new(corners.SelectMany((corner, i) => Side(corner, corners[(i + 1) % corners.Length])));

    public float Width { get; set; } = 0.1f;
    public Colour Colour { get; set; } = Colour.White;

    public override Mesh Mesh => rod;
    public override Material Material { get; } = material ?? Material.Veil;

    protected static void AddRod(List<MeshCopy> copies, Vector3 from, Vector3 to, float width, Colour colour)
    {
        // Equal points give no direction to look along.
        if (from == to)
            return;

        // Points 2 apart at width 0.1 scale the rod by (0.1, 0.1, 2).
        var matrix =
            Matrix4x4.CreateScale(width, width, Vector3.Distance(from, to))
            * Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(to - from));
        matrix.Translation = from;
        copies.Add(new(matrix, colour));
    }

    static Face[] Side(Vector3 a, Vector3 b) =>
        [new(a, b, b + Vector3.Forward, Colour.White), new(a, b + Vector3.Forward, a + Vector3.Forward, Colour.White)];
}
