namespace Vantorel.Content.Models;

/// <summary>Signs that lie on the ground. They glow, and cast no shadow with <see cref="Material.Veil"/>.</summary>
public static class MarkerModels
{
    /// <summary>White dashes on a circle of radius 1, to be scaled and tinted.</summary>
    public static readonly Mesh ZoneRing = Arc(Colour.White, 0.93f, 1, 21, 3).Around(12).Glowing();

    /// <summary>Cross-hairs of radius 1.</summary>
    public static readonly Mesh Target = Group(
            Arc(Palette.Enemy, 0.88f, 1, 360, 28),
            Arc(Colour.White, 0.48f, 0.56f, 56, 5).Turned(0, 17, 0).Around(4),
            Arc(Palette.Enemy, 0, 0.14f, 360, 10),
            Polygon(Palette.Enemy, new(0, 0, 0.36f), new(-0.11f, 0, 0.9f), new(0.11f, 0, 0.9f)).Around(4)
        )
        .Glowing();

    /// <summary>Points along +z from the origin, and is about two units long.</summary>
    public static readonly Mesh GuideArrow = Group(
            Arrow(Colour.White, 0.14f, 0.12f),
            Arrow(Palette.Gold, 0, 0.3f).Painted(face => face.Normal.Z < -0.5f ? Palette.Gold : Palette.Robot)
        )
        .Turned(90, 0, 0)
        .At(0, 0.15f, 0)
        .Glowing(0.8f);

    static Piece Arrow(Colour colour, float rim, float thickness) =>
        Group(
            Prism(
                colour,
                thickness,
                (0, 2 + 1.5f * rim),
                (0.85f + 2.3f * rim, 1 - rim),
                (-0.85f - 2.3f * rim, 1 - rim)
            ),
            Prism(
                colour,
                thickness,
                (0.34f + rim, 1 - rim),
                (0.34f + rim, -rim),
                (-0.34f - rim, -rim),
                (-0.34f - rim, 1 - rim)
            )
        );

    static Piece Arc(Colour colour, float inner, float outer, float degrees, int steps)
    {
        return Repeat(steps, i => Polygon(colour, On(outer, i), On(outer, i + 1), On(inner, i + 1), On(inner, i)));

        Vector3 On(float radius, int step) =>
            Quaternion.Euler(0, degrees * step / steps, 0) * new Vector3(0, 0, radius);
    }
}
