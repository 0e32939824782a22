namespace Vantorel.Content.Screens;

public static class RepairScreens
{
    public static SceneObject Panel()
    {
        var dialog = Dialog(
            out var title,
            Paragraph("Des").As(out Label des),
            CostList(out var cost),
            PrimaryButton("RepairButton", "修复").As(out AnimatedButton repair)
        );
        var panel = new RepairBuildingPanel
        {
            title = title,
            des = des,
            resourceRoot = cost,
            repairButton = repair,
            repairSound = dialog.AddFlatSound(Sfx.Repair),
        };
        repair.Clicked += panel.RepairBuilding;
        return dialog.With(panel).AsFixedPanel("RepairBuildingPanel");
    }
}
