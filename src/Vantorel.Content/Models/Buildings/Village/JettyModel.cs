/*
 * Builds one jetty mesh at type initialisation. Deck and bearers follow the size constants, but
 * pile spacing and props use literals along z that need moving by hand if Length changes.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>A landing stage that runs from the origin out along +z, on piles that reach well below it.</summary>
public static class JettyModel
{
    public const float Length = 7;
    public const float Width = 2.6f;
    public const float DeckHeight = 0.3f;
    const float PileDepth = 3;

    /// <summary>
    /// The remainders vary the planks without random numbers: i = 1 gives shade 5 % 3 * 0.08 = 0.16
    /// and turn 7 % 5 - 2 = 0.
    /// </summary>
    public static readonly Mesh Body = Group(
        Repeat(
            14,
            i =>
                Block(Palette.Timber.Lighter(i * 5 % 3 * 0.08f), Width, 0.14f, 0.44f)
                    .Turned(0, i * 7 % 5 - 2, 0)
                    .At(0, DeckHeight - 0.14f, (i + 0.5f) * Length / 14)
        ),
        Block(Palette.Bark, 0.22f, 0.2f, Length).At(0.9f, DeckHeight - 0.34f, Length / 2).Mirrored(),
        Repeat(3, i => Pile().At(Width / 2, 0, 0.6f + i * 3.05f)).Mirrored(),
        Lamp().Scaled(1.2f).At(Width / 2, 1, 6.7f),
        Hoop(Linen, 0.34f, 0.16f, 8)
            .Painted(face => face.Centre.X * face.Centre.Z > 0 ? Terracotta : Linen)
            .At(-0.6f, DeckHeight + 0.08f, 5.9f),
        Barrel().Scaled(0.85f).At(0.8f, DeckHeight, 1.4f)
    );

    /// <summary>
    /// Centred at (1 - 3) / 2 = -1 with length 4, the trunk spans -3 to 1.
    /// </summary>
    static Piece Pile() =>
        Group(
            Trunk(0.2f, PileDepth + 1).Turned(90, 0, 0).At(0, (1 - PileDepth) / 2, 0),
            Lathe(Linen, 6, (0.24f, 0.55f), (0.24f, 0.75f), (0.18f, 0.77f))
        );
}
