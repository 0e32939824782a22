namespace Vantorel.Engine.Rendering;

/// <summary>One copy of a mesh: its place in the world, and the colour that multiplies its own.</summary>
public readonly record struct MeshCopy(Matrix4x4 Matrix, Colour Tint);

/// <summary>A visual made of many copies of one small mesh, so that particles, lines and trails are all drawn alike.</summary>
public abstract class MeshSwarm : Visual
{
    public abstract Mesh Mesh { get; }
    public abstract Material Material { get; }

    /// <summary>Appends the copies as they stand now.</summary>
    public abstract void Collect(List<MeshCopy> copies);
}
