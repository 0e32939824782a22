namespace Vantorel.Content.Models;

/// <summary>The depths behind the planets: flat, seen from −z, and wide enough for a window on its side.</summary>
public static class SkyModels
{
    public static readonly Colour Night = Colour.Hex(0x141A45);

    const float HalfWidth = 27.5f;
    const float HalfHeight = 12.5f;
    const float Facet = 1.25f;

    static readonly Colour dusk = Colour.Hex(0x4A2F8C);
    static readonly Colour nebula = Colour.Hex(0xB4549F);
    static readonly Colour[] starlight = [Colour.White, Colour.Hex(0xFFE9A8), Colour.Hex(0xA8D8FF)];

    public static readonly Mesh Nebula = new(NebulaFacets());

    /// <summary>Several sets, so that they can twinkle out of step.</summary>
    public static readonly Mesh[] Stars =
    [
        .. Enumerable.Range(1, 3).Select(seed => new Mesh(StarField(new Rng(seed)))),
    ];

    /// <summary>A disc of radius 1 and of thin air, to be laid over itself at several sizes.</summary>
    public static readonly Mesh Halo = Lathe(
            Palette.Shallows.LerpTo(Palette.Sea, 0.5f).WithAlpha(0.13f),
            40,
            (1, 0),
            (0, 0)
        )
        .Turned(-90, 0, 0);

    static IEnumerable<Face> NebulaFacets()
    {
        for (var y = -HalfHeight; y < HalfHeight; y += Facet)
        {
            for (var x = -HalfWidth; x < HalfWidth; x += Facet)
            {
                var (low, high) = (Corner(x, y), Corner(x + Facet, y + Facet));
                yield return Shaded(low, Corner(x, y + Facet), high);
                yield return Shaded(low, high, Corner(x + Facet, y));
            }
        }
    }

    // The outermost corners lie far out, so that no shape of window shows an edge.
    static Vector3 Corner(float x, float y)
    {
        var nudge = new Vector2(Noise.Perlin(x * 1.7f, y * 1.3f), Noise.Perlin(y * 1.9f, x * 1.1f)) * Facet * 1.4f;
        var stretch = new Vector2(MathF.Abs(x) < HalfWidth ? 1 : 4, MathF.Abs(y) < HalfHeight ? 1 : 4);
        return new(new Vector2(x, y) * stretch + nudge, 0);
    }

    // Night at the top, dusk at the bottom, and a ragged band of nebula that climbs to the right.
    static Face Shaded(Vector3 a, Vector3 b, Vector3 c)
    {
        var at = (a + b + c) / 3;
        var offBand = at.Y + 2 - at.X * 0.45f + (Noise.Perlin(at.X * 0.25f, at.Y * 0.25f) - 0.5f) * 6;
        var glow = 0.55f * Scalar.SmoothStep(6, 0, MathF.Abs(offBand));
        return new(a, b, c, Night.LerpTo(dusk, Scalar.InverseLerp(10, -10, at.Y)).LerpTo(nebula, glow), Glow: 1);
    }

    static IEnumerable<Face> StarField(Rng dice)
    {
        const int Count = 170;
        const int OneBrightIn = 9;
        for (var star = 0; star < Count; star++)
        {
            var at = new Vector3(dice.Spread(HalfWidth), dice.Spread(HalfHeight), 0);
            var reach = star % OneBrightIn == 0 ? dice.Range(0.16f, 0.3f) : dice.Range(0.05f, 0.09f);
            var (waist, colour) = (0.02f + reach * 0.12f, dice.Pick(starlight));
            for (var ray = 0; ray < 4; ray++)
            {
                var along = new Vector3(Scalar.Sin(ray * 90), Scalar.Cos(ray * 90), 0);
                var across = new Vector3(along.Y, -along.X, 0) * waist;
                yield return new(at - across, at + along * reach, at + across, colour);
            }
        }
    }
}
