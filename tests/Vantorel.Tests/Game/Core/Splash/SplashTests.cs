/*
 * Checks the two splash screens that lead to the main scene and the loader that puts the map text
 * into WorldGrid. The main scene is registered as an empty object, so a switch shows simply as the
 * scene's name. Time is passed in steps just short of and just beyond each expected moment.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class SplashTests : UiStage
{
    readonly UiGroup group = new();

    public SplashTests()
    {
        Root.With(group);
        AssetLibrary.Register(Addresses.MainScene, () => new SceneObject("Main"));
    }

    static bool HasSwitched => Scene.Name == Addresses.MainScene;

    [Fact]
    public void The_plain_splash_switches_after_two_seconds_of_real_time()
    {
        Root.With(new NewLogoScene { canvasGroup = group });
        // A paused game must not hold the splash, so its two seconds cannot be counted in game
        // time.
        GameTools.GamePause("Test");

        Pass(1.9);
        Assert.False(HasSwitched);
        Pass(0.2);
        Assert.True(HasSwitched);
    }

    [Fact]
    public void The_fading_splash_waits_for_its_real_flags_and_then_for_its_fade()
    {
        var splash = Root.Add(new LogoScene { canvasGroup = group, waitFlags = [true, false] });
        // With two flags, -1 and 2 lie just outside either end. Each must log an error and open
        // nothing, so the splash still waits five seconds later.
        foreach (var index in (int[])[-1, 2])
        {
            splash.SetWaitFlagTrue(index);
            ExpectError("waitflag index error");
        }
        Pass(5);

        splash.SetWaitFlagTrue(1);
        // The fade begins with the last flag: halfway through a second the opacity is near 0.25,
        // and after 1.1 seconds the scene has switched.
        Pass(0.5);
        Assert.Equal(0.25, group.Opacity, tolerance: 0.05);
        Assert.False(HasSwitched);
        Pass(0.6);
        Assert.True(HasSwitched);
    }

    [Theory]
    [InlineData("{ \"name\": \"岛\" }")]
    [InlineData("")]
    public void The_map_text_is_stored_before_the_loader_reports_and_is_empty_without_a_file(string text)
    {
        (Host.AssetDirectory, WorldGrid.mapJsonData) = (Host.DataDirectory, "stale");
        if (text.Length > 0)
            File.WriteAllText(Path.Combine(Host.AssetDirectory, "SimpleWorldGrid.json"), text);
        string? reported = null;

        // The callback copies the text at the moment of the report, so a report that came too
        // early would deliver "stale".
        Root.With(new LoadMapJsonData { onComplete = () => reported = WorldGrid.mapJsonData });
        Frames(3);

        Assert.Equal(text, reported);
    }
}
