/*
 * Builds the panel for repairing a ruined building, with the ruin and the whole building side by
 * side. One dialog serves different buildings, so it is laid out blank and a RepairBuildingPanel
 * receives the parts to fill.
 */
namespace Vantorel.Content.Screens;

public static class RepairScreens
{
    public static SceneObject Panel()
    {
        // Both pictures start with no sprite, and the title and description with no text.
        var dialog = Dialog(
            out var title,
            Showcase(
                Row(
                    16,
                    Exhibit(null).As(out Image ruin),
                    Picture("Arrow", Glyphs.Onward, 76, Theme.Ink),
                    Exhibit(null).As(out Image whole)
                )
            ),
            Paragraph("Des").As(out Label des),
            CostList(out var cost),
            PrimaryButton("RepairButton", "修复").As(out AnimatedButton repair)
        );
        var panel = new RepairBuildingPanel
        {
            title = title,
            des = des,
            ruinImage = ruin,
            wholeImage = whole,
            resourceRoot = cost,
            repairButton = repair,
            repairSound = dialog.AddFlatSound(Sfx.Repair),
        };
        repair.Clicked += panel.RepairBuilding;
        // Runs SetResources again when the stock behind the costs changes.
        cost.CostStockChanged += panel.SetResources;
        return dialog.With(panel).AsFixedPanel("RepairBuildingPanel");
    }
}
