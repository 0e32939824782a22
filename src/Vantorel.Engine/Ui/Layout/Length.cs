namespace Vantorel.Engine.Ui;

/// <summary>A width or height: so many units, as much as the content needs, or a share of the room.</summary>
public readonly record struct Length(float? Units, float? Portion)
{
    public static readonly Length Hug = default;

    /// <summary>All the room; along a row or column, an equal part of what the others leave.</summary>
    public static readonly Length Fill = Share(1);

    public static implicit operator Length(float units) => new(units, null);

    public static Length Share(float portion) => new(null, portion);
}
