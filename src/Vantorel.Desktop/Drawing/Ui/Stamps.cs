using System.Diagnostics;
using SkiaSharp;

namespace Vantorel.Desktop.Drawing;

/// <summary>Draws each letter and sprite into the atlas when it is first asked for at a size.</summary>
sealed class Stamps(Atlas atlas, IconRenderer icons)
{
    readonly Dictionary<LetterArt, Stamp> letters = [];
    readonly Dictionary<(Sprite Sprite, Vector2 Size, float Density), Stamp> sprites = [];

    /// <summary>Once this is used up, a new model's stamp is empty: a page of icons fills in over a few frames.</summary>
    public TimeSpan TimeForModels { get; set; }

    public void Clear()
    {
        atlas.Clear();
        letters.Clear();
        sprites.Clear();
    }

    /// <summary>Its origin is the left end of the letter's baseline.</summary>
    public Stamp Of(LetterArt letter) =>
        letters.TryGetValue(letter, out var stamp) ? stamp : letters[letter] = letter.DrawInto(atlas);

    /// <summary>Its origin is the bottom left of the size, which is in pixels, so many to a unit.</summary>
    public Stamp Of(Sprite sprite, Vector2 size, float density)
    {
        if (sprites.TryGetValue((sprite, size, density), out var stamp))
            return stamp;
        if (sprite is ModelSprite && TimeForModels <= TimeSpan.Zero)
            return default;

        return sprites[(sprite, size, density)] = Draw(sprite, new(0, -(int)size.Y, (int)size.X, 0), density);
    }

    Stamp Draw(Sprite sprite, SKRectI area, float density) =>
        sprite switch
        {
            BoxSprite box => atlas.Add(area, canvas => new BoxArt(box, density).Draw(canvas, area)),
            GlyphSprite glyph => GlyphArt.DrawInto(atlas, glyph, area),
            ModelSprite model => Photograph(model, area),
            _ => throw new UnreachableException(),
        };

    Stamp Photograph(ModelSprite model, SKRectI area)
    {
        var start = TimeProvider.System.GetTimestamp();
        using var picture = icons.Render(model, area.Width);
        TimeForModels -= TimeProvider.System.GetElapsedTime(start);
        return atlas.Add(area, canvas => canvas.DrawImage(picture, area.Left, area.Top, SKSamplingOptions.Default));
    }
}
