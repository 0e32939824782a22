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
    ) =>
        OpenOneOffPanel<TreasureResourcePanel>(
            Addresses.TreasureResourcePanel,
            TreasureHolder,
            panel => panel.Init(title, items, onCompleted)
        );
}
