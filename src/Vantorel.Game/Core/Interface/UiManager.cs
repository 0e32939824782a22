namespace Vantorel.Game.Core;

/// <summary>
/// The hub of the main scene's interface. Each feature adds the references to its own fixed panels in a file beside
/// its rules; the main scene sets them all, and the content check reports one that it forgets.
/// </summary>
public sealed partial class UiManager : Behaviour
{
    /// <summary>The parent of message boxes and other windows that come and go.</summary>
    public SceneObject tipsRoot = null!;

    public SceneObject islandPanel = null!;
    public SceneObject mapPanel = null!;
    public SceneObject worldCanvas = null!;
    public SceneObject itemHealthUiRoot = null!;
    public SceneObject islandTipsUiRoot = null!;

    /// <summary>Covers the screen and swallows all input.</summary>
    public SceneObject StopTouhPanel = null!;

    /// <summary>Who blocks the input. A holder may stand here twice, and must then resume twice.</summary>
    public readonly List<string> stopTouhId = [];

    public static UiManager Instance { get; internal set; } = null!;

    /// <summary>Opens a new message box over any that are open. The caller translates the texts.</summary>
    public void ShowTips(string tip, string? title = null, Action? onClosed = null, bool isPauseGame = false) =>
        AssetLibrary.Spawn(Addresses.TipsUi, tipsRoot).Require<TipsUi>().Show(tip, title, onClosed, isPauseGame);

    public void StopTouch(string id)
    {
        stopTouhId.Add(id);
        GameTools.SetObjActive(StopTouhPanel, true);
        Log.Debug($"StopTouch: {id}");
    }

    public void ResumeTouch(string id)
    {
        stopTouhId.Remove(id);
        GameTools.SetObjActive(StopTouhPanel, stopTouhId.Count > 0);
        Log.Debug($"ResumeTouch: {id}");
    }

    protected override void OnWake()
    {
        Instance = this;

        // The notice is already translated, and would keep the old language while the settings pause the game.
        Localiser.LanguageChanged += () => floatText.Owner.Parent!.SetActive(false);
    }
}
