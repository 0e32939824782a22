namespace Vantorel.Content.Screens;

/// <summary>What stands over the island, from back to front.</summary>
public static class Hud
{
    const float Edge = 28;

    public static SceneObject Build(GameControl game, UiManager ui) =>
        Sheet(
            "IslandPanel",
            Sheet("ItemHealthBars").As(out ui.itemHealthUiRoot),
            WorkerScreens.GrowthBar(ui),
            Joystick().As(out game.joystick),
            ZoneButton(ui).Pinned(Anchor.Bottom, 0, 430).As(out ui.zoneButton),
            WorkerScreens.FarmPanel(ui),
            Status(ui).Pinned(Anchor.TopLeft, Edge, 36),
            TopButtons(ui).Pinned(Anchor.TopLeft, 500, 40),
            SideButtons(game, ui).Pinned(Anchor.TopLeft, Edge, 290),
            AccountScreens.OnlineLine(game).Pinned(Anchor.Bottom, 0, 24),
            LeftCorner(game, ui).Pinned(Anchor.BottomLeft, Edge + 8, 56),
            RightCorner(game, ui).Pinned(Anchor.BottomRight, Edge + 8, 56)
        );

    static SceneObject ZoneButton(UiManager ui) => Zones.Button().Holding(WatchtowerScreens.ButtonHint(ui));

    static SceneObject Status(UiManager ui) =>
        Column(18, PlayerScreens.Strip(ui), IslandLevel(ui)).Named("Status").Wide(450);

    /// <summary>Between the player's strip and the stock there is room for two small buttons.</summary>
    static SceneObject TopButtons(UiManager ui) =>
        Row(16, SettingsScreens.Button(), VillagerScreens.Friendliness(ui)).Named("Top");

    /// <summary>The tasks, and under them the offers and timers, which show only where they apply.</summary>
    static SceneObject SideButtons(GameControl game, UiManager ui) =>
        Column(
                36,
                TaskScreens.MainButton(game).As(out ui.taskButton),
                TaskScreens.DailyButton(game),
                RegrowScreens.Button(ui).As(out ui.growTreesAdsButton),
                WorkerScreens.TimberjackTimer(ui),
                ShipScreens.ChronosphereButton(ui),
                ShipScreens.RecycleButton(ui)
            )
            .Named("Side");

    static SceneObject LeftCorner(GameControl game, UiManager ui) =>
        Column(36, AccountScreens.StoreButton(game, ui), TurnButton(game)).Named("LeftCorner");

    static SceneObject RightCorner(GameControl game, UiManager ui) =>
        Column(40, RobotScreens.SkillButton(game, ui), MapScreens.MapButton(game, ui)).Named("RightCorner");

    /// <summary>The camera circles the robot for as long as it is held.</summary>
    static SceneObject TurnButton(GameControl game) =>
        Plate("TurnButton", Theme.Smoke, Round, Picture("Glyph", Glyphs.Turn, 72))
            .Sized(132)
            .With(
                new PointerTrigger()
                    .On(PointerEvent.Press, _ => game.RotateRobotCamera(true))
                    .On(PointerEvent.Release, _ => game.RotateRobotCamera(false))
            );

    static SceneObject IslandLevel(UiManager ui) =>
        Row(
                14,
                Caption("Level", size: 40).As(out ui.islandLevelText),
                Bar("Experience", Theme.Gold, 44, Caption("Percent", size: 28).As(out ui.islandExpText))
                    .As(out ui.islandExpSlider)
            )
            .Named("IslandLevel")
            .Wide(Length.Fill)
            .Padded(new(8, 0, 0, 0));

    static SceneObject Joystick()
    {
        var rim = new BoxSprite(Round)
        {
            Colour = Theme.Ink.WithAlpha(0.28f),
            Border = 8,
            BorderColour = Colour.White.WithAlpha(0.9f),
        };
        var ring = Plate("Ring", rim, Plate("Knob", new BoxSprite(Round) { Lip = 8 }).Sized(130).As(out var knob));
        ring.Sized(280).Pinned(Anchor.Bottom, 0, 110);
        return Sheet("Joystick", ring).With(new Joystick { Base = ring.Add(new UiGroup()), Knob = knob });
    }
}
