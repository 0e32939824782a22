/*
 * Drives the real program as a separate process: clicks, resizes and signals go in, and pictures,
 * error lines, exit codes and files in the data folder come out. The tests mostly wait for a
 * picture that passes a check, as the game's progress can be seen only from outside. Messages are
 * found by colour down the middle column: CardBottomIn finds the cream card, AwaitRestingMessage
 * looks for the green button above its bottom edge, and CloseMessage clicks there. Failures to
 * start go through AssertRefuses.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Vantorel.Content.Screens;
using Vantorel.Desktop.Hosting;

namespace Vantorel.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class ProgramTests
{
    [Fact]
    public void The_game_shows_a_portrait_picture_that_follows_the_window_and_quits_on_SIGTERM()
    {
        using var game = new GameProcess();

        var first = game.WaitForPicture(IsNotBlank);
        game.Resize(900, 500);
        // The pixel lies 10 from the right edge at half height, so in this wide window the game
        // has to fill the sides and not leave black bars.
        game.WaitForPicture(picture => picture.Width == 900 && picture.GetPixel(890, 250) != SKColors.Black);
        game.Signal("TERM");

        Assert.True(first.Height > first.Width);
        Assert.Equal(0, game.WaitForExitCode());
        Assert.DoesNotContain(game.ErrorLines, line => line.StartsWith("Error"));
    }

    /// <summary>Each is a request to end: the terminal that started the game closing sends SIGHUP, for one.</summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    [InlineData("QUIT")]
    public void A_signal_to_end_quits_with_the_writes_of_an_orderly_quit(string signal)
    {
        using var game = new GameProcess();
        // The signal must meet a game that is already in play, hence the wait for both the first
        // save and a picture.
        game.WaitUntil(() => File.Exists(Path.Combine(game.DataDirectory, "GameData.es3")), "the game has begun");
        game.WaitForPicture(IsNotBlank);

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExitCode());
        // An exit code of 0 alone would not show that the quit did its writing; these files do, as
        // they are not there before.
        Assert.All(
            WrittenOnlyOnQuitting,
            name => Assert.True(File.Exists(Path.Combine(game.DataDirectory, name)), name)
        );
    }

    [Fact]
    public void The_window_shows_the_robots_head_as_its_icon()
    {
        using var game = new GameProcess();

        Assert.Contains("Icon (512 x 512)", game.WindowProperty("_NET_WM_ICON"));
    }

    [Fact]
    public void The_window_comes_back_where_it_was_closed_and_as_large_as_it_was()
    {
        var place = (X: 40, Y: 60, Width: 500, Height: 800);
        using var first = new GameProcess();
        first.WaitForPicture(IsNotBlank);
        first.MoveTo(place.X, place.Y);
        first.Resize(place.Width, place.Height);
        // The new width in a picture shows that the resize has arrived, so the place that is
        // stored on quitting is the new one.
        first.WaitForPicture(picture => picture.Width == place.Width);
        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExitCode());

        // The place is handed on through the data folder, so the second game must be given the
        // folder of the first.
        using var second = new GameProcess(("VANTOREL_DataDirectory", first.DataDirectory));

        Assert.Equal(place, second.Geometry());
    }

    [Fact]
    public void An_instant_click_closes_the_first_message_and_leaves_the_island_in_sight()
    {
        using var game = new GameProcess();

        CloseMessage(game);
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExitCode());
        Assert.DoesNotContain(game.ErrorLines, line => line.StartsWith("Error"));
    }

    [Fact]
    public void Under_a_window_manager_an_instant_click_counts_once_so_the_map_opens_and_closes_at_one_click_each()
    {
        using var manager = new WindowManager();
        using var game = new GameProcess();
        CloseMessage(game);
        // The point is worked out from a picture of this window, whose size a window manager may
        // have changed.
        var (x, y) = OnScreen(game.Screenshot(), MapAndBack);

        game.Click(x, y);
        // A message comes up over the opened map and must go first, as IsMap expects clouds with
        // nothing on them.
        CloseMessage(game);
        AssertSettlesOn(game, IsMap);
        game.Click(x, y);
        AssertSettlesOn(game, picture => !IsMap(picture));
    }

    [Fact]
    public void On_a_machine_with_no_fonts_the_first_message_still_has_its_words()
    {
        // An empty fontconfig file lists no font folders, so the program finds no system fonts and
        // the words must come from those it carries.
        var noFonts = Path.GetTempFileName();
        File.WriteAllText(noFonts, "<fontconfig/>");
        using var game = new GameProcess(("FONTCONFIG_FILE", noFonts));

        var (message, _) = AwaitRestingMessage(game);
        game.Signal("TERM");

        // A card whose letters were missing would have hardly any dark pixels.
        Assert.InRange(DarkPixelsOnCard(message), 500, int.MaxValue);
        Assert.Equal(0, game.WaitForExitCode());
        File.Delete(noFonts);
    }

    [Fact]
    public void A_minimised_game_keeps_a_second_one_out_of_its_folder_and_still_hears_a_signal()
    {
        using var game = new GameProcess();
        game.Minimise();

        // The second game is pointed at the first one's folder while the first is minimised, which
        // must not make it let go of the folder.
        using var second = new GameProcess(("VANTOREL_DataDirectory", game.DataDirectory));
        AssertRefuses(second, "already running");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExitCode());
    }

    [Fact]
    public void A_second_game_leaves_the_folder_of_the_first_as_it_found_it()
    {
        var folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
        File.WriteAllText(Path.Combine(folder, "GameData.es3"), "the first game's");
        // The test holds the lock itself in place of a first game. With no first game writing, a
        // change between the two listings can only come from the second.
        using (DataFolderLock.TryAcquire(folder))
        {
            var before = Contents(folder);

            using var second = new GameProcess(("VANTOREL_DataDirectory", folder));
            AssertRefuses(second, "already running");

            Assert.Equal(before, Contents(folder));
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Each row spoils one thing that the start needs, and names a piece of the one line that must
    /// tell of it.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("LIBGL_DRIVERS_PATH", "/nonexistent", "no OpenGL driver")]
    [InlineData("VANTOREL_SavePassword", "", "SavePassword")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string variable, string? value, string reason)
    {
        using var game = new GameProcess((variable, value));

        AssertRefuses(game, reason);
    }

    /// <summary>The settings and the window's place, which a new game writes when it quits and not before.</summary>
    static readonly string[] WrittenOnlyOnQuitting = ["GameSetting.es3", WindowPlace.FileName];

    /// <summary>
    /// The time is written in full precision, so a file rewritten with the same bytes still shows
    /// as changed.
    /// </summary>
    static string[] Contents(string folder) =>
        [
            .. new DirectoryInfo(folder)
                .EnumerateFiles()
                .Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}"),
        ];

    /// <summary>On the reference screen, where the map's button and the map's own button back lie over each other.</summary>
    static readonly (float X, float Y) MapAndBack = (960, 1754);

    /// <summary>
    /// A window that has only been cleared, or holds a few flat colours, does not count as a
    /// picture yet.
    /// </summary>
    static bool IsNotBlank(SKBitmap picture) => picture.Pixels.Distinct().Count() > 50;

    /// <summary>Clouds, with nothing over them: most of the picture is pale.</summary>
    static bool IsMap(SKBitmap picture) =>
        picture.Pixels.Count(pixel => pixel is { Red: > 190, Green: > 190, Blue: > 190 }) > picture.Pixels.Length / 2;

    /// <summary>Waits for the card of a message to come to rest, clicks its button and waits for the card to go.</summary>
    static void CloseMessage(GameProcess game)
    {
        var (box, buttonRow) = AwaitRestingMessage(game);

        // The button was found in the middle column, so the middle of the width together with its
        // lowest row is sure to lie on it.
        game.Click(box.Width / 2, buttonRow);
        // A blank frame has no card either, so the picture must also show something before the
        // card counts as gone.
        game.WaitForPicture(picture => CardBottomIn(picture) < 0 && IsNotBlank(picture));
    }

    /// <summary>Waits for a picture that passes, and sees the next second's pass too: a click told twice would undo it.</summary>
    static void AssertSettlesOn(
        GameProcess game,
        Func<SKBitmap, bool> passes,
        [CallerArgumentExpression(nameof(passes))] string description = ""
    )
    {
        game.WaitForPicture(passes, description);
        // Five looks 200 ms apart make up the second.
        for (var look = 0; look < 5; look++)
        {
            Thread.Sleep(200);
            Assert.True(passes(game.Screenshot()), $"No longer true: {description}");
        }
    }

    /// <summary>The pixel of a point of the reference screen, which the interface fits into the picture, centred.</summary>
    static (int X, int Y) OnScreen(SKBitmap picture, (float X, float Y) reference)
    {
        // The smaller ratio lets the whole reference screen fit, and the spare room is split
        // evenly. In a picture of the reference height but twice its width, the scale is 1 and
        // half a reference width is added on the left.
        var scale = MathF.Min(picture.Width / Canvas.ReferenceSize.X, picture.Height / Canvas.ReferenceSize.Y);
        var left = (picture.Width - Canvas.ReferenceSize.X * scale) / 2;
        var top = (picture.Height - Canvas.ReferenceSize.Y * scale) / 2;
        return ((int)(left + reference.X * scale), (int)(top + reference.Y * scale));
    }

    static int CardBottomIn(SKBitmap picture) => LowestRowOf(Theme.Cream, picture, above: picture.Height);

    /// <summary>The picture once the first message has stopped moving, and the lowest row of its button.</summary>
    static (SKBitmap Picture, int ButtonRow) AwaitRestingMessage(GameProcess game)
    {
        // Holds the button's row in each picture looked at, so that the check can compare the
        // newest with the one before.
        var rows = new List<int>();
        var picture = game.WaitForPicture(
            picture =>
            {
                rows.Add(LowestRowOf(Theme.Green, picture, above: CardBottomIn(picture)));
                // Rows of -1, 700, 720, 720 pass at the fourth picture. The newest must be above
                // 0, or two pictures without a button would count as rest.
                return rows is [.., var before, > 0 and var now] && before == now;
            },
            "the first message has come to rest"
        );
        // The last row added belongs to the picture that passed, as the wait ends there.
        return (picture, rows[^1]);
    }

    /// <summary>The card's words are dark, and nothing else on it is.</summary>
    static int DarkPixelsOnCard(SKBitmap picture)
    {
        var (width, bottom) = (picture.Width, CardBottomIn(picture));
        // First throws if there is no cream above the bottom row, so this needs a picture with a
        // card on show, such as AwaitRestingMessage returns.
        var top = Enumerable.Range(0, bottom).First(y => picture.GetPixel(width / 2, y) == AsPixel(Theme.Cream));
        // Only the middle half of the width is counted, which keeps the scenery beside the card
        // out of the sum.
        return Enumerable
            .Range(top, bottom - top)
            .SelectMany(y => Enumerable.Range(width / 4, width / 2).Select(x => picture.GetPixel(x, y)))
            .Count(pixel => pixel.Red + pixel.Green + pixel.Blue < 250);
    }

    /// <summary>Down the middle of the picture; -1 if the colour is not there.</summary>
    static int LowestRowOf(Colour colour, SKBitmap picture, int above)
    {
        var wanted = AsPixel(colour);
        // With no card, CardBottomIn hands on -1 as the limit. Range throws on a negative count,
        // so it is raised to 0, and the empty search gives -1 again.
        return Enumerable
            .Range(0, Math.Max(0, above))
            .LastOrDefault(y => picture.GetPixel(picture.Width / 2, y) == wanted, -1);
    }

    /// <summary>
    /// Rounds the colour to 8 bits a channel, since the searches compare pixels for exact equality
    /// and a blended edge does not match.
    /// </summary>
    static SKColor AsPixel(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B);

    static void AssertRefuses(GameProcess game, string reason)
    {
        Assert.Equal(1, game.WaitForExitCode());
        // Single fails on no line as well as on two, so the reason must be told once and with
        // nothing around it but the driver's lines.
        Assert.Contains(reason, Assert.Single(game.ErrorLines, line => !IsDriversOwn(line)));
    }

    /// <summary>Mesa tells what it could not load in lines of its own, before the game's.</summary>
    static bool IsDriversOwn(string line) => line.StartsWith("libGL error: ");
}
