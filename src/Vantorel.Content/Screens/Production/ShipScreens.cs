/*
 * Builds two timer buttons for the HUD and the two panels they open. The button methods store
 * their slider, label and button in the UiManager through out arguments, and start hidden.
 * Chronosphere and Recycling each lay out a dialog, pass its controls to a panel component and
 * attach the handlers. The chronosphere fades out before it closes, while the recycling panel
 * swaps a free refresh for one offered against an ad.
 */
using static Vantorel.Content.Screens.ProductionParts;

namespace Vantorel.Content.Screens;

/// <summary>The chronosphere and the recycle ship: their panels, and their timers on the HUD.</summary>
public static class ShipScreens
{
    /// <summary>
    /// The lambda looks up ui.chronospherePanel at the press, so the button can be built before the
    /// panel is assigned.
    /// </summary>
    public static SceneObject ChronosphereButton(UiManager ui) =>
        TimerButton(
                "ChronosphereButton",
                new ModelSprite(IconModels.Gift),
                out ui.spaceshipTimerSlider,
                out ui.spaceshipTimerSliderText
            )
            .Hidden()
            .Does(() => ui.chronospherePanel.Open())
            .As(out ui.spaceshipTimerButton);

    /// <summary>
    /// Works like the chronosphere's button, and likewise reads ui.recyclePanel only when pressed.
    /// </summary>
    public static SceneObject RecycleButton(UiManager ui) =>
        TimerButton(
                "RecycleButton",
                Buildings.Icon(RecycleShipModel.Look),
                out ui.recycleTimerSlider,
                out ui.recycleTimerSliderText
            )
            .Hidden()
            .Does(() => ui.recyclePanel.Open())
            .As(out ui.recycleTimerButton);

    public static SceneObject Chronosphere()
    {
        var dialog = Dialog(
            "时空仪",
            Showcase(Exhibit(Buildings.Icon(ChronosphereModel.Look))),
            Note("Tips", "每隔几个小时，它就会从别的时空带来一份礼物。"),
            RewardList(out var gift),
            WaitBar(out var wait, out var time),
            PrimaryButton("GetButton", "领取").As(out AnimatedButton collect),
            CloseButton().As(out Button close)
        );
        // The panel gets the dialog's own UiGroup; Require expects the dialog to carry one
        // already.
        var panel = new ChronospherePanel
        {
            timeSlider = wait,
            timeText = time,
            getResourcesButton = collect,
            resourceRoot = gift,
            canvasGroup = dialog.Require<UiGroup>(),
            getItemSound = dialog.AddFlatSound(Sfx.RewardCollected),
        };
        collect.Clicked += panel.GetResourcesItem;
        // Closing takes two steps: HidePanel starts the fade, and Close follows after FadeSeconds.
        // The delay counts real seconds; closing at once would cut the fade short.
        close.Clicked += () =>
        {
            panel.HidePanel();
            panel.After(Wait.RealSeconds(FadingPanel.FadeSeconds), panel.Close);
        };
        return dialog.With(panel).Named("ChronospherePanel").Hidden();
    }

    public static SceneObject Recycling()
    {
        var dialog = Dialog(
            "回收船",
            RecyclingGreeting(),
            CostList(out var wanted),
            Paragraph("WaitTip", "成交！船长稍后会想要别的东西。").Hidden().As(out var waitTip),
            RecyclingRewards(),
            WaitBar(out var period, out var time),
            PrimaryButton("TradeButton", "交换").As(out AnimatedButton trade),
            Stack(
                "Refreshing",
                SecondaryButton("RefreshButton", "换一批").As(out Button free),
                AdOffer("RefreshOffer", "换一批", "RecycleRefresh", out var offer)
            )
        );
        // The initializer also hides the ad offer, so the free refresh button is the one that
        // shows first in their shared Stack.
        var panel = new RecyclePanel
        {
            recycleButton = trade,
            refreshAdsButton = offer.Owner.Hidden().Require<AnimatedButton>(),
            resourceRoot = wanted,
            refreshSlider = period,
            refreshTimeText = time,
            waitTip = waitTip,
        };
        trade.Clicked += panel.OnRecycleButtonColick;
        wanted.CostStockChanged += panel.SetResources;
        free.Clicked += panel.OnRefreshButtonClick;
        // The free button and the ad lead to the same method, so both refresh the captain's wishes
        // alike.
        offer.onPlayedAds = panel.OnRefreshButtonClick;
        // When the offer is shown it switches the free button off, since the two occupy the same
        // place. The initializer above has already hidden the offer by the time this is attached.
        offer.Owner.With(new OnEnableAction { onEnable = () => free.Owner.SetActive(false) });
        return dialog.With(panel).AsFixedPanel("RecyclePanel");
    }

    static SceneObject RecyclingGreeting() =>
        Showcase(
            Picture("Icon", Buildings.Icon(RecycleShipModel.Look), 240),
            Text("Greeting", "船长在收购多余的货物", 38)
        );

    /// <summary>
    /// Draws one picture for each entry of RecyclePanel.RewardKinds, so a change to that list shows
    /// here without further work.
    /// </summary>
    static SceneObject RecyclingRewards() =>
        Well(
            Note("Tips", "作为回报，随机获得："),
            Row(24, RecyclePanel.RewardKinds.Select(kind => ResourcePicture(kind, 120)))
        );
}
