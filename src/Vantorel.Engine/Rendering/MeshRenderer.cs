/*
 * Shows one mesh at its object while enabled, with Material.Solid when no material is given.
 */
namespace Vantorel.Engine.Rendering;

public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Solid;

    /// <summary>Multiplies the colours of the mesh.</summary>
    public Colour Tint { get; set; } = Colour.White;
}
