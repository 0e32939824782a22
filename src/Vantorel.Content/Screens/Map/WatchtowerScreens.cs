/*
 * Builds the watchtower's upgrade dialog and the arrow hint for its zone button, and leaves both
 * on the UiManager for other code to reach. Panel lays out the controls first, hands them to a
 * VisableTowerPanel component, and then connects the upgrade button and the cost list to that
 * component.
 */
namespace Vantorel.Content.Screens;

public static class WatchtowerScreens
{
    public const string Title = "瞭望塔";

    /// <summary>
    /// Built on first use and then shared. It takes index 2, so Stages needs at least three
    /// entries.
    /// </summary>
    public static ModelSprite Icon => field ??= new(WatchtowerModel.Stages[2].Whole);

    public static SceneObject Panel(GameControl game, UiManager ui)
    {
        var dialog = Dialog(
            Title,
            Showcase(Exhibit(Icon), Text("Level", size: 52).As(out Label level)),
            Note("Des", "每升一级，云雾就退后一圈。升到3级，就能看到附近的岛屿。"),
            CostList(out var cost),
            Paragraph("MaxLevel", "瞭望塔已升到最高，打开地图看看吧！", 42).Hidden().As(out var maxLevel),
            PrimaryButton("Raise", "升级")
                .Holding(Hint("Guide", Anchor.Right).As(out var guide))
                .As(out AnimatedButton raise)
        );
        ui.visableTowerPanel = dialog.Add(
            new VisableTowerPanel
            {
                levelText = level,
                addVisableButton = raise,
                resourceRoot = cost,
                maxLevelTip = maxLevel,
                canvasGroup = dialog.Require<UiGroup>(),
                guide = guide,
            }
        );
        // The handler binds to the panel held in the field at this moment, so the assignment above
        // has to come first.
        raise.Owner.Does(ui.visableTowerPanel.CompleteGuide).Does(game.AddCurIslandVisableDistance);
        cost.CostStockChanged += ui.visableTowerPanel.RefreshPanel;
        return dialog.AsFixedPanel(nameof(VisableTowerPanel));
    }

    /// <summary>For the zone button. The tower shows the holder inside its zone, so the hint points at no other offer.</summary>
    public static SceneObject ButtonHint(UiManager ui) =>
        Sheet("TowerHint", Hint("Arrow", Anchor.Top).As(out ui.visableTowerArrowTip)).Hidden();
}
