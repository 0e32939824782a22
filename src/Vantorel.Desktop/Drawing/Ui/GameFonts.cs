using System.Text;
using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

/// <summary>
/// The fonts that the game carries beside the program, so that it looks the same on any machine; the machine's own
/// draw only what these lack. Needs no window.
/// </summary>
public sealed class GameFonts : IFontMetrics
{
    const float MeasuringSize = 256;
    const string Figures = "0123456789";

    /// <summary>In the order in which they are asked for a letter: the Latin one first, as the Chinese one has Latin too.</summary>
    static readonly (string File, int Index)[] carriedFiles = [("Quicksand-Bold.ttf", 0), ("wqy-microhei.ttc", 0)];

    readonly Dictionary<Rune, Metrics> known = [];
    readonly Dictionary<SKTypeface, float> figureBearings = [];
    readonly SKTypeface[] carried;
    readonly Func<Rune, SKTypeface?> machineFace;

    /// <param name="folder">Where the carried font files are.</param>
    /// <param name="machineFace">The machine's font for a letter that the carried ones lack, if it has one.</param>
    public GameFonts(string folder, Func<Rune, SKTypeface?> machineFace)
    {
        carried = [.. carriedFiles.Select(carried => Load(Path.Combine(folder, carried.File), carried.Index))];
        this.machineFace = machineFace;
    }

    public static GameFonts Shared { get; } =
        new(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"), MachineFace);

    public float Advance(Rune character) => Find(character).Advance;

    public SKTypeface FaceOf(Rune character) => Find(character).Face;

    /// <summary>How far right of the pen the letter is drawn, beyond where its font puts it, at a font size of 1.</summary>
    internal float LeadOf(Rune character) => Find(character).Lead;

    static SKFont MeasuringFont(SKTypeface face) =>
        new(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };

    static bool Has(SKTypeface face, Rune character)
    {
        using var font = MeasuringFont(face);
        return font.ContainsGlyph(character.Value);
    }

    static SKTypeface Load(string file, int index) =>
        SKTypeface.FromFile(file, index) ?? throw new FileNotFoundException("The game's font is missing.", file);

    static SKTypeface? MachineFace(Rune character)
    {
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], character.Value);
        return face is not null && Has(face, character) ? face : null;
    }

    static bool IsFigure(Rune character) => character.IsAscii && Figures.Contains((char)character.Value);

    /// <summary>Its ink, and the room on its left and on its right, at the measuring size.</summary>
    static (float Ink, float Left, float Right) Extent(SKFont font, string text)
    {
        var advance = font.MeasureText(text, out var ink);
        return (ink.Width, ink.Left, advance - ink.Right);
    }

    Metrics Find(Rune character) =>
        known.TryGetValue(character, out var found) ? found : known[character] = Measure(character);

    Metrics Measure(Rune character)
    {
        // Where no font has the letter, the Latin one draws its sign for a missing letter in the letter's place.
        var face = carried.FirstOrDefault(face => Has(face, character)) ?? machineFace(character) ?? carried[0];
        using var font = MeasuringFont(face);
        var text = character.ToString();
        if (!IsFigure(character))
            return new(face, font.MeasureText(text) / MeasuringSize, 0);

        // A font's figures may each keep a room of their own on either side, as a wide one keeps more, so that a
        // number looks gapped wherever such a figure stands. Each is set on its ink with the same room instead.
        var (ink, left, _) = Extent(font, text);
        var room = FigureBearing(face, font);
        return new(face, (ink + 2 * room) / MeasuringSize, (room - left) / MeasuringSize);
    }

    /// <summary>The room that the font's figures keep on either side of their ink, as most of them keep it.</summary>
    float FigureBearing(SKTypeface face, SKFont font)
    {
        if (figureBearings.TryGetValue(face, out var bearing))
            return bearing;

        var rooms = Figures
            .Select(figure => Extent(font, figure.ToString()))
            .Select(extent => (extent.Left + extent.Right) / 2)
            .Order()
            .ToList();
        return figureBearings[face] = (rooms[rooms.Count / 2 - 1] + rooms[rooms.Count / 2]) / 2;
    }

    readonly record struct Metrics(SKTypeface Face, float Advance, float Lead);
}
