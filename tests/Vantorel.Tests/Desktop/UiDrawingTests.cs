/*
 * Draws small interfaces with the real renderer and judges them by the pixels of the captured
 * picture, by the size of the glyph and picture atlas, or by the memory a draw allocates. A test
 * hangs its objects on the shared black canvas, captures through the studio, and reads chosen
 * pixels or compares whole pictures. Sizes are given in canvas units, three to a pixel at the size
 * the pixel tests use, and picture rows count down from the top while screen bounds count up from
 * the bottom. Each captured bitmap belongs to the test and has to be disposed.
 */
using SkiaSharp;
using Vantorel.Content.Models;
using Vantorel.Content.Screens;
using static Vantorel.Content.Screens.Kit;
using static Vantorel.Engine.Ui.UiBuilding;

namespace Vantorel.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class UiDrawingTests : IDisposable
{
    static readonly Colour red = new(1, 0, 0);

    /// <summary>
    /// Field initialisers run in the order they are written, so the studio exists before the canvas
    /// is added to the Scene. The test framework makes a new instance for each case, which gives
    /// each its own pair.
    /// </summary>
    readonly Studio studio = new();
    readonly SceneObject canvas = Scene.Add(Plate("Canvas", Colour.Black, 0).With(new Canvas()));

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_stretched_box_is_one_colour_out_to_a_sharp_edge_with_round_corners_and_a_darker_lip()
    {
        // 900 by 1200 units come out as 300 by 400 pixels: columns 30 to 329 and rows 120 to 519.
        // The corner radius of 60 becomes 20 pixels and the lip of 15 becomes 5.
        canvas.Holding(Plate("Card", new BoxSprite(60) { Colour = red, Lip = 15 }).Sized(900, 1200));

        using var picture = studio.Renderer.Capture();

        Assert.All(Enumerable.Range(30, 300), x => Assert.Equal(SKColors.Red, picture.GetPixel(x, 320)));
        // The rows stop at 514, just above the five rows of the lip.
        Assert.All(Enumerable.Range(120, 395), y => Assert.Equal(SKColors.Red, picture.GetPixel(180, y)));
        // The first two points are one pixel outside the left and right edges. The third is inside
        // the box's rectangle but about 25 pixels from the corner's centre at (50, 140), beyond
        // its radius of 20.
        Assert.All(
            [(29, 320), (330, 320), (32, 122)],
            at => Assert.Equal(SKColors.Black, picture.GetPixel(at.Item1, at.Item2))
        );
        // Row 517 is in the middle of the lip, which must be darker than the full 255 of the face
        // yet still clearly red.
        Assert.InRange(picture.GetPixel(180, 517).Red, 150, 230);
    }

    [Theory]
    [InlineData(FillDirection.Rightwards, 0.5f, "--##")]
    [InlineData(FillDirection.Clockwise, 0.2f, "#---")]
    [InlineData(FillDirection.Clockwise, 0.7f, "###-")]
    public void A_fill_shows_its_share(FillDirection direction, float amount, string quartersClockwise)
    {
        // The dial covers 200 by 200 pixels about (180, 320), and the four sample points lie 40
        // pixels from that centre both ways, starting at the top right. A clockwise fill of 0.2
        // sweeps 72 degrees and so passes the first point, at 45 degrees, only. One of 0.7 sweeps
        // 252 degrees and passes those at 45, 135 and 225 but not 315.
        canvas.Holding(
            Stack("Dial").Sized(600).With(new Image(Rimmed(red)) { FillDirection = direction, FillAmount = amount })
        );

        using var picture = studio.Renderer.Capture();

        (int X, int Y)[] quarters = [(220, 280), (220, 360), (140, 360), (140, 280)];
        // Only pure red counts as filled, so a blended pixel reads as empty.
        Assert.Equal(
            quartersClockwise,
            string.Concat(quarters.Select(at => picture.GetPixel(at.X, at.Y) == SKColors.Red ? '#' : '-'))
        );
    }

