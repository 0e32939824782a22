namespace Vantorel.Toolbox.Grids;

/// <summary>The colours of a grid's overlay while it is being laid out.</summary>
public static class DebugsColor
{
    public static readonly Colour grid_help = Colour.White;
    public static readonly Colour empty_cell = new(0.5f, 0.5f, 0.5f, 0.5f);
    public static readonly Colour start_modifier = new(1, 1, 0);
    public static readonly Colour erase_editor = new(1, 0, 0);
    public static readonly Colour destination_editor = new(0, 0, 1);
    public static readonly Colour eyedropper_editor = new(1, 1, 0);
    public static readonly Colour character = new(1, 0, 1);
}
