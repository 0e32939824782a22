/*
 * Builds the tent, the palisade and the banner once for each of two sides, Enemy and Friend, whose
 * meshes are then shared by their users. The private constructor does the work: it hands the
 * side's colour to the static builders and keeps the results. Cloth and trim take that colour,
 * while timber and rock stay the same.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>What an army pitches in the field, in the colour of its side.</summary>
public sealed class CampModels
{
    public const float PalisadeLength = 3;

    public static readonly CampModels Enemy = new(Palette.Enemy);
    public static readonly CampModels Friend = new(Palette.Friend);

    CampModels(Colour side)
    {
        // The flag flies from the top of the pavilion's pole: base 3.3 plus length 1 gives 4.3.
        Tent = new(Daylit(Pavilion(side)), new(3.4f, 3, 3.4f)) { MovingParts = [FlyingFlag(side, new(0, 4.3f, 0), 1)] };
        Palisade = Stakes(side);
        Banner = Group(Boulder(Palette.Rock, 0.4f), Flagpole(3.6f), Drape(side, 1.1f, 2).At(0, 3.3f, 0));
    }

    public BuildingLook Tent { get; }

    /// <summary>One length of it, along x.</summary>
    public Mesh Palisade { get; }
    public Mesh Banner { get; }

    static Piece Pavilion(Colour side) =>
        Group(
            Lathe(Linen, 12, (1.95f, 0), (1.75f, 1.6f)).Mottled(0.03f),
            Lathe(side, 12, (2.05f, 1.3f), (2.05f, 1.6f), (0.8f, 2.45f), (0, 3.4f))
                .Painted(face => IsStripe(face.Centre) ? side : Linen),
            Polygon(side, new(-0.85f, 0, 1.93f), new(0.85f, 0, 1.93f), new(0, 1.6f, 1.76f)),
            Polygon(Gloom, new(-0.5f, 0, 1.96f), new(0.5f, 0, 1.96f), new(0, 1.35f, 1.82f)),
            Group(
                    Beam(Sapwood, new(0, 1.55f, 2), new(0, 0.1f, 2.7f), 0.05f),
                    Block(Palette.Bark, 0.13f, 0.3f, 0.13f).At(0, 0, 2.7f)
                )
                .Turned(0, 45, 0)
                .Around(4),
            Flagpole(1).At(0, 3.3f, 0)
        );

    /// <summary>
    /// Counts twelfths of a turn from +z and picks the even ones: 0° gives 0, a stripe; 30° gives
    /// 1, linen.
    /// </summary>
    static bool IsStripe(Vector3 point) => (int)MathF.Round(MathF.Atan2(point.X, point.Z) / MathF.Tau * 12) % 2 == 0;

    static Piece Stakes(Colour side) =>
        Group(
            InLine(
                6,
                PalisadeLength / 6,
                i =>
                {
                    // The remainder comes before the 0.16: i * 5 % 3 runs 0, 2, 1, so the heights
                    // repeat 1.3, 1.62, 1.46.
                    var height = 1.3f + i * 5 % 3 * 0.16f;
                    return Group(
                        Lathe(Palette.Bark.Lighter(i % 2 * 0.1f), 5, (0.27f, 0), (0.27f, height)),
                        Lathe(Sapwood, 5, (0.27f, height), (0, height + 0.5f))
                    );
                }
            ),
            Block(side, PalisadeLength, 0.2f, 0.6f).At(0, 0.75f, 0)
        );
}
