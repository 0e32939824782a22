namespace Vantorel.Content.Screens;

/// <summary>What stands over the island: where each feature's piece goes.</summary>
public static class Hud
{
    const float Edge = 28;

    public static SceneObject Build(GameControl game, UiManager ui) =>
        Sheet(
            "IslandPanel",
            Sheet("ItemHealthBars").As(out ui.itemHealthUiRoot),
            WorkerScreens.GrowthBar(ui),
            Joystick().As(out game.joystick),
            Zones
                .Button()
                .Holding(WatchtowerScreens.ButtonHint(ui))
                .Pinned(Anchor.Bottom, 0, 430)
                .As(out ui.zoneButton),
            WorkerScreens.FarmPanel(ui),
            Column(18, Status(ui)).Named("Status").Wide(450).Pinned(Anchor.TopLeft, Edge, 36),
            Row(16, TopButtons(game, ui)).Named("Top").Pinned(Anchor.TopLeft, 500, 40),
            Column(36, SideButtons(game, ui)).Named("Side").Pinned(Anchor.TopLeft, Edge, 290),
            AccountScreens.OnlineLine(game).Pinned(Anchor.Bottom, 0, 24),
            Column(36, LeftCorner(game, ui)).Named("LeftCorner").Pinned(Anchor.BottomLeft, Edge + 8, 56),
            Column(40, RightCorner(game, ui)).Named("RightCorner").Pinned(Anchor.BottomRight, Edge + 8, 56)
        );

    /// <summary>The player's strip, then the island's level.</summary>
    static SceneObject[] Status(UiManager ui) => [PlayerScreens.Strip(ui), IslandLevel(ui)];

    /// <summary>Between the player's strip and the stock there is room for two small buttons.</summary>
    static SceneObject[] TopButtons(GameControl game, UiManager ui) =>
        [
            SettingsScreens.Button(),
            // Friendliness.
            VillagerScreens.Friendliness(ui),
        ];

    static SceneObject[] SideButtons(GameControl game, UiManager ui) =>
        [
            TaskScreens.MainButton(game).As(out ui.taskButton),
            TaskScreens.DailyButton(game),
            RegrowScreens.Button(ui).As(out ui.growTreesAdsButton),
            // Offers and timers.
            WorkerScreens.TimberjackTimer(ui),
            ShipScreens.ChronosphereButton(ui),
            ShipScreens.RecycleButton(ui),
        ];

    static SceneObject[] LeftCorner(GameControl game, UiManager ui) =>
        [AccountScreens.StoreButton(game, ui), TurnButton(game)];

    static SceneObject[] RightCorner(GameControl game, UiManager ui) =>
        [
            // The skill button.
            RobotScreens.SkillButton(game, ui),
            // The map button.
            MapScreens.MapButton(game, ui),
        ];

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
