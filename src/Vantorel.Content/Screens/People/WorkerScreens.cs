/*
 * Builds the timberjacks' timer and hiring dialog, and the farm's growth bar and leave button, and
 * stores them on the UiManager. The timer's button opens the hiring dialog, whose offer runs Hire
 * to add working time and close the dialog again.
 */
namespace Vantorel.Content.Screens;

/// <summary>The timberjacks' timer and offer, and what the farm shows.</summary>
public static class WorkerScreens
{
    public static SceneObject TimberjackTimer(UiManager ui)
    {
        // The press handler reads ui.timberjackPanel only when it runs, so the timer can be built
        // before TimberjackOffer has set that field.
        var button = TimerButton(
                "TimberjackButton",
                PeopleLooks.Portrait(HumanType.Timberjack),
                out ui.timberjackTimerSlider,
                out ui.timberjackTimerSliderText
            )
            .Does(() => ui.timberjackPanel.Open())
            .As(out ui.timberjackTimerButton);
        // The button and its arrow hint sit in one hidden stack, so the hint cannot be seen until
        // the timer itself is shown.
        return Stack("Timberjacks", button, Hint("Hint", Anchor.Right).As(out ui.timberjackArrowTip))
            .Hidden()
            .As(out ui.timberjackTimer);
    }

    public static SceneObject TimberjackOffer(UiManager ui)
    {
        // Left empty here, because ShowPortion writes the amount each time the dialog is enabled.
        var portion = Text("Portion", size: 52).As(out Label added);
        return Dialog(
                "雇用伐木工",
                Showcase(
                    Exhibit(PeopleLooks.Portrait(HumanType.Timberjack)),
                    Row(12, Picture("Icon", new ModelSprite(IconModels.Hourglass), 72), portion)
                ),
                Paragraph("Des", "三名伐木工会替你砍树。只有你待在有伐木工的岛上时才计时。"),
                AdOffer("Hire", "雇用", "Timberjack", out _, Hire, freeUses: 1)
            )
            .With(new OnEnableAction { onEnable = ShowPortion })
            .AsFixedPanel("TimberjackPanel")
            .As(out ui.timberjackPanel);

        // Reads the duration anew at each opening, so the label follows the current value of
        // timberjackOrigTime. That value counts seconds, so 300 would be formatted as a span of
        // five minutes with a plus sign in front.
        void ShowPortion() =>
            added.Text = $"+{GameTools.TimeSpanToString(TimeSpan.FromSeconds(GameControl.timberjackOrigTime), false)}";

        // Passed to AdOffer as the action of the offer. It reads ui.timberjackPanel when it runs,
        // by which time the end of the builder has set the field.
        void Hire()
        {
            GameControl.AddTimberjackTimerTime();
            GameControl.TimberjactTimeGuideComplete();
            ui.timberjackPanel.Close();
        }
    }

    /// <summary>The rules keep it over the field.</summary>
    public static SceneObject GrowthBar(UiManager ui) =>
        Bar(
                "FarmGrowth",
                Theme.Green,
                44,
                Picture("Icon", new ModelSprite(IconModels.Sapling), 96).Pinned(Anchor.Left, -56)
            )
            .Wide(320)
            .Floating()
            .Hidden()
            .As(out ui.farmGrowSlider);

    /// <summary>Its button covers the zone's, which opened it.</summary>
    public static SceneObject FarmPanel(UiManager ui) =>
        Stack(
                "FarmPanel",
                SecondaryButton("LeaveButton", "返回").Sized(560, 160).Does(() => FarmControl.Instance!.ChangeCamera())
            )
            .Pinned(Anchor.Bottom, 0, 430)
            .Hidden()
            .As(out ui.farmPanel);
}
