namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const string TreasureHolder = "TreasurePanel";

    /// <summary>Pauses, and offers the items in a window. They join the stock when it is closed.</summary>
    /// <param name="title">A source text.</param>
    public static void ShowTreasureResourcePanel(
        string? title,
        List<GameResourceItem> items,
        Action? onCompleted = null
    )
    {
        GameTools.GamePause(TreasureHolder);

        // Until the panel is there to cover them, the buttons of whatever pays the reward must take no click.
        Ui.StopTouch(TreasureHolder);
        AssetLibrary.SpawnAsync(Addresses.TreasureResourcePanel, Ui.tipsRoot, Fill);

        void Fill(SceneObject panel)
        {
            Ui.ResumeTouch(TreasureHolder);
            panel.Require<TreasureResourcePanel>().Init(title, items, Resume + onCompleted);
        }

        static void Resume() => GameTools.GameResume(TreasureHolder);
    }
}
