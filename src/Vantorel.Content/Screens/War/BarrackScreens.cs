namespace Vantorel.Content.Screens;

public static class BarrackScreens
{
    public static SceneObject Panel()
    {
        var panel = new BarrackPanel();
        var dialog = Dialog(
            "兵营",
            Stack(
                    "Views",
                    ArmyView(panel).As(out panel.defalut),
                    OfferView(panel).As(out panel.recruit),
                    LevelView(panel).As(out panel.levelUp)
                )
                .Wide(Length.Fill)
        );
        panel.recruitSound = dialog.AddFlatSound(Sfx.Recruit);
        return dialog.With(panel).AsFixedPanel("BarrackPanel");
    }

    static SceneObject ArmyView(BarrackPanel panel) =>
        View(
            "Army",
            Showcase(
                Exhibit(Buildings.Icon(BarracksModel.Look)),
                Paragraph("Total", size: 50).As(out panel.totalCountText)
            ),
            Tiles(out panel.allHumenCount),
            Note("Des", "带上军队，去赤旗要塞进攻城堡。"),
            ButtonPair(
                SecondaryButton("ToLevelUp", "升级").Does(() => panel.ShowView(panel.levelUp)).Does(panel.SetResources),
                PrimaryButton("ToRecruit", "招募").Does(() => panel.ShowView(panel.recruit)).Does(panel.ShowPanel)
            )
        );

    static SceneObject OfferView(BarrackPanel panel) =>
        View(
            "Recruit",
            Note("Des", "友善值越高，来应征的人越多。"),
            Tiles(out panel.recruitHumenItems),
            CostEntry().As(out panel.cropItemUi),
            ButtonPair(
                BackButton().Does(() => panel.ShowView(panel.defalut)),
                PrimaryButton("RecruitButton", "招募").Does(panel.OnGetHumemButtonClick).As(out panel.getHumanButton)
            ),
            Well(
                Bar("Renewal", Theme.Gold, 60, Caption("Time").As(out panel.recruitTimeText))
                    .As(out panel.recruitTimeSlider),
                AdOffer("Refresh", "立即刷新", "BarrackRefresh", out _, panel.OnRefreshButtonClick)
            )
        );

    static SceneObject LevelView(BarrackPanel panel) =>
        View(
            "LevelUp",
            Showcase(Exhibit(Buildings.Icon(BarracksModel.Look)), Paragraph("Level", size: 50).As(out panel.levelText)),
            Note("Des", "每升一级，每个兵种可多招募一人。"),
            CostList(out panel.resourceRoot),
            Paragraph("MaxLevel", "兵营已满级", 46, Theme.Green.Darker(0.3f)).As(out panel.maxLevel),
            ButtonPair(
                BackButton().Does(() => panel.ShowView(panel.defalut)),
                PrimaryButton("LevelUpButton", "升级").Does(panel.OnAddLevelButtonClick).As(out panel.addLevelButton)
            )
        );

    static SceneObject Tiles(out HumanImageItem[] items)
    {
        var row = Row(24, RecruitData.Kinds.Select(kind => PersonTile(kind, out _)));
        items = [.. row.Children.Select(tile => tile.Require<HumanImageItem>())];
        return row;
    }
}
