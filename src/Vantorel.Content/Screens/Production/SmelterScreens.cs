/*
 * Builds the smelter's panel and the fuel panel that belongs to it. Smelter makes a dialog with a
 * main view and a loading view, and connects them to a SmelterPanel. FuelPanel makes a second
 * dialog that shows the price of the fuel and calls back when it is confirmed. Panels creates both
 * in that order and joins them through OnFuelled.
 */
using static Vantorel.Content.Screens.ProductionParts;

namespace Vantorel.Content.Screens;

public static class SmelterScreens
{
    /// <summary>The smelter's panel, and over it the one for the fuel, which stands between its two views.</summary>
    public static SceneObject[] Panels(UiManager ui)
    {
        // The smelter has to come first: As stores its component in ui.smelterPanel, and the next
        // line takes OnFuelled from that field. In the other order the field would not yet hold
        // this panel.
        var dialog = Smelter().As(out ui.smelterPanel);
        return [dialog, FuelPanel(ui.smelterPanel.OnFuelled).As(out ui.smelterAddWoodPanel)];
    }

    static SceneObject Smelter()
    {
        // Of the two notes in the main view, the idle one starts visible and the working one
        // hidden. The panel receives both so that it can swap them.
        var dialog = Dialog(
            "冶炼厂",
            TextButton("ChangeButton", "切换矿石", Theme.Blue, 42)
                .Holding(Hint("ChangeHint", Anchor.Right).As(out var arrow))
                .As(out AnimatedButton change),
            View(
                    "MainView",
                    Yield(out var ore, out var metal, out var proportion, out var left),
                    Note("IdleTip", "这是现有矿石的产量。每炉都要先添燃料。").As(out var idle),
                    Note("WorkingTip", "正在冶炼，你不在的时候也不会停。").Hidden().As(out var working),
                    PrimaryButton("LoadButton", "放入矿石").As(out AnimatedButton load),
                    AdOffer("FastOffer", "立即完成", "SmelterFast", out var fast)
                )
                .As(out var main),
            LoadingView("开始冶炼", out var loading, out var back)
        );
        var panel = new SmelterPanel
        {
            defalut = main,
            loading = loading,
            proportionText = proportion,
            needTimeText = left,
            fastButton = fast,
            workingTip = working,
            defalutTip = idle,
            changeArrow = arrow,
            defaultInputRes = ore,
            defaultOutputRes = metal,
            setResPanelButton = load,
            changeResButton = change,
        };
        // Two handlers share this button and run in the order they are added: first the change of
        // ore, then the update of the guide arrow.
        change.Clicked += panel.OnChangeResButtonClick;
        change.Clicked += panel.SetChangeGuide;
        // Unlike the sawmill's load button, this one does not open the loading view directly; the
        // panel's handler decides what follows.
        load.Clicked += panel.OnSetResPanelButtonClick;
        fast.onPlayedAds = panel.OnFastButtonClick;
        // Needs the panel's loading parts, which the initializer has set by now.
        PointLoadingView(panel, back, panel.OnSetResButtonClick);
        return dialog.With(panel).AsFixedPanel("SmelterPanel");
    }

    /// <summary>The ore of the stock or of the running job, the metal that it makes, and how long the job has left.</summary>
    static SceneObject Yield(out ResourceItemUI ore, out ResourceItemUI metal, out Label proportion, out Label left) =>
        Well(
            Recipe(ResourceTile(out ore), ResourceTile(out metal), Text("Proportion").As(out proportion)),
            Figure("剩余时间", out left)
        );

    /// <summary>
    /// Takes the follow-up as a delegate, so this dialog knows nothing of the smelter panel itself.
    /// </summary>
    static SceneObject FuelPanel(Action onConfirmed)
    {
        var dialog = Dialog(
            out var title,
            Showcase(Exhibit(Buildings.Icon(SmelterModel.Look))),
            Paragraph("Des").As(out Label des),
            CostList(out var cost),
            PrimaryButton("FuelButton", "点火").As(out AnimatedButton confirm)
        );
        // The task is written out here because there is just one fuel job. Its items come from
        // Prices.SmelterFuel, so the price is changed there and not in this panel.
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
        cost.CostStockChanged += panel.SetResources;
        return dialog.With(panel).AsFixedPanel("SmelterAddWoodPanel");
    }
}
