/*
 * Builds the sawmill's panel, which has two views: a main one with the level, the yield and the
 * offer to finish early, and a loading one in which an amount of wood is chosen. Panel collects
 * the controls of both through out variables, hands them to a LoggingPanel and then connects the
 * buttons. Yield lays out the figures of the main view.
 */
using static Vantorel.Content.Screens.ProductionParts;

namespace Vantorel.Content.Screens;

public static class LoggingScreens
{
    public static SceneObject Panel()
    {
        // LoadingView returns its view already hidden, so the dialog opens on the main one. The
        // extra tag joins the "NotEnough" tag in the row of hints, and it too starts hidden.
        var dialog = Dialog(
            "伐木场",
            View(
                    "MainView",
                    Experience(out var level, out var experience, out var points, out var highest),
                    Yield(out var proportion, out var rate, out var full, out var stored, out var left),
                    Note("Tips", "你不在的时候也会继续工作。锯得越多，等级越高。").As(out Label tips),
                    PrimaryButton("LoadButton", "放入木头").As(out Button load),
                    AdOffer("FastOffer", "立即完成", "LoggingFast", out var fast)
                )
                .As(out var main),
            LoadingView(
                "放入",
                out var loading,
                out var back,
                Tag("Surplus", "放不下这么多", Theme.Red).As(out var surplus)
            )
        );
        var panel = new LoggingPanel
        {
            defalut = main,
            loading = loading,
            proportionText = proportion,
            needTimeText = left,
            fastButton = fast,
            full = full,
            surplus = surplus,
            maxLevel = highest,
            levelSlider = experience,
            levelText = level,
            rateText = rate,
            progressText = points,
            capacityText = stored,
            tipsText = tips,
        };
        // Opens the loading view; the back button passes false to the same method.
        load.Clicked += () => panel.ShowLoadingView(true);
        fast.onPlayedAds = panel.OnFastButtonClick;
        // Must follow the initializer above, because it reads setResButton and setResSlider from
        // the panel. OnSetResButtonClick becomes what the confirm button does.
        PointLoadingView(panel, back, panel.OnSetResButtonClick);
        return dialog.With(panel).AsFixedPanel("LoggingPanel");
    }

    /// <summary>What the camp saws and how fast, the wood that waits, and how long it will take.</summary>
    static SceneObject Yield(
        out Label proportion,
        out Label rate,
        out SceneObject full,
        out Label stored,
        out Label left
    ) =>
        Well(
            Recipe(
                ResourcePicture(ResourcesType.Wood, 170),
                ResourcePicture(ResourcesType.Plank, 170),
                Text("Proportion").As(out proportion)
            ),
            Figure("每次锯出木板", out rate),
            Entry("待锯木头", Tag("Full", "已满", Theme.Red).As(out full), Text("Capacity").As(out stored)),
            Figure("剩余时间", out left)
        );
}
