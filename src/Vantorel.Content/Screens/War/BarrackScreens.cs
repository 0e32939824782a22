namespace Vantorel.Content.Screens;

public static class BarrackScreens
{
    static readonly HumanType[] kinds = [HumanType.Archer, HumanType.Bomberman, HumanType.Guard, HumanType.Swordsman];

    public static SceneObject Panel()
    {
        var army = View(
            "Army",
            Paragraph("Total", size: 50).As(out Label total),
            Tiles(out var soldiers),
            Note("Des", "带上军队，去赤旗要塞进攻城堡。"),
            Pair(
                SecondaryButton("ToLevelUp", "升级").As(out var toLevelUp),
                PrimaryButton("ToRecruit", "招募").As(out var toRecruit)
            )
        );
        var offer = View(
            "Recruit",
            Note("Des", "友善值越高，来应征的人越多。"),
            Tiles(out var recruits),
            CostEntry().As(out ResourceItemUI price),
            Pair(
                BackButton().As(out var offerBack),
                PrimaryButton("RecruitButton", "招募").As(out AnimatedButton recruit)
            ),
            Well(
                Bar("Renewal", Theme.Gold, 60, Caption("Time").As(out Label time)).As(out Slider renewal),
                AdOffer("Refresh", "立即刷新", "BarrackRefresh", out var refresh)
            )
        );
        var level = View(
            "LevelUp",
            Well(
                Picture("Icon", Buildings.Icon(BarracksModel.Look), 260),
                Paragraph("Level", size: 50).As(out Label levelText)
            ),
            Note("Des", "每升一级，每种士兵多来一人。"),
            CostList(out var cost),
            Paragraph("MaxLevel", "兵营已满级", 46, Theme.Green.Darker(0.3f)).As(out var atTop),
            Pair(
                BackButton().As(out var levelBack),
                PrimaryButton("LevelUpButton", "升级").As(out AnimatedButton addLevel)
            )
        );

        var dialog = Dialog("兵营", Stack("Views", army, offer, level).Wide(Length.Fill));
        var panel = new BarrackPanel
        {
            defalut = army,
            allHumenCount = soldiers,
            totalCountText = total,
            recruit = offer,
            recruitHumenItems = recruits,
            cropItemUi = price,
            getHumanButton = recruit,
            recruitTimeSlider = renewal,
            recruitTimeText = time,
            recruitSound = dialog.Add(new PlaySound { clip = Sfx.Recruit, isPlayOnAwake = false }),
            levelUp = level,
            levelText = levelText,
            resourceRoot = cost,
            maxLevel = atTop,
            addLevelButton = addLevel,
        };
        toRecruit.Does(() => panel.ShowView(offer)).Does(panel.ShowPanel);
        toLevelUp.Does(() => panel.ShowView(level)).Does(panel.SetResources);
        offerBack.Does(() => panel.ShowView(army));
        levelBack.Does(() => panel.ShowView(army));
        recruit.Clicked += panel.OnGetHumemButtonClick;
        addLevel.Clicked += panel.OnAddLevelButtonClick;
        refresh.onPlayedAds = panel.OnRefreshButtonClick;
        return dialog.With(panel).AsFixedPanel("BarrackPanel");
    }

    static SceneObject View(string name, params IEnumerable<SceneObject> content) =>
        Column(28, content).Named(name).Wide(Length.Fill);

    static SceneObject Tiles(out HumanImageItem[] items)
    {
        var row = Row(24, kinds.Select(kind => PersonTile(kind, out _)));
        items = [.. row.Children.Select(tile => tile.Require<HumanImageItem>())];
        return row;
    }

    static SceneObject Pair(SceneObject left, SceneObject right) =>
        Row(24, left.Wide(Length.Fill), right.Wide(Length.Fill)).Wide(Length.Fill);

    static SceneObject BackButton() => SecondaryButton("BackButton", "返回");
}
