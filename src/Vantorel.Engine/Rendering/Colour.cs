namespace Vantorel.Engine.Rendering;

/// <summary>Red, green, blue and opacity from 0 to 1, as they appear on the screen.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour LerpTo(Colour to, float t) =>
        new(Scalar.Lerp(R, to.R, t), Scalar.Lerp(G, to.G, t), Scalar.Lerp(B, to.B, t), Scalar.Lerp(A, to.A, t));

    public Colour Lighter(float share) => LerpTo(White.WithAlpha(A), share);

    public Colour Darker(float share) => LerpTo(Black.WithAlpha(A), share);

    /// <summary>A step into the shade. Merely darker would look dirty, so it also gains colour: the paler, the more.</summary>
    public Colour Shaded()
    {
        var brightest = MathF.Max(MathF.Max(R, G), MathF.Max(B, float.Epsilon));
        var paleness = MathF.Min(MathF.Min(R, G), B) / brightest;
        var (richness, brightness) = (1.15f + 3 * MathF.Pow(paleness, 4), brightest * (0.8f + paleness / 14));
        return new(Shade(R), Shade(G), Shade(B), A);

        float Shade(float part) => MathF.Pow(part / brightest, richness) * brightness;
    }
}
