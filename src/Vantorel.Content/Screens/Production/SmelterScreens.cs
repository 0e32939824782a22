using static Vantorel.Content.Screens.ProductionParts;

namespace Vantorel.Content.Screens;

public static class SmelterScreens
{
    /// <summary>The smelter's panel, and over it the one for the fuel, which stands between its two views.</summary>
    public static SceneObject[] Panels(UiManager ui)
    {
        var panel = ui.smelterPanel = new SmelterPanel();
        var fuel = FuelPanel(panel.OnFuelled).As(out ui.smelterAddWoodPanel);
        var dialog = Dialog(
            "冶炼厂",
            TextButton("ChangeButton", "切换矿石", Theme.Blue, 42)
                .Holding(Hint("ChangeHint", Anchor.Right).As(out panel.changeArrow))
                .Does(panel.OnChangeResButtonClick)
                .Does(panel.SetChangeGuide)
                .As(out panel.changeResButton),
            MainView(panel).As(out panel.defalut),
            LoadingView(panel, "开始冶炼", panel.OnSetResButtonClick)
        );
        return [dialog.With(panel).AsFixedPanel("SmelterPanel"), fuel];
    }

    static SceneObject MainView(SmelterPanel panel) =>
        View(
            "MainView",
            Well(
                Recipe(
                    ResourceTile(out panel.defaultInputRes),
                    ResourceTile(out panel.defaultOutputRes),
                    Text("Proportion").As(out panel.proportionText)
                ),
                Figure("剩余时间", out panel.needTimeText)
            ),
            Note("IdleTip", "这是现有矿石的产量。每炉都要先添燃料。").As(out panel.defalutTip),
            Note("WorkingTip", "正在冶炼，你不在的时候也不会停。").Hidden().As(out panel.workingTip),
            PrimaryButton("LoadButton", "放入矿石")
                .Does(panel.OnSetResPanelButtonClick)
                .As(out panel.setResPanelButton),
            AdOffer("FastOffer", "立即完成", "SmelterFast", out panel.fastButton, panel.OnFastButtonClick)
        );

    static SceneObject FuelPanel(Action onConfirmed)
    {
        var dialog = Dialog(
            out var title,
            Showcase(Exhibit(Buildings.Icon(SmelterModel.Look))),
            Paragraph("Des").As(out Label des),
            CostList(out var cost),
            PrimaryButton("FuelButton", "点火").As(out AnimatedButton confirm)
        );
        var panel = new SmelterAddWoodPanel
        {
            title = title,
            des = des,
            confirmButton = confirm,
            resourceRoot = cost,
            task = new()
            {
                title = "燃料",
                des = "烧旺炉火，才能放入矿石。",
                items = Prices.SmelterFuel.group,
            },
            onConfirmed = onConfirmed,
        };
        confirm.Clicked += panel.OnConfirmButtonClick;
        return dialog.With(panel).AsFixedPanel("SmelterAddWoodPanel");
    }
}
