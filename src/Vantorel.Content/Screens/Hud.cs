/*
 * Lays out the panel that stands over the island and hands its parts to the game and the UI
 * manager. Build makes the whole tree in one expression, and the out arguments along the way fill
 * the fields of GameControl and UiManager that other code reads later. The corner and side groups
 * are also kept together in ui.hudGroups, so that they can be handled as one. Pieces of other
 * screens are made by their own classes and only placed here. Code that reads those fields has to
 * run after Build.
 */
namespace Vantorel.Content.Screens;

/// <summary>What stands over the island, from back to front.</summary>
public static class Hud
{
    /// <summary>
    /// The inset from the left and right sides that the status strip, the side buttons and both
    /// corners share, which keeps the left column in one line.
    /// </summary>
    const float Edge = 28;

    /// <summary>
    /// The order of the list is the order of drawing, so a new part's place decides what it covers.
    /// FirstSteps is made before ui.zoneButton is assigned, which works because its condition reads
    /// that field only when it runs.
    /// </summary>
    public static SceneObject Build(GameControl game, UiManager ui) =>
        Sheet(
            "IslandPanel",
            [
                Sheet("ItemHealthBars").As(out ui.itemHealthUiRoot),
                WorkerScreens.GrowthBar(ui),
                Joystick().As(out game.joystick),
                FirstSteps(ui),
                ZoneButton(ui).Pinned(Anchor.Bottom, 0, 430).As(out ui.zoneButton),
                WorkerScreens.FarmPanel(ui),
                AccountScreens.OnlineLine(game).Pinned(Anchor.Bottom, 0, 24),
                .. ui.hudGroups = [
                    Status(ui).Pinned(Anchor.TopLeft, Edge, 36),
                    TopButtons(ui).Pinned(Anchor.TopLeft, 502, 36),
                    SideButtons(game, ui).Pinned(Anchor.TopLeft, Edge, 280),
                    LeftCorner(game, ui).Pinned(Anchor.BottomLeft, Edge, 56),
                    RightCorner(game, ui).Pinned(Anchor.BottomRight, Edge, 56),
                ],
            ]
        );

    static SceneObject ZoneButton(UiManager ui) => Zones.Button().Holding(WatchtowerScreens.ButtonHint(ui));

    /// <summary>
    /// The width of 450 is tied to the place of the top buttons in Build: 28 for the edge and 450
    /// for this column end at 478, which leaves 24 before they start at 502. A wider strip needs
    /// that offset moved too.
    /// </summary>
    static SceneObject Status(UiManager ui) =>
        Column(10, PlayerScreens.Strip(ui), IslandLevel(ui)).Named("Status").Wide(450);

    /// <summary>Between the player's strip and the stock there is room for one small button across.</summary>
    static SceneObject TopButtons(UiManager ui) =>
        Column(10, SettingsScreens.Button(ui), VillagerScreens.Friendliness(ui)).Named("Top");

    /// <summary>The tasks, and under them the offers and timers, which show only where they apply.</summary>
    static SceneObject SideButtons(GameControl game, UiManager ui) =>
        Column(
                38,
                TaskScreens.MainButton(game).As(out ui.taskButton),
                TaskScreens.DailyButton(game),
                RegrowScreens.Button(ui).As(out ui.growTreesAdsButton),
                WorkerScreens.TimberjackTimer(ui),
                ShipScreens.ChronosphereButton(ui),
                ShipScreens.RecycleButton(ui)
            )
            .Named("Side");

    static SceneObject LeftCorner(GameControl game, UiManager ui) =>
        Column(38, AccountScreens.StoreButton(game, ui), TurnButton(game)).Named("LeftCorner");

    static SceneObject RightCorner(GameControl game, UiManager ui) =>
        Column(40, RobotScreens.SkillButton(game, ui), MapScreens.MapButton(game, ui)).Named("RightCorner");

    /// <summary>The camera circles the robot for as long as it is held.</summary>
    static SceneObject TurnButton(GameControl game) =>
        QuietButton("TurnButton", Glyphs.Turn, Colour.White, "转视角")
            .With(
                new PointerTrigger()
                    .On(PointerEvent.Press, _ => game.RotateRobotCamera(true))
                    .On(PointerEvent.Release, _ => game.RotateRobotCamera(false))
            );

    /// <summary>
    /// Bar recolours the percent caption handed to it, so a colour or outline set on that caption
    /// here would be lost. The plate fills the width of the status column, and the level and
    /// experience parts go to the UI manager, which holds them for updating.
    /// </summary>
    static SceneObject IslandLevel(UiManager ui) =>
        Plate(
                "IslandLevel",
                Theme.Smoke,
                Round,
                Picture("Icon", new ModelSprite(TreeModels.Round(Palette.Leaf)), 52),
                Text("Level", size: 34, colour: Colour.White).As(out ui.islandLevelText),
                Bar("Experience", Theme.Gold, 42, Caption("Percent", size: 28).As(out ui.islandExpText))
                    .As(out ui.islandExpSlider)
            )
            .Flowing(Flow.Row, 12)
            .Sized(Length.Fill, 66)
            .Padded(new(20, 0, 14, 0));

    /// <summary>How to play, until the first tree has fallen, and not behind a dialog, where it would peek out.</summary>
    static SceneObject FirstSteps(UiManager ui)
    {
        // It is pinned to the same spot as the zone button, 430 above the bottom, so the two must
        // not show at once; the condition below sees to that.
        var advice = Plate(
                "Advice",
                Theme.Smoke,
                36,
                Caption("Steering", "拖动屏幕或按 W A S D 行走", 38),
                Caption("Felling", "撞倒树木，收集木头", 38)
            )
            .Flowing(Flow.Column, 6)
            .Padded(new(36, 20))
            .Pinned(Anchor.Bottom, 0, 430);
        // The condition sits on the sheet and not on the advice, because the advice starts hidden
        // and is the object being switched. The advice shows only while all three hold: no first
        // tree felled, no zone button active and no dialog in front.
        return Sheet("FirstSteps", advice.Hidden())
            .With(
                new ShownWhile(
                    advice,
                    () =>
                        !GameDataManager.guide.firstCutDownTip
                        && !ui.zoneButton.Owner.IsActive
                        && ui.DialogInFront is null
                )
            );
    }

    /// <summary>
    /// Offset and turn come from the same angle: quarter 0 sits at (100, 0) unturned, and quarter 1
    /// at (0, 100) turned by 90 degrees. The glyph points right when unturned.
    /// </summary>
    static SceneObject Chevron(int quarter) =>
        Picture("Chevron", Glyphs.Forward, 40)
            .Pinned(Anchor.Centre, 100 * Scalar.Cos(90 * quarter), 100 * Scalar.Sin(90 * quarter))
            .Turned(0, 0, 90 * quarter);

    static SceneObject Joystick()
    {
        var rim = new BoxSprite(Round)
        {
            Colour = Theme.Ink.WithAlpha(0.28f),
            Border = 8,
            BorderColour = Colour.White.WithAlpha(0.9f),
        };
        var knob = Plate("Knob", new BoxSprite(Round) { Lip = 8 }).Sized(130);
        // The knob comes last so that it is drawn over the four chevrons.
        var ring = Plate("Ring", rim, [.. Enumerable.Range(0, 4).Select(Chevron), knob]);
        ring.Sized(280).Pinned(Anchor.Bottom, 0, 110);
        // The component sits on the sheet and not on the ring. It gets the ring through a group
        // added to it here, and the knob as a separate object.
        return Sheet("Joystick", ring).With(new Joystick { Base = ring.Add(new UiGroup()), Knob = knob });
    }
}