    [Fact]
    public void Letters_take_their_colours_and_are_faded_and_cut_by_what_holds_them()
    {
        // The colour tag switches from red to blue in the middle of the text, so both the label's
        // own colour and the tagged one are tested.
        var text = Text("Text", size: 400, colour: red).Showing("H<color=#0000FF>木HHH").Pinned(Anchor.Left).Floating();
        canvas.Holding(Stack("Window", text).Sized(600).Clipping().With(new UiGroup { Opacity = 0.2f }));

        using var picture = studio.Renderer.Capture();

        // An opacity of 0.2 over black turns a full channel of 255 into 51.
        Assert.Contains(new SKColor(51, 0, 0), picture.Pixels);
        // The maximum proves two things at once: that some blue is visible, and that none of it
        // escaped the fading.
        Assert.Equal(51, picture.Pixels.Max(pixel => pixel.Blue));
        // Pixels are listed row by row, so the remainder by the width is the column. The window is
        // 200 pixels wide and centred, which puts its right edge at column 280, and the text must
        // be cut there.
        Assert.DoesNotContain(
            picture.Pixels.Where((_, index) => index % picture.Width >= 280),
            pixel => pixel != SKColors.Black
        );
    }

    [Theory]
    [InlineData("1344")]
    [InlineData("12345")]
    [InlineData("67890")]
    [InlineData("2041")]
    public void Figures_stand_evenly_apart_whichever_they_are(string number)
    {
        canvas.Holding(Text("Number", size: 240, colour: Colour.White).Showing(number).Pinned(Anchor.Left).Floating());

        using var picture = studio.Renderer.Capture();

        var gaps = GapsBetweenInk(picture);
        // Figures that touched would merge and lose a gap, and a break inside one would add a gap,
        // so the count is checked before the widths are compared. "1344" must give three.
        Assert.Equal(number.Length - 1, gaps.Count);
        // Two pixels of difference are allowed between the widest gap and the narrowest.
        Assert.True(gaps.Max() - gaps.Min() <= 2, $"Gaps of {string.Join(", ", gaps)} pixels in {number}");
    }

    [Fact]
    public void A_text_over_a_bar_is_ink_over_the_fill_and_cream_over_the_track()
    {
        canvas.Holding(
            Bar("Bar", Theme.Gold, 240, Caption("Time", size: 200).Showing("HHHHHH")).Wide(900).As(out Slider bar)
        );
        bar.Value = 0.5f;

        using var picture = studio.Renderer.Capture();

        // The fill ends a little right of the middle, since its round end stands out beyond its share.
        var (bounds, y) = (bar.Owner.Rect.ScreenBounds, picture.Height / 2);
        // Only the first 40 and the last 20 hundredths of the bar are sampled. The stretch between
        // them holds the round end of the fill, where both colours may appear.
        var left = Enumerable.Range((int)bounds.Min.X, (int)(bounds.Size.X * 0.4f)).Select(x => picture.GetPixel(x, y));
        var right = Enumerable
            .Range((int)(bounds.Min.X + bounds.Size.X * 0.8f), (int)(bounds.Size.X * 0.2f))
            .Select(x => picture.GetPixel(x, y));
        // Finding ink first shows that a letter was really crossed; without that, the absence of
        // cream would prove nothing.
        Assert.Contains(left, IsInk);
        Assert.DoesNotContain(left, IsCream);
        Assert.Contains(right, IsCream);
        Assert.DoesNotContain(right, IsInk);

        static bool IsInk(SKColor pixel) => Near(pixel, Theme.Ink);
        static bool IsCream(SKColor pixel) => Near(pixel, Theme.Cream);
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(0.45f)]
    [InlineData(0.52f)]
    public void No_letter_is_ink_where_the_round_end_of_the_fill_leaves_the_track_behind_it(float share)
    {
        using var pictures = CaptureBar("HHHH", share);
        // Comparing the two pictures tells letters from background: a pixel that differs between
        // them was touched by text. It is a fault when the bare picture is not gold there and the
        // letter is ink. Rows are taken from the height minus the upper bound, since the bounds
        // count from the bottom.
        var (withText, bare, bounds) = pictures;

        // The track is dark, and the fill and its lip are not.
        var darkOnDark =
            from x in Enumerable.Range((int)bounds.Min.X, (int)bounds.Size.X)
            from y in Enumerable.Range(withText.Height - (int)bounds.Max.Y, (int)bounds.Size.Y)
            let under = bare.GetPixel(x, y)
            where
                under != withText.GetPixel(x, y) && !Near(under, Theme.Gold) && Near(withText.GetPixel(x, y), Theme.Ink)
            select (x, y);
        Assert.Empty(darkOnDark);
    }

