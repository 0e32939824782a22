/*
 * Checks the fonts in the assets folder for the right face, for missing letters and for even
 * spacing of figures. The shared GameFonts gets a fallback that finds nothing, so a font installed
 * on the machine cannot hide a gap. One test gives a second GameFonts a fallback that does answer,
 * to tell the two paths apart.
 */
using System.Text;
using SkiaSharp;
using Vantorel.Desktop.Drawing;

namespace Vantorel.Tests.Desktop;

/// <summary>The fonts beside the program, as a machine with no fonts of its own sees them.</summary>
public sealed class FontTests
{
    static readonly string folder = Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>
    /// The second argument is asked for a face when no carried font has the letter; null means that
    /// the machine has none either.
    /// </summary>
    readonly GameFonts bare = new(folder, _ => null);

    [Theory]
    [InlineData("A", "Quicksand", true)]
    [InlineData("7", "Quicksand", true)]
    [InlineData("木", "WenQuanYi Micro Hei", false)]
    [InlineData("，", "WenQuanYi Micro Hei", false)]
    public void Latin_letters_are_drawn_in_the_round_bold_font_and_Chinese_in_the_Chinese_one(
        string character,
        string family,
        bool bold
    )
    {
        var face = bare.FaceOf(Rune.GetRuneAt(character, 0));

        Assert.Equal(family, face.FamilyName);
        Assert.Equal(bold, face.IsBold);
    }

    [Fact]
    public void Every_letter_of_every_text_of_the_game_is_in_the_fonts_that_it_carries()
    {
        // Whole files are read, keys and punctuation included. Runes keep a character outside the
        // basic plane in one piece, and control characters such as line breaks are dropped because
        // they need no glyph.
        var letters = Directory
            .EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "assets"), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadAllText(file).EnumerateRunes())
            .Where(letter => !Rune.IsControl(letter))
            .ToHashSet();

        // FaceOf returns a face even for a letter that no font has, so the face itself must be
        // asked for the glyph.
        var missing = letters.Where(letter => !Has(bare.FaceOf(letter), letter));

        // Without this, a wrong folder with few or no texts in it would pass as having nothing
        // missing.
        Assert.Contains(new Rune('木'), letters);
        Assert.Empty(missing);
    }

    [Fact]
    public void A_letter_that_no_carried_font_has_comes_from_the_machine_or_else_takes_room_as_a_missing_sign()
    {
        var smile = new Rune(0x1F642);
        // This fallback answers with the Chinese face, so that family name on a smile proves that
        // the fallback was used.
        var machine = new GameFonts(folder, _ => bare.FaceOf(new Rune('木')));

        Assert.Equal("WenQuanYi Micro Hei", machine.FaceOf(smile).FamilyName);
        Assert.Equal("Quicksand", bare.FaceOf(smile).FamilyName);
        Assert.InRange(bare.Advance(smile), 0.2f, 1.5f);
    }

    [Fact]
    public void Every_figure_keeps_the_same_room_beside_its_ink_so_that_none_stands_apart()
    {
        // Rounding to three places keeps float noise from making equal rooms look different.
        var rooms = "0123456789".Select(figure => Math.Round(RoomBeside(new Rune(figure)), 3)).Distinct();

        Assert.Single(rooms);
    }

    static bool Has(SKTypeface face, Rune letter)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(letter.Value);
    }

    /// <summary>At a font size of 1.</summary>
    float RoomBeside(Rune figure)
    {
        // Measured large and divided by 256 for precision. Hinting is off and metrics are linear,
        // since otherwise the width would not shrink in proportion to the size.
        using var font = new SKFont(bare.FaceOf(figure), 256) { LinearMetrics = true, Hinting = SKFontHinting.None };
        font.MeasureText(figure.ToString(), out var ink);
        return bare.Advance(figure) - ink.Width / 256;
    }
}
