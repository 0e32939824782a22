/*
 * Builds the dialog that announces a new island level, with the level label and description handed
 * to its panel, whose Release answers the confirm button.
 */
namespace Vantorel.Content.Screens;

/// <summary>What comes before and after a crate.</summary>
public static class SupplyScreens
{
    public static SceneObject IslandLevelUp()
    {
        var dialog = Dialog(
            "岛屿升级",
            Well(
                Picture("Icon", new ModelSprite(IconModels.Sapling), 240),
                Text("Level", size: 60).As(out Label level)
            ),
            Paragraph("Des").As(out Label des),
            PrimaryButton("CloseBtn", "确定").As(out var close)
        );
        // Add returns the panel, so its Release serves as the click handler directly.
        close.Does(dialog.Add(new IslandLevelUpPanel { levelText = level, des = des }).Release);
        return dialog.With(new PlaySound { clip = Sfx.IslandLevelUp });
    }
}
