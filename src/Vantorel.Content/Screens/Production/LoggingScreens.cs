using static Vantorel.Content.Screens.ProductionParts;

namespace Vantorel.Content.Screens;

public static class LoggingScreens
{
    public static SceneObject Panel()
    {
        var panel = new LoggingPanel();
        return Dialog(
                "伐木场",
                MainView(panel).As(out panel.defalut),
                LoadingView(
                    panel,
                    "放入",
                    panel.OnSetResButtonClick,
                    Tag("Surplus", "放不下这么多", Theme.Red).As(out panel.surplus)
                )
            )
            .With(panel)
            .AsFixedPanel("LoggingPanel");
    }

    static SceneObject MainView(LoggingPanel panel) =>
        View(
            "MainView",
            Experience(out panel.levelText, out panel.levelSlider, out panel.progressText, out panel.maxLevel),
            Well(
                Recipe(
                    ResourcePicture(ResourcesType.Wood, 170),
                    ResourcePicture(ResourcesType.Plank, 170),
                    Text("Proportion").As(out panel.proportionText)
                ),
                Figure("每次锯出木板", out panel.rateText),
                Entry(
                    "待锯木头",
                    Tag("Full", "已满", Theme.Red).As(out panel.full),
                    Text("Capacity").As(out panel.capacityText)
                ),
                Figure("剩余时间", out panel.needTimeText)
            ),
            Note("Tips", "你不在的时候也会继续工作。锯得越多，等级越高。").As(out panel.tipsText),
            PrimaryButton("LoadButton", "放入木头").Does(() => panel.ShowLoadingView(true)),
            AdOffer("FastOffer", "立即完成", "LoggingFast", out panel.fastButton, panel.OnFastButtonClick)
        );
}