    [Theory]
    [InlineData(0.45f)]
    [InlineData(1f)]
    public void Letters_across_the_middle_of_the_fill_are_ink_out_to_its_round_end(float share)
    {
        using var pictures = CaptureBar("000000", share);
        var (withText, bare, bounds) = pictures;

        // One row through the middle of the bar is enough here, because that is where the round
        // end reaches furthest.
        var y = withText.Height - (int)bounds.Centre.Y;
        // A share of 1 puts gold under the whole text, while 0.45 makes the end of the fill fall
        // among the letters.
        var lightOnFill =
            from x in Enumerable.Range((int)bounds.Min.X, (int)bounds.Size.X)
            where Near(bare.GetPixel(x, y), Theme.Gold) && Near(withText.GetPixel(x, y), Theme.Cream)
            select x;
        Assert.Empty(lightOnFill);
    }

    [Fact]
    public void The_picture_stays_the_same_however_much_has_gone_through_the_atlas()
    {
        // The filler starts at size 0 and is black like the canvas, so it can load the atlas
        // without being seen itself.
        canvas.Holding(
            PrimaryButton("Button", "确定"),
            Picture("Filler", Glyphs.Gear, 0, Colour.Black).As(out var filler)
        );
        filler.Pinned(Anchor.Top, 0, 0).Floating();
        using var before = studio.Renderer.Capture();

        // The loop runs through 23 sizes, from 2000 to 2198. Each asks the atlas for another
        // picture, and the button and its letters must come out byte for byte as before, even if
        // their places in the atlas were reused.
        for (var side = 2000; side < 2200; side += 9)
        {
            filler.Sized(side).At(0, 1500, 0);
            using var after = studio.Renderer.Capture();
            Assert.True(before.GetPixelSpan().SequenceEqual(after.GetPixelSpan()));
        }
    }

    [Fact]
    public void The_atlas_gives_back_what_a_larger_window_needed_once_the_window_shrinks_and_keeps_what_a_small_one_needs()
    {
        const long Narrow = 4L * 1024 * 3072;
        const long Full = 3 * Narrow;
        // The filler has to be in place before the first capture, as later steps only resize it.
        var filler = FillerPicture();
        studio.Renderer.Capture().Dispose();
        Assert.Equal(Narrow, studio.Renderer.AtlasBytes);

        studio.Resize(1080, 1920);
        FillAtlas(filler);
        Assert.Equal(Full, studio.Renderer.AtlasBytes);

        // A single frame after shrinking must be enough to give the memory back.
        studio.Resize(360, 640);
        studio.Renderer.Capture().Dispose();
        Assert.Equal(Narrow, studio.Renderer.AtlasBytes);

        // A small window that fills the narrow atlas needs it wide, and keeps it so.
        FillAtlas(filler);
        Assert.Equal(Full, studio.Renderer.AtlasBytes);
        // The window has not changed size since the atlas was filled, so another frame must not
        // narrow it; otherwise it would shrink and grow by turns.
        studio.Renderer.Capture().Dispose();
        Assert.Equal(Full, studio.Renderer.AtlasBytes);
    }

    SceneObject FillerPicture()
    {
        canvas.Holding(Picture("Filler", Glyphs.Gear, 0, Colour.Black).As(out var filler));
        filler.Pinned(Anchor.Top, 0, 0).Floating();
        return filler;
    }

