/*
 * Makes the goods and stores that dress a building, as pieces for other models to place, turn and
 * scale. The methods share no state: each builds its piece from simple solids and returns it.
 * Variety comes from the index of a repeated item, through remainders and fixed turns and not from
 * chance, so the same arguments lay out the same arrangement.
 */
namespace Vantorel.Content.Models;

static partial class BuildingParts
{
    public static Piece Barrel() =>
        Group(
            Lathe(Palette.Timber, 7, (0.34f, 0), (0.44f, 0.3f)),
            Lathe(Palette.Steel, 7, (0.44f, 0.3f), (0.45f, 0.42f)),
            Lathe(Palette.Timber, 7, (0.45f, 0.42f), (0.41f, 0.82f)),
            Lathe(Palette.Steel, 7, (0.41f, 0.82f), (0.37f, 0.94f), (0.3f, 0.88f)),
            Disc(Palette.Timber, 0.3f, 7).At(0, 0.88f, 0)
        );

    public static Piece Crate(float size = 0.9f)
    {
        // One panel with its diagonal brace, made for the +z face of a unit box. The brace is
        // lowered by half its length so that it turns about its middle, and lies at 0.525, in
        // front of the panel at 0.51. The panel is then used for four sides and the top; size is
        // applied last, so these offsets scale along.
        var side = Group(
            Patch(Palette.Timber.Darker(0.12f), 0.72f, 0.72f).At(0, -0.36f, 0.51f),
            Patch(Sapwood, 0.15f, 1.04f).At(0, -0.52f, 0.525f).Turned(0, 0, 45)
        );
        return Group(Box(Sapwood, 1, 1, 1), side.Around(4), side.Turned(-90, 0, 0)).At(0, 0.5f, 0).Scaled(size);
    }

    public static Piece Sack(Colour contents) =>
        Group(
            Lathe(Linen.Darker(0.08f), 6, (0.32f, 0), (0.44f, 0.25f), (0.32f, 0.62f), (0.39f, 0.72f)),
            Lathe(contents, 6, (0.39f, 0.72f), (0, 0.9f))
        );

    /// <summary>A log about the origin, lying along z.</summary>
    public static Piece Trunk(float radius, float length)
    {
        // Modelled upright along y, so that the second end is the first one flipped in y; the last
        // turn lays the log along z.
        var bark = Lathe(Palette.Bark, 6, (radius, -length / 2), (radius, length / 2)).Mottled(0.08f);
        var end = Group(Disc(Palette.Timber, radius, 6), Disc(Sapwood, radius * 0.75f, 6).Glowing(0.5f).At(0, 0.02f, 0))
            .At(0, length / 2, 0);
        return Group(bark, end, end.Scaled(1, -1, 1)).Turned(90, 0, 0);
    }

    /// <summary>
    /// Each row has one log fewer than the row below, so 3 rows take 3 + 2 + 1 = 6 logs. Rows rise
    /// by 0.52, less than a log's 0.64 thickness, which settles them into the gaps below.
    /// </summary>
    public static Piece LogPile(int rows, float length) =>
        Repeat(
            rows,
            row =>
                InLine(rows - row, 0.6f, i => Trunk(0.32f, length - (i + row) % 2 * 0.25f))
                    .At(0, 0.28f + row * 0.52f, 0)
        );

    /// <summary>
    /// Layers alternate by 90 degrees and drift by 3 more each time: 0, 93, 6, 99.
    /// </summary>
    public static Piece PlankStack(int layers) =>
        Repeat(
            layers,
            layer =>
                InLine(3, 0.42f, i => Block(Sapwood.Darker((i + layer) % 3 * 0.06f), 0.34f, 0.15f, 1.5f))
                    .Turned(0, layer % 2 * 90 + layer * 3, 0)
                    .At(0, layer * 0.15f, 0)
        );

    public static Piece HayBale() =>
        Group(
                Box(Straw, 1.2f, 0.65f, 0.75f, 0.12f).Mottled(),
                Block(Palette.Bark, 0.07f, 0.67f, 0.78f).At(0.28f, -0.32f, 0).Mirrored()
            )
            .At(0, 0.32f, 0);

    /// <summary>
    /// Shaped at radius 1 and scaled at the end, so the height grows with the radius. The lumps
    /// spiral down the cone, from height 0.75 at 0.1 out to height 0.2 at 0.85 out, 137 degrees
    /// apart.
    /// </summary>
    public static Piece OreHeap(Colour ore, float radius) =>
        Group(
                Lathe(Slate, 7, (1, 0), (0.6f, 0.45f), (0, 0.75f)).Jittered(0.1f).Mottled(0.12f),
                Repeat(
                    6,
                    i =>
                        Ball(ore, 0.24f, 4, 2)
                            .Glowing(0.25f)
                            .Turned(i * 30, 0, 20)
                            .At(0, 0.75f - i * 0.11f, 0.1f + i * 0.15f)
                            .Turned(0, i * 137, 0)
                )
            )
            .Scaled(radius);

    public static Piece CutStones() =>
        Group(
            InLine(2, 0.85f, i => Block(Stone.Darker(i * 0.08f), 0.78f, 0.55f, 1)),
            Block(Stone.Lighter(0.25f), 0.78f, 0.55f, 0.9f).Turned(0, 14, 0).At(0, 0.55f, 0)
        );

    /// <summary>
    /// Two rows, three ingots and then two on top. The lighter top uses the loft's upper outline
    /// again, so the two outlines must change together.
    /// </summary>
    public static Piece Ingots(Colour metal)
    {
        var ingot = Group(
            Loft(metal, Oblong(0.4f, 0.8f, 0), Oblong(0.26f, 0.66f, 0.22f)),
            Polygon(metal.Lighter(0.25f), Oblong(0.26f, 0.66f, 0.22f))
        );
        return Repeat(2, row => InLine(3 - row, 0.42f, _ => ingot).At(0, row * 0.22f, 0));
    }
}
