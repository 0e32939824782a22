using Vantorel.Content;

namespace Vantorel.Tests.Support;

/// <summary>
/// Plays the real game with no window, through the controls that a player has. A logged error fails the test, and so
/// does a text that overflows or a button without an action on any screen that it clicks on.
/// </summary>
public sealed partial class TestPlayer : Stage
{
    /// <summary>
    /// Records that the rules leave for a later save, so that a quit may lose their last change: the play time and the
    /// timberjacks' time are saved every ten seconds, the world map adds its tiles anew at every start, a choice of ore
    /// is saved with the load, and a stamp that the clock was set back past moves to the present as it is read and is
    /// saved with its record's next change. The felled trees have been seen left so too, in a long monkey game.
    /// </summary>
    static readonly string[] SavedLater =
    [
        "DailyData",
        "TotalGamePlayData",
        "GameTimer",
        "MapTileData",
        "SmelterData",
        "CaveData",
        "ChronosphereData",
        "LoggingData",
        "RecycleData",
        "IslandCutDownTree",
    ];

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

    /// <summary>
    /// Whether a quit fails on a record changed and not saved. A monkey, which sets the clock back and dies and quits at
    /// random, leaves more records so than the few that are saved later, and is not held to it.
    /// </summary>
    public bool ChecksSavesAtQuit { get; set; } = true;

    /// <summary>Fails when the quit leaves a record changed and not saved, but for those that are saved later.</summary>
    public void Quit()
    {
        GameLoop.Quit();
        if (ChecksSavesAtQuit)
            Assert.Empty(GameDataManager.UnsavedRecords().Except(SavedLater));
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
