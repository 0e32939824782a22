namespace Vantorel.Engine.Ui;

/// <summary>What is painted in a rectangle, behind its children. An object has at most one.</summary>
public abstract class Graphic : Behaviour
{
    public UiRect Rect => field ??= Owner.Rect;

    /// <summary>A text's colour, or what a picture's colours are multiplied by.</summary>
    public Colour Colour { get; set; } = Colour.White;

    internal abstract bool IsBlank { get; }
}
