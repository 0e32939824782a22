/*
 * Builds the HUD button and the panel through which the player regrows the trees of the current
 * island. The button opens the panel held by the UiManager, and the panel's offer leads to
 * GameControl.
 */
namespace Vantorel.Content.Screens;

/// <summary>The offer to bring a felled forest back at once.</summary>
public static class RegrowScreens
{
    public static SceneObject Button(UiManager ui) =>
        HudButton("RegrowButton", new ModelSprite(IconModels.Sapling), "重生")
            .Holding(Hint("Hint", Anchor.Right).As(out ui.growTreesArrowTip))
            .Does(() => ui.regrowPanel.Open())
            .Does(GameControl.GrowTreesGuideComplete)
            .Hidden();

    public static SceneObject Panel(GameControl game)
    {
        var dialog = Dialog(
            "森林重生",
            Showcase(Exhibit(new ModelSprite(IconModels.Sapling))),
            Paragraph("Des", "这座岛上倒下的树木，会立刻全部长回来。"),
            AdOffer("RegrowOffer", "立即重生", "GrowTrees", out var offer, game.RefreshCurIslandTrees, freeUses: 1)
        );
        // Added with += to keep whatever the offer already runs. The button check comes before the
        // closing below.
        offer.onPlayedAds += game.CheckGrowTreesButton;
        offer.onPlayedAds += dialog.Add(new PlainPanel()).Close;
        return dialog.AsFixedPanel("RegrowPanel");
    }
}
