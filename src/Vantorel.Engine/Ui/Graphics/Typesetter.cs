/*
 * Read turns a text into Letters with colour and width; BreakLines then gives them X and Line and
 * fills LineWidths and Width. EvenOutLines and Abridge start from what the last BreakLines left,
 * so it must have run on the same letters first. Both call it again as they go, and each call
 * replaces the earlier lines.
 */
using System.Globalization;
using System.Text;

namespace Vantorel.Engine.Ui;

/// <summary>A character with its colour, if a tag gave it one, and its place in units of the font size.</summary>
public record struct Letter(Rune Character, Colour? Colour, float Width, float X = 0, int Line = 0);

/// <summary>Turns a text into letters and breaks them into lines. All lengths are for a font size of 1.</summary>
sealed class Typesetter
{
    const string ColourTag = "<color=#";
    const string ColourEndTag = "</color>";
    const string NeverStartALine = "，。、；：！？）》”’…,.;:!?)";
    const string ClauseEnds = "，。、；：！？";
    const int FirstIdeograph = 0x2E80;
    const float NarrowingStep = 0.05f;

    static readonly Rune ellipsis = new('…');

    /// <summary>
    /// Set when EndOfLine had to cut where no break is allowed; EvenOutLines rejects such a width.
    /// </summary>
    bool hasSplitWord;

    public List<Letter> Letters { get; } = [];
    public List<float> LineWidths { get; } = [];
    public float Width { get; private set; }

    public void Read(ReadOnlySpan<char> text, bool hasMarkup)
    {
        Letters.Clear();
        Colour? colour = null;
        while (!text.IsEmpty)
        {
            if (hasMarkup && TryReadTag(ref text, ref colour))
                continue;

            // A broken surrogate decodes to a replacement character and still consumes input, so
            // the loop ends. Control characters stay as letters of width 0, which lets EndOfLine
            // find a line feed.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            var width = Rune.IsControl(character) ? 0 : Application.Host.Fonts.Advance(character);
            Letters.Add(new Letter(character, colour, width));
            text = text[length..];
        }
    }

    /// <param name="keepsClauses">Chinese may break between any two characters, but reads best broken at its stops.</param>
    public void BreakLines(float room, bool keepsClauses = false)
    {
        LineWidths.Clear();
        (Width, hasSplitWord) = (0, false);
        var start = 0;
        // Runs once even without letters, so an empty text has one line of width 0.
        do
        {
            var end = EndOfLine(start, room, keepsClauses);
            SetLine(start, end);
            start = end;
        } while (start < Letters.Count);
    }

    /// <summary>Narrows the lines as far as their number allows, so that the last one is no stub.</summary>
    public void EvenOutLines(float room)
    {
        var (count, narrowest) = (LineWidths.Count, Width);
        if (count == 1 || hasSplitWord)
            return;

        BreakLines(room, keepsClauses: true);
        // Breaking only at stops is kept if it changes neither the number of lines nor splits a
        // word.
        var keepsClauses = LineWidths.Count == count && !hasSplitWord;
        BreakLines(room, keepsClauses);
        do
        {
            // The round that adds a line, splits a word or gains nothing ends the loop; narrowest
            // then still holds the last good width for the final call.
            narrowest = Width;
            BreakLines(narrowest - NarrowingStep, keepsClauses);
        } while (LineWidths.Count == count && !hasSplitWord && Width < narrowest);
        BreakLines(narrowest, keepsClauses);
    }

    /// <summary>Puts an ellipsis in the place of as many of the last letters as keep the text from fitting.</summary>
    public void Abridge(float room)
    {
        while (Width > room && Letters.Count > 1)
        {
            // "abcdef" becomes "abcd…", then "abc…": each later round drops the old ellipsis and
            // overwrites the letter before it.
            Letters.RemoveAt(Letters.Count - 1);
            Letters[^1] = Letters[^1] with { Character = ellipsis, Width = Application.Host.Fonts.Advance(ellipsis) };
            BreakLines(float.MaxValue);
        }
    }

    static bool TryReadTag(ref ReadOnlySpan<char> text, ref Colour? colour)
    {
        if (text.StartsWith(ColourEndTag))
        {
            text = text[ColourEndTag.Length..];
            colour = null;
            return true;
        }

        // The tag's 8 characters and 6 digits make end 14, so 15 characters must be there before
        // text[14] is read. A failed match leaves text untouched, and Read takes the tag as plain
        // letters.
        var end = ColourTag.Length + "RRGGBB".Length;
        if (!text.StartsWith(ColourTag) || text.Length <= end || text[end] != '>')
            return false;
        if (!int.TryParse(text[ColourTag.Length..end], NumberStyles.HexNumber, null, out var rgb))
            return false;

        text = text[(end + 1)..];
        colour = Colour.Hex(rgb);
        return true;
    }

    /// <summary>
    /// A rune above U+FFFF would lose its upper bits in the cast and could match by chance.
    /// </summary>
    static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    int EndOfLine(int start, float room, bool keepsClauses)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].Character.Value == '\n')
                return i + 1;
            if (i > start && MayBreakBefore(i, keepsClauses))
                lastBreak = i;

            width += Letters[i].Width;
            // A line takes its first letter even if that is too wide, or BreakLines would not
            // advance. White space may overhang, since SetLine leaves it out of the width at a
            // line's end.
            if (width > room && i > start && !Rune.IsWhiteSpace(Letters[i].Character))
            {
                hasSplitWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }
        return Letters.Count;
    }

    bool MayBreakBefore(int index, bool keepsClauses)
    {
        var (before, next) = (Letters[index - 1].Character, Letters[index].Character);
        if (Rune.IsWhiteSpace(next) || IsAmong(next, NeverStartALine))
            return false;
        return Rune.IsWhiteSpace(before)
            || (
                keepsClauses
                    ? IsAmong(before, ClauseEnds)
                    : before.Value >= FirstIdeograph || next.Value >= FirstIdeograph
            );
    }

    void SetLine(int start, int end)
    {
        var (pen, inked) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            Letters[i] = Letters[i] with { X = pen, Line = LineWidths.Count };
            pen += Letters[i].Width;
            inked = Rune.IsWhiteSpace(Letters[i].Character) ? inked : pen;
        }
        LineWidths.Add(inked);
        Width = MathF.Max(Width, inked);
    }
}
