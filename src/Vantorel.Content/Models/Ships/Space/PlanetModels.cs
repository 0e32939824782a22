/*
 * Builds planets, a moon and clouds as static meshes from lathed and faceted pieces. Globe gives
 * the ball; Isle and Cratered make details on level ground, OnSurface wraps these over the top of
 * the ball, and Scattered then turns them to their places. That order matters, because OnSurface
 * reads y as height above the ground. Random-looking variety comes from indices and corner
 * positions, so the shapes are the same on every run.
 */
namespace Vantorel.Content.Models;

/// <summary>Worlds for the splash screen, each of radius 1 about the origin.</summary>
public static class PlanetModels
{
    /// <summary>
    /// Isles are scaled before they are wrapped, as scaling afterwards would lift them off the
    /// globe or sink them. The sizes cycle through 0.8, 0.93, 1.06 and 1.19.
    /// </summary>
    public static readonly Mesh SeaWorld = Group(
        Globe(Palette.Sea.Lighter(0.08f), 16, 10),
        Repeat(13, i => OnSurface(Isle(i).Scaled(0.8f + i * 5 % 4 * 0.13f)).Turned(Scattered(i, 13)))
    );

    /// <summary>Goes round <see cref="SeaWorld"/>, and may turn at a speed of its own.</summary>
    public static readonly Mesh Clouds = Repeat(
        6,
        i => Cloud().At(0, 1.24f, 0).Turned(Scattered(i, 6)).Turned(50, 70, 0)
    );

    /// <summary>
    /// Painting replaces the shades that Globe has mottled in, so the bands are mottled again
    /// afterwards.
    /// </summary>
    public static readonly Mesh Ringed = Group(
        Globe(Palette.Sand, 16, 10).Painted(face => Band(face.Centre.Y)).Mottled(0.04f),
        Lathe(Palette.Sand, 24, (1.6f, 0), (1.3f, 0)).TwoSided().Glowing(0.5f),
        Lathe(Palette.Blossom, 24, (1.95f, 0), (1.68f, 0)).TwoSided().Glowing(0.5f)
    );

    public static readonly Mesh RedWorld = Cratered(Colour.Hex(0xE8704E));
    public static readonly Mesh Moon = Cratered(Colour.Hex(0xC5CCE8));

    static Piece Globe(Colour colour, int sides, int rings) =>
        Ball(colour, 1, sides, rings).Jittered(0.02f).Mottled(0.06f);

    /// <summary>
    /// Splits the angle from the pole into ten bands of 18° and cycles three colours. Height 0.5 is
    /// 60° from the pole, so band 3 and the first colour. The height must lie within -1 and 1, or
    /// Acos gives NaN; face centres lie far enough inside the ball, even after the jitter.
    /// </summary>
    static Colour Band(float height) =>
        ((int)(MathF.Acos(height) / MathF.PI * 10) % 3) switch
        {
            0 => Colour.Hex(0xF2A65A),
            1 => Palette.Sand,
            _ => Colour.Hex(0xE98574),
        };

    static Piece Cratered(Colour colour)
    {
        var crater = Group(
            Lathe(colour.Lighter(0.15f), 7, (0.26f, -0.04f), (0.19f, 0.09f)),
            Lathe(colour.Darker(0.22f), 7, (0.19f, 0.09f), (0.13f, 0.05f), (0, 0.05f))
        );
        // Width and depth share one factor, 0.7, 1 or 1.3, so craters stay round while their
        // height stays the same.
        return Group(
            Globe(colour, 12, 8),
            Repeat(
                11,
                i => OnSurface(crater.Scaled(0.7f + i % 3 * 0.3f, 0.7f, 0.7f + i % 3 * 0.3f)).Turned(Scattered(i, 11))
            )
        );
    }

    /// <summary>
    /// The seed shifts the wave that bends the shore, and picks the tree in blossom: seed % 4 can
    /// be 3, which matches no tree, so such an isle has pines alone.
    /// </summary>
    static Piece Isle(int seed) =>
        Group(
            Group(
                    Lathe(Palette.Shallows, 8, (0.38f, 0.01f), (0.28f, 0.035f)),
                    Lathe(Palette.Sand, 8, (0.28f, 0.035f), (0.21f, 0.075f)),
                    Lathe(Palette.Grass, 8, (0.21f, 0.075f), (0.19f, 0.11f), (0, 0.13f))
                )
                .Bent(point => point with { X = point.X * (1 + 0.2f * MathF.Sin(point.Z * 11 + seed)) }),
            Repeat(
                3,
                i =>
                    Lathe(i == seed % 4 ? Palette.Blossom : Palette.Pine, 5, (0.065f, 0.11f), (0, 0.27f + i * 0.03f))
                        .At(0, 0, 0.09f)
                        .Turned(0, i * 120 + seed * 40, 0)
            )
        );

    /// <summary>Wraps a piece, made on level ground, over the top of a globe.</summary>
    static Piece OnSurface(Piece piece) => piece.Bent(point => (point with { Y = 1 }).Normalized * (0.99f + point.Y));

    static Piece Cloud() =>
        Repeat(3, i => Ball(Palette.Snow, i == 1 ? 0.12f : 0.085f, 6, 3).Scaled(1, 0.7f, 1).At(i * 0.12f - 0.12f, 0, 0))
            .Glowing(0.4f);

    /// <summary>Turns "up" to one of that many places spread evenly over a globe.</summary>
    static Quaternion Scattered(int index, int count)
    {
        const float GoldenAngle = 137.5f;
        // Even steps in height cover equal areas of a sphere, so places do not crowd at the poles.
        // The half step keeps them off the poles: with 11 places, index 0 is about 25° away and
        // index 5 is on the equator.
        var fromPole = MathF.Acos(1 - 2 * (index + 0.5f) / count) / Scalar.RadiansPerDegree;
        return Quaternion.Euler(fromPole, index * GoldenAngle, 0);
    }
}
