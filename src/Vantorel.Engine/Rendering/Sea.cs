namespace Vantorel.Engine.Rendering;

/// <summary>
/// Endless water at its object's height. What lies just under it shows through, and foam gathers wherever a mesh
/// breaks the surface. Of those that are enabled, only the one enabled last is drawn.
/// </summary>
public sealed class Sea : Visual
{
    public Colour Shallows { get; set; } = Colour.Hex(0x6BE0DB);
    public Colour Deep { get; set; } = Colour.Hex(0x218FD6);

    /// <summary>
    /// The waterlines, as closed outlines in x and z from the object's position. With none, all is deep. To change
    /// the shore, set a new list.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Shore { get; set; } = [];

    /// <summary>How far from the shore the water has its deep colour.</summary>
    public float ShallowsWidth { get; set; } = 11;
}
