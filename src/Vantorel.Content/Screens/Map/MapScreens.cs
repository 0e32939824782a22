/*
 * Builds the map button, the controls shown over the open map, and the markers that stand at
 * islands. The buttons call GameControl to show, recentre and close the map, and the parts that
 * change later are stored in UiManager or in the marker's IslandTipsUi. Leaving the map also
 * closes the island card, which is not a child of the map's controls.
 */
namespace Vantorel.Content.Screens;

/// <summary>What stands over the world map, and the button that opens it.</summary>
public static class MapScreens
{
    /// <summary>
    /// Shared by the Locate button and the island markers. The button takes a copy without the
    /// outline, which leaves this one as it is.
    /// </summary>
    static readonly GlyphSprite Pin = new(
        "M50 98C30 72 18 56 18 36A32 32 0 0 1 82 36C82 56 70 72 50 98ZM50 23A13 13 0 0 0 50 49A13 13 0 0 0 50 23Z"
    )
    {
        Outline = Theme.Ink,
    };

    public static SceneObject MapButton(GameControl game, UiManager ui) =>
        HudButton("MapButton", new ModelSprite(IconModels.Map), "地图", 184)
            .Holding(Hint("NewIslandArrow", Anchor.Left).As(out ui.newIslandArrowTip))
            .Does(game.ShowMap)
            .As(out ui.mapButton);

    /// <summary>
    /// The island card lives among the fixed panels, so hiding this sheet would not hide it; the
    /// OnDisableAction closes it. The lambda looks up ui.islandDataPanel when it runs, which
    /// matters because MainCanvas builds these controls before the card.
    /// </summary>
    public static SceneObject Controls(GameControl game, UiManager ui) =>
        Sheet(
                "MapPanel",
                Plate("Cell", Theme.Smoke, Round, Caption("Text", size: 44).As(out ui.mapIndexText))
                    .Sized(300, 84)
                    .Pinned(Anchor.TopLeft, 28, 36),
                Plate("Advice", Theme.Smoke, 36, Caption("Text", "升级瞭望塔，驱散云雾", 34, wraps: true))
                    .Wide(520)
                    .Padded(new(24, 18))
                    .Pinned(Anchor.Bottom, 0, 88),
                HudButton("Locate", Pin with { Outline = null }, "定位", 184)
                    .Pinned(Anchor.BottomLeft, 60, 64)
                    .Does(game.ResetMapCamera)
                    .WithIconIn(Theme.Red),
                HudButton("Back", new ModelSprite(RobotModels.Portrait), "返回", 184)
                    .Pinned(Anchor.BottomRight, 60, 64)
                    .Does(game.CloseMap)
            )
            .With(new OnDisableAction { onDisable = () => ui.islandDataPanel.Close() });

    /// <summary>
    /// Makes one marker with no name of its own. The usual content and the "Predicted" scroll are
    /// siblings, so either can be shown without the other, and the scroll starts hidden.
    /// </summary>
    public static SceneObject IslandTip()
    {
        var content = Stack(
            "Root",
            TipStatus(out var level, out var trees).Named("Status"),
            Picture("Location", Pin, 104, Theme.Red)
                .Pinned(Anchor.Top, 0, -88)
                .Floating()
                .Bobbing()
                .As(out var location),
            RaidWarning().As(out var warning)
        );
        var foretold = Picture("Predicted", new ModelSprite(IconModels.TaskScroll), 110)
            .Pinned(Anchor.Centre, 110)
            .Hidden();
        // One instance is both attached to the marker and given to IslandTipsUi, so the two work
        // on the same pool control. Creating a second one in either place would part them.
        var pooled = new PoolObjectControl();
        return Stack("", content.Pinned(Anchor.Centre, 0, 30), foretold.Floating())
            .With(
                pooled,
                new IslandTipsUi
                {
                    slider = trees,
                    sliderColor = Theme.Green,
                    levelText = level,
                    root = content,
                    predictedImage = foretold,
                    location = location,
                    warring = warning,
                    poolObjectControl = pooled,
                }
            );
    }

    /// <summary>It hangs below the new island, because the home island lies just above.</summary>
    public static SceneObject ClickTip() =>
        Stack(
            "",
            Column(
                    6,
                    Picture("Arrow", Glyphs.ArrowUp with { Outline = Theme.Ink }, 96, Theme.Gold),
                    Plate("Bubble", Theme.Smoke, Round, Caption("Text", "点击前往新岛屿", 40)).Padded(new(32, 14))
                )
                .Pinned(Anchor.Centre, 0, -330)
                .Bobbing()
        );

    /// <summary>
    /// The negative gap tucks the bar under or over the disc by 10, so the row is 72 + 150 - 10 =
    /// 212 wide. The bar is built white, and the green goes to IslandTipsUi as sliderColor.
    /// </summary>
    static SceneObject TipStatus(out Label level, out Slider trees) =>
        Row(
            -10,
            Plate("Level", Rimmed(Theme.Blue), Text("Text", size: 40, colour: Colour.White).Wide(56).As(out level))
                .Sized(72),
            Bar("Trees", Colour.White, 38).Wide(150).As(out trees)
        );

    /// <summary>
    /// Starts hidden; IslandTip passes it to IslandTipsUi as warring, through which it can be
    /// shown.
    /// </summary>
    static SceneObject RaidWarning() =>
        Badge("Warning", Glyphs.Exclamation, Theme.Red, 64).Pinned(Anchor.Right, -56).Floating().Hidden();

    /// <summary>
    /// Half a turn of the sine for each loop: the offset is 0 at the start, 16 at t = 0.5 and 0
    /// again at the end. It never goes negative, so the object hops from its resting place, where
    /// the loading icon swings both ways.
    /// </summary>
    static SceneObject Bobbing(this SceneObject obj) =>
        obj.Looping(0.9f, static (each, t) => each.At(0, 16 * Scalar.Sin(t * 180), 0));

    /// <summary>
    /// Tints the icon after the button is built, so the button needs a child named "Icon" with an
    /// Image. It returns the button to let the chain go on.
    /// </summary>
    static SceneObject WithIconIn(this SceneObject button, Colour colour)
    {
        button.Require<Image>("Icon").Colour = colour;
        return button;
    }
}
