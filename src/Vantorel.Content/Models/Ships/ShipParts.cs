/*
 * Makes the hull and the square sails that ship models are put together from. Hull turns the half
 * outline in Stations into closed rings at several heights, then joins neighbouring rings with
 * skins and lays planks across the deck ring. SquareSail bends a grid of panels and adds its yard.
 * Both return plain pieces, which the caller still has to place.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>What ships share. A ship floats with its waterline at y = 0 and its bow towards +z.</summary>
static class ShipParts
{
    public const float DeckHeight = 1;

    /// <summary>Half the outline of a deck, from the bow to the stern, as shares of the beam and the length.</summary>
    static readonly Vector2[] Stations =
    [
        new(0.02f, 0.5f),
        new(0.3f, 0.36f),
        new(0.47f, 0.15f),
        new(0.5f, -0.2f),
        new(0.38f, -0.5f),
    ];

    public static Piece Hull(Colour colour, Colour trim, float beam, float length)
    {
        var (keel, waterline, wale) = (Strake(0.7f, -0.6f, 0), Strake(0.86f, 0.3f, 0), Strake(1, 1.05f, 0.4f));
        var (rail, innerRail, deck) = (
            Strake(1.02f, 1.4f, 0.5f),
            Strake(0.92f, 1.4f, 0.5f),
            Strake(0.92f, DeckHeight, 0)
        );
        // Rings go in from lower to upper, then over the rail and down its inner side to the deck,
        // which keeps the faces outward. Port corners run backwards in a ring, so station i is
        // deck[i] to starboard and deck[^(i + 1)] to port: the first plank field uses corners 9,
        // 0, 1 and 8.
        return Group(
            Loft(colour.Darker(0.35f), keel, waterline),
            Masonry(colour, waterline, wale, 0.45f),
            Loft(trim, wale, rail),
            Loft(Linen, rail, innerRail),
            Loft(Palette.Bark, innerRail, deck),
            Repeat(
                Stations.Length - 1,
                i => Tiles(Sapwood.Darker(0.08f), 6, 1, deck[^(i + 1)], deck[i], deck[i + 1], deck[^(i + 2)])
            )
        );

        // Sheer is the extra height at bow and stern, since 4 * 0.5 * 0.5 = 1, and fades to
        // nothing amidships. Scale acts on the beam in full but on the length by half: 0.7 gives
        // 0.85 of the length.
        Vector3[] Strake(float scale, float height, float sheer)
        {
            Vector3[] starboard =
            [
                .. Stations.Select(at => new Vector3(
                    at.X * beam * scale,
                    height + sheer * 4 * at.Y * at.Y,
                    at.Y * length * (1 + scale) / 2
                )),
            ];
            // Down the starboard side and back up the port side makes the ring clockwise from
            // above, as Loft needs.
            return [.. starboard, .. starboard.Reverse().Select(point => point with { X = -point.X })];
        }
    }

    /// <summary>A striped sail, full of wind, that hangs from a yard at the origin.</summary>
    public static Piece SquareSail(Colour stripe, float width, float drop)
    {
        const int Cloths = 5;
        const int Bands = 3;
        return Group(
            Repeat(
                    Cloths,
                    x =>
                        Repeat(
                            Bands,
                            y =>
                                Polygon(
                                    x % 2 == 1 ? stripe : Linen,
                                    On(x, y + 1),
                                    On(x + 1, y + 1),
                                    On(x + 1, y),
                                    On(x, y)
                                )
                        )
                )
                .TwoSided()
                .Glowing(0.55f),
            Limb(Palette.Bark, new(-width * 0.55f, 0, 0.15f), new(width * 0.55f, 0, 0.15f), 0.09f, 0.09f, 4)
        );

        // Takes floats so that the divisions keep their fractions. At y = 0 the first sine is 0,
        // so the sail's head stays at z = 0.15, on the yard; lower down it bulges, most in the
        // middle cloth.
        Vector3 On(float x, float y) =>
            new(
                (x / Cloths - 0.5f) * width,
                -drop * y / Bands,
                0.15f + Scalar.Sin(y / Bands * 140) * (0.4f + 0.5f * Scalar.Sin(x / Cloths * 180))
            );
    }
}
