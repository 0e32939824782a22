/*
 * Builds a burnt-out house and the debris round it. BurntShell puts the model together: FourWalls
 * calls BrokenWall for the length of each side, Scorched draws colours towards Soot, and Rubble
 * scatters loose pieces. Rubble and BrokenWall take their dice from the piece count, so the same
 * arguments give the same ruin.
 */
namespace Vantorel.Content.Models;

static partial class BuildingParts
{
    static readonly Colour Soot = Colour.Hex(0x453B3A);

    public static Piece Scorched(Piece piece, float share = 0.3f) =>
        piece.Painted(face => face.Colour.LerpTo(Soot, share)).Glowing(0);

    /// <summary>
    /// Every third piece, at i = 2, 5, 8 and so on, is a length of bark-coloured timber; the rest
    /// are blocks of the given colour. The distance is reach times 0.5 to 1, which keeps the middle
    /// of the heap open.
    /// </summary>
    public static Piece Rubble(Colour colour, float reach, int count)
    {
        var dice = new Rng(count);
        return Repeat(
            count,
            i =>
                (
                    i % 3 == 2
                        ? Block(Palette.Bark, 0.28f, 0.12f, dice.Range(1f, 1.6f))
                        : Block(colour, 0.6f, 0.4f, 0.45f).Scaled(dice.Range(0.6f, 1.2f))
                )
                    .Turned(dice.Spread(18), dice.Spread(180), dice.Spread(18))
                    .At((dice.OnUnitCircle() * reach * dice.Range(0.5f, 1)).OnGround(0.03f))
        );
    }

    /// <summary>A burnt-out house: broken walls, bare rafters and a slope of the roof fallen in.</summary>
    public static Piece BurntShell(Colour wall, Colour roof, float width, float depth)
    {
        var rafters = Group(
                Beam(Soot, new(0, 2.3f, depth / 2), new(0, 3.7f, 0), 0.22f),
                Block(Soot, 0.3f, 2.4f, 0.3f).At(0, 0, depth / 2)
            )
            .Around(2);
        // Scorched sets the glow to 0 and Daylit then lifts upright faces to WallGlow, so on the
        // walls Daylit has to stay outermost; the other way round they would end up dark.
        return Group(
            Polygon(Soot.Lighter(0.12f), Oblong(width, depth, 0.12f)),
            Daylit(Scorched(FourWalls(width, depth, length => BrokenWall(wall, length)), 0.15f)),
            rafters.At(-width / 2, 0, 0),
            rafters.Turned(0, 0, -9).At(-width / 5, 0, 0),
            Limb(Soot, new(-width / 2 - 0.3f, 3.7f, 0), new(width / 8, 3.55f, 0), 0.17f, 0.13f, 4),
            Scorched(RoofSlope(roof, width * 0.25f, depth / 3, 0.9f)).Jittered(0.06f).At(-width * 0.37f, 2.9f, 0),
            Scorched(RoofSlope(roof, width * 0.45f, depth * 0.6f, 1.3f), 0.2f)
                .Jittered(0.07f)
                .Turned(0, 18, -12)
                .At(width * 0.18f, 0.55f, -0.3f),
            Rubble(wall.Darker(0.15f), width * 0.75f, 13),
            Rubble(roof.Darker(0.2f), width * 0.6f, 5),
            Disc(Palette.Cliff.LerpTo(Soot, 0.4f), width * 0.68f, 11)
                .Jittered(0.4f)
                .Scaled(1, 0, 0.9f)
                .At(0, 0.08f, 0.4f)
        );
    }

    static Piece BrokenWall(Colour colour, float length)
    {
        var count = Fitting(length, 0.75f);
        var dice = new Rng(count);
        var half = length / count / 2;
        return InLine(
            count,
            half * 2,
            i =>
            {
                // With 4 panels the factor is 0.75, 0.25, 0.25, 0.75, so the wall stands tallest
                // at the corners of the house and sinks towards the middle. The added 0.4 leaves a
                // stump where the factor is 0, as in the middle one of 3 panels.
                var height = 0.4f + 1.5f * MathF.Abs(2 * (i + 0.5f) / count - 1) * dice.Range(0.4f, 1.1f);
                return Prism(
                    colour.Darker(dice.Range(0, 0.15f)),
                    0.35f,
                    (-half, 0),
                    (-half, height),
                    (half, height + dice.Spread(0.3f)),
                    (half, 0)
                );
            }
        );
    }
}
