using Vantorel.Content;

namespace Vantorel.Tests.Support;

/// <summary>
/// Plays the real game with no window, through the controls that a player has. A logged error fails the test, and so
/// does a text that overflows or a button without an action on any screen that it clicks on.
/// </summary>
public sealed partial class TestPlayer : Stage
{
    readonly Action<AppSettings>? configure;

    TestPlayer(Action<AppSettings>? configure) => this.configure = configure;

    public GameControl Game => GameControl.Instance;
    public UiManager Ui => UiManager.Instance;
    public Robot Robot => Game.playerRobot;
    public IslandGenerator Island => Game.curIsland!;

    /// <summary>A new game, with its loading panel gone and its first messages read.</summary>
    public static TestPlayer NewGame(Action<AppSettings>? configure = null)
    {
        var player = BeforeFirstStart(configure);
        player.Start();
        player.CloseMessages();
        return player;
    }

    /// <summary>A machine on which the game has not run yet, for tests that prepare its files or watch the start.</summary>
    public static TestPlayer BeforeFirstStart(Action<AppSettings>? configure = null) => new(configure);

    /// <summary>Boots the game, and waits for the splash and the loading panel to go.</summary>
    public void Start()
    {
        var settings = Host.Settings;
        configure?.Invoke(settings);
        VantorelGame.Boot(Host, settings);
        isSteering = false;
        WaitUntil(() => Scene.Name == Addresses.MainScene);
        Frames();
        WaitForLoading();
    }

    /// <summary>Whether a quit fails on a change that it does not save. A monkey reports them itself, and plays on.</summary>
    public bool ChecksSavesAtQuit { get; set; } = true;

    /// <summary>Fails when the quit leaves a change unsaved, but for those that the rules save later.</summary>
    public void Quit()
    {
        GameLoop.Quit();
        if (ChecksSavesAtQuit)
            Assert.Empty(UnsavedChanges.AtQuit());
    }

    public void QuitAndStartAgain(TimeSpan away = default)
    {
        Quit();
        SkipWallClock(away);
        Start();
    }

    /// <summary>Moves the date and time alone, forwards or back.</summary>
    public void SkipWallClock(TimeSpan by) => Host.Clock.Now += by;

    public void WaitForLoading() => WaitUntil(() => !Game.isShowLoading);

    /// <summary>The player's name, which the strip at the top shows.</summary>
    public string Name => GameDataManager.playerData.playerName;

    public int Stock(ResourcesType type) => GameControl.GetReourceCount(type);

    /// <summary>Taps the icon of a kind in the stock's list, which has no text of its own, and opens the kind's card.</summary>
    public void TapStockIcon(ResourcesType type)
    {
        Control? Icon() =>
            Ui
                .GameResources.Owner.GetAllInChildren<ResourceItemUI>()
                .FirstOrDefault(entry => entry.type == type && entry.IsRunning)
                ?.itemImage.Owner.Get<Control>();

        WaitUntil(() => Icon() is not null, PatienceSeconds, $"the stock shows the icon of {type}");
        Click(Icon()!);
    }
}
