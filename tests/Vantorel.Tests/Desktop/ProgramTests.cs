using SkiaSharp;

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
        game.WaitForPicture(picture => picture.Width == 900 && picture.GetPixel(890, 250) != SKColors.Black);
        game.Signal("TERM");

        Assert.True(first.Height > first.Width);
        Assert.Equal(0, game.WaitForExitCode());
        Assert.DoesNotContain(game.ErrorLines, line => line.StartsWith("Error"));
    }

    [Fact]
    public void A_minimised_game_keeps_a_second_one_out_of_its_folder_and_still_hears_a_signal()
    {
        using var game = new GameProcess();
        game.Minimise();

        using var second = new GameProcess(("VANTOREL_DataDirectory", game.DataDirectory));
        AssertRefuses(second, "already running");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExitCode());
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("VANTOREL_SavePassword", "", "SavePassword")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string variable, string? value, string reason)
    {
        using var game = new GameProcess((variable, value));

        AssertRefuses(game, reason);
    }

    static bool IsNotBlank(SKBitmap picture) => picture.Pixels.Distinct().Count() > 50;

    static void AssertRefuses(GameProcess game, string reason)
    {
        Assert.Equal(1, game.WaitForExitCode());
        Assert.Contains(reason, Assert.Single(game.ErrorLines));
    }
}
