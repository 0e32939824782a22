/*
 * Makes doors and windows as thin layers of flat shapes, with Arch as the outline that doorways
 * and arched windows share. Frame, filling and details get growing z offsets within a piece, so
 * the nearer layer covers the one behind it and they don't flicker in one plane. Details are sized
 * from the width and height where these are parameters.
 */
namespace Vantorel.Content.Models;

// These lie just in front of z = 0, so they are placed on the face of a wall.
static partial class BuildingParts
{
    public static Piece Arch(Colour colour, float width, float height)
    {
        var radius = width / 2;
        // Six points from 0 to 180 degrees round off the top, above straight sides that end at
        // height - radius. For width 1.8 and height 2.5 the curve starts at 1.6. No point falls on
        // 90 degrees, so the flat top is at 1.6 + 0.9 * sin 72° = 2.46, slightly under the height.
        // A height below half the width would put the curve's ends under the base.
        var curve = Enumerable
            .Range(0, 6)
            .Select(i => new Vector3(Scalar.Cos(i * 36) * radius, height - radius + Scalar.Sin(i * 36) * radius, 0));
        return Polygon(colour, [new(-radius, 0, 0), new(radius, 0, 0), .. curve]);
    }

    public static Piece Doorway(Colour colour, float width = 1.1f, float height = 1.8f) =>
        Group(
            Arch(Stone, width + 0.36f, height + 0.18f).At(0, 0, 0.1f),
            Arch(colour, width, height).At(0, 0, 0.13f),
            InLine(2, width / 3, _ => Patch(colour.Darker(0.25f), 0.04f, height - 0.12f)).At(0, 0, 0.15f),
            Patch(Palette.Gold, 0.14f, 0.14f).At(width * 0.3f, height * 0.45f, 0.17f),
            Block(Stone, width + 0.5f, 0.16f, 0.7f).At(0, 0, 0.35f)
        );

    /// <summary>
    /// The frame is 0.24 larger both ways and lowered by 0.12, which leaves a border of 0.12 at the
    /// sill as well as at the sides.
    /// </summary>
    public static Piece ArchedWindow(Colour frame, float width = 0.55f, float height = 0.95f) =>
        Group(
            Arch(frame, width + 0.24f, height + 0.24f).At(0, -0.12f, 0.05f),
            Arch(Lamplight, width, height).Glowing(0.8f).At(0, 0, 0.08f)
        );

    public static Piece ShutteredWindow(Colour shutters) =>
        Group(
            Patch(Palette.Bark, 0.82f, 0.86f).At(0, -0.06f, 0.05f),
            Repeat(2, row => Patch(Glass, 0.3f, 0.33f).At(0.18f, row * 0.4f, 0.08f)).Mirrored().Glowing(0.5f),
            Block(shutters, 0.24f, 0.82f, 0.1f).At(0.52f, -0.04f, 0.06f).Mirrored()
        );

    public static Piece FlowerBox(Colour blooms) =>
        Group(
                Block(Palette.Timber, 1, 0.24f, 0.34f),
                Block(Palette.Leaf, 0.9f, 0.34f, 0.26f),
                InLine(3, 0.3f, i => Ball(i == 1 ? Palette.Gold : blooms, 0.19f, 4, 2))
                    .Glowing(0.6f)
                    .At(0, 0.42f, 0.06f)
            )
            .At(0, 0, 0.2f);

    /// <summary>
    /// Discs lie flat, facing up, so the layers are stacked along y and then turned to face z.
    /// </summary>
    public static Piece Porthole(Colour frame, float radius) =>
        Group(Disc(frame, radius).At(0, 0.05f, 0), Disc(Glass, radius * 0.7f).Glowing(0.5f).At(0, 0.08f, 0))
            .Turned(90, 0, 0);
}