    /// <summary>Draws the picture at one new size after another, until the atlas has had to widen.</summary>
    void FillAtlas(SceneObject filler)
    {
        var before = studio.Renderer.AtlasBytes;
        // At most thirty sizes are tried, from 1000 to 3900. If the atlas never widens, the loop
        // still ends and the caller's check of AtlasBytes fails.
        for (var side = 1000; side < 4000 && studio.Renderer.AtlasBytes == before; side += 100)
        {
            filler.Sized(side).At(0, 1500, 0);
            studio.Renderer.Capture().Dispose();
        }
    }

    /// <summary>The widths of the blank columns between columns that hold something bright.</summary>
    static List<int> GapsBetweenInk(SKBitmap picture)
    {
        // A column counts as inked when any pixel in it has a red above 96, so faint smoothed
        // edges count as blank. This suits light text on black.
        var inked = Enumerable
            .Range(0, picture.Width)
            .Select(x => Enumerable.Range(0, picture.Height).Any(y => picture.GetPixel(x, y).Red > 96))
            .ToList();
        // The scan runs from the first inked column to the last, so the margins are not gaps. The
        // picture needs at least one inked column, since both indexes are -1 otherwise.
        var (first, last) = (inked.IndexOf(true), inked.LastIndexOf(true));
        List<int> gaps = [];
        for (var x = first; x <= last; x++)
        {
            // A blank column after an inked one opens a new gap, and each blank column then widens
            // the latest. Inked, blank, blank, inked, blank, inked gives 2 and 1. Looking back one
            // column stays in range because the first column scanned is inked.
            if (!inked[x] && inked[x - 1])
                gaps.Add(0);
            if (!inked[x])
                gaps[^1]++;
        }
        return gaps;
    }

    /// <summary>A wide bar at that share with the text over it, taken with its letters and then without them.</summary>
    BarPictures CaptureBar(string text, float share)
    {
        canvas.Holding(
            Bar("Bar", Theme.Gold, 240, Caption("Time", size: 200).Showing(text).As(out Label label))
                .Wide(900)
                .As(out Slider bar)
        );
        bar.Value = share;
        // The text must be captured before the label is emptied. The second capture then shows the
        // same bar and share without letters, so the pictures can be compared pixel by pixel.
        var withText = studio.Renderer.Capture();
        label.Text = "";
        return new(withText, studio.Renderer.Capture(), bar.Owner.Rect.ScreenBounds);
    }

    /// <summary>
    /// Owns both bitmaps, so the caller disposes of this one record instead of each picture.
    /// </summary>
    sealed record BarPictures(SKBitmap WithText, SKBitmap Bare, Bounds Bounds) : IDisposable
    {
        public void Dispose()
        {
            WithText.Dispose();
            Bare.Dispose();
        }
    }

    /// <summary>
    /// Colour channels run from 0 to 1 and pixel channels from 0 to 255, hence the scaling. Each
    /// channel may be off by less than 8, and alpha is not compared.
    /// </summary>
    static bool Near(SKColor pixel, Colour colour) =>
        Math.Abs(pixel.Red - colour.R * 255) < 8
        && Math.Abs(pixel.Green - colour.G * 255) < 8
        && Math.Abs(pixel.Blue - colour.B * 255) < 8;

    [Fact]
    public void A_dialog_that_pops_in_again_makes_no_garbage()
    {
        var icon = Picture("Icon", new ModelSprite(IconModels.Map), 200);
        canvas.Holding(Dialog("提示", icon, Caption("Text", "木头 12"), CloseButton()).As(out var dialog));
        // Time passes and one frame is drawn before measuring, so that work done only once is not
        // counted.
        studio.Pass(1);
        studio.Renderer.Capture().Dispose();
        // The popup gets a scale it was not drawn at before, as it would while popping in, so the
        // measured frame cannot simply repeat the last one.
        dialog.Find("Popup")!.Scaled(0.83f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Draw is measured rather than Capture, because Capture hands out a new bitmap and would
        // allocate by itself.
        studio.Renderer.Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
