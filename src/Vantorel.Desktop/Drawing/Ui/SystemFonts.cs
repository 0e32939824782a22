/*
 * Finds the typeface that can draw a character and how far it moves the pen at a font size of 1.
 * Both answers come from Find, which measures a character on its first request and keeps the pair.
 * So the widths that a layout counts on belong to the very face that is drawn.
 */
using System.Text;
using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

/// <summary>The installed fonts: our two where the machine has them, and its own for the rest. Needs no window.</summary>
public sealed class SystemFonts : IFontMetrics
{
    const float MeasuringSize = 256;

    readonly Dictionary<Rune, (SKTypeface Face, float Advance)> known = [];
    /// <summary>
    /// OfType drops the null of a family that is not installed. The order here is the order of
    /// preference.
    /// </summary>
    readonly SKTypeface[] preferred =
    [
        .. new[]
        {
            SKFontManager.Default.MatchFamily("Quicksand", SKFontStyle.Bold),
            SKFontManager.Default.MatchFamily("WenQuanYi Micro Hei"),
        }.OfType<SKTypeface>(),
    ];

    SystemFonts() { }

    public static SystemFonts Shared { get; } = new();

    public float Advance(Rune character) => Find(character).Advance;

    internal SKTypeface FaceOf(Rune character) => Find(character).Face;

    static SKFont MeasuringFont(SKTypeface face) =>
        new(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };

    static bool Has(SKTypeface face, Rune character)
    {
        using var font = MeasuringFont(face);
        return font.ContainsGlyph(character.Value);
    }

    (SKTypeface Face, float Advance) Find(Rune character) =>
        known.TryGetValue(character, out var found) ? found : known[character] = Measure(character);

    (SKTypeface Face, float Advance) Measure(Rune character)
    {
        // The default face may lack the glyph too, but it leaves something to measure with.
        var face =
            preferred.FirstOrDefault(face => Has(face, character))
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], character.Value)
            ?? SKTypeface.Default;
        using var font = MeasuringFont(face);
        // An advance of 128 at the measuring size is kept as 0.5, ready to be multiplied by a font
        // size.
        return (face, font.MeasureText(character.ToString()) / MeasuringSize);
    }
}
