/*
 * Holds the distances kept from a rectangle's four edges; Low pairs left with bottom because the
 * layout's upright axis grows upwards.
 */
namespace Vantorel.Engine.Ui;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sideways, float upright)
        : this(sideways, upright, sideways, upright) { }

    internal Vector2 Low => new(Left, Bottom);
    internal Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
