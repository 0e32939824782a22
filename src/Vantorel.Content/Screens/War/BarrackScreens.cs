/*
 * Builds the barracks dialog from three views stacked in one place: the army, the recruits on
 * offer and the level-up. Each view builder returns a record of its controls, and Panel copies
 * them into one BarrackPanel before it wires any click. The army view leads to the other two, and
 * their back buttons return to it. Recruiting, refreshing and levelling up are left to the panel's
 * methods.
 */
namespace Vantorel.Content.Screens;

public static class BarrackScreens
{
    public static SceneObject Panel()
    {
        // All three exist before the dialog, which takes their scene objects, and before the
        // panel, which takes their controls.
        var (army, offer, level) = (ArmyView(), OfferView(), LevelView());
        var dialog = Dialog("兵营", Stack("Views", army.View, offer.View, level.View).Wide(Length.Fill));
        var panel = new BarrackPanel
        {
            defalut = army.View,
            totalCountText = army.Total,
            allHumenCount = army.Tiles,
            recruit = offer.View,
            recruitHumenItems = offer.Tiles,
            cropItemUi = offer.Price,
            getHumanButton = offer.Recruit,
            recruitTimeSlider = offer.Renewal,
            recruitTimeText = offer.Time,
            levelUp = level.View,
            levelText = level.Level,
            resourceRoot = level.Cost,
            maxLevel = level.AtTop,
            addLevelButton = level.LevelUp,
            recruitSound = dialog.AddFlatSound(Sfx.Recruit),
        };
        // Two handlers hang on this click and run in the order they are added: the view is
        // switched first, then its costs are set.
        army.ToLevelUp.Clicked += () => panel.ShowView(panel.levelUp);
        army.ToLevelUp.Clicked += panel.SetResources;
        // The costs are also set again whenever the stock they depend on changes, not only when
        // the view is entered.
        level.Cost.CostStockChanged += panel.SetResources;
        // As with levelling up, the view is switched before ShowPanel runs.
        army.ToRecruit.Clicked += () => panel.ShowView(panel.recruit);
        army.ToRecruit.Clicked += panel.ShowPanel;
        offer.Back.Clicked += () => panel.ShowView(panel.defalut);
        offer.Recruit.Clicked += panel.OnGetHumemButtonClick;
        // A plain assignment, not an added handler: the offer is refreshed from the advert's
        // callback and not from the click.
        offer.Refresh.onPlayedAds = panel.OnRefreshButtonClick;
        level.Back.Clicked += () => panel.ShowView(panel.defalut);
        level.LevelUp.Clicked += panel.OnAddLevelButtonClick;
        return dialog.With(panel).AsFixedPanel("BarrackPanel");
    }

    /// <summary>
    /// What Panel needs from the army view: the view to switch to, the label and tiles to fill, and
    /// the two ways onward.
    /// </summary>
    sealed record ArmyParts(SceneObject View, Label Total, HumanImageItem[] Tiles, Button ToLevelUp, Button ToRecruit);

    /// <summary>
    /// Shows the same building icon as the level-up view. The total and the tiles get their
    /// contents through the panel.
    /// </summary>
    static ArmyParts ArmyView()
    {
        var view = View(
            "Army",
            Showcase(Exhibit(Buildings.Icon(BarracksModel.Look)), Paragraph("Total", size: 50).As(out Label total)),
            Tiles(out var tiles),
            Note("Des", "带上军队，去赤旗要塞进攻城堡。"),
            ButtonPair(
                SecondaryButton("ToLevelUp", "升级").As(out Button toLevelUp),
                PrimaryButton("ToRecruit", "招募").As(out Button toRecruit)
            )
        );
        return new(view, total, tiles, toLevelUp, toRecruit);
    }

    sealed record OfferParts(
        SceneObject View,
        HumanImageItem[] Tiles,
        ResourceItemUI Price,
        Button Back,
        AnimatedButton Recruit,
        Slider Renewal,
        Label Time,
        AdsButton Refresh
    );

    /// <summary>
    /// Price, slider and time label are only laid out here. These tiles are a set of their own,
    /// separate from those of the army view.
    /// </summary>
    static OfferParts OfferView()
    {
        var view = View(
            "Recruit",
            Note("Des", "友善值越高，来应征的人越多。"),
            Tiles(out var tiles),
            CostEntry().As(out ResourceItemUI price),
            ButtonPair(
                BackButton().As(out Button back),
                PrimaryButton("RecruitButton", "招募").As(out AnimatedButton recruit)
            ),
            Well(
                Bar("Renewal", Theme.Gold, 60, Caption("Time").As(out Label time)).As(out Slider renewal),
                AdOffer("Refresh", "立即刷新", "BarrackRefresh", out var refresh)
            )
        );
        return new(view, tiles, price, back, recruit, renewal, time, refresh);
    }

    sealed record LevelParts(
        SceneObject View,
        Label Level,
        ResourceItemRoot Cost,
        SceneObject AtTop,
        Button Back,
        AnimatedButton LevelUp
    );

    /// <summary>
    /// The cost list, the line for the top level and the level-up button are all built, and none is
    /// hidden here; the panel is given each of them so that it can choose what fits the level.
    /// </summary>
    static LevelParts LevelView()
    {
        var view = View(
            "LevelUp",
            Showcase(Exhibit(Buildings.Icon(BarracksModel.Look)), Paragraph("Level", size: 50).As(out Label level)),
            Note("Des", "每升一级，每个兵种可多招募一人。"),
            CostList(out var cost),
            Paragraph("MaxLevel", "兵营已满级", 46, Theme.Green.Darker(0.3f)).As(out var atTop),
            ButtonPair(
                BackButton().As(out Button back),
                PrimaryButton("LevelUpButton", "升级").As(out AnimatedButton levelUp)
            )
        );
        return new(view, level, cost, atTop, back, levelUp);
    }

    /// <summary>
    /// Makes one tile for each recruitable kind, so items[i] belongs to the i-th entry of
    /// RecruitData.Kinds.
    /// </summary>
    static SceneObject Tiles(out HumanImageItem[] items)
    {
        var row = Row(24, RecruitData.Kinds.Select(kind => PersonTile(kind, out _)));
        // Read back from the row's children and not from the query: running the Select a second
        // time would build new tiles that are not on the row.
        items = [.. row.Children.Select(tile => tile.Require<HumanImageItem>())];
        return row;
    }
}
