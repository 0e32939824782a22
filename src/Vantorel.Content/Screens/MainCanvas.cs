namespace Vantorel.Content.Screens;

/// <summary>The main scene's interface, from back to front.</summary>
public static class MainCanvas
{
    public static SceneObject Build(GameControl game, UiManager ui) =>
        Stack(
                "Canvas",
                Sheet(
                        "WorldCanvas",
                        Sheet("IslandTips").As(out ui.islandTipsUiRoot),
                        Sheet("Pools").As(out game.uiObjectPoolRoot)
                    )
                    .As(out ui.worldCanvas),
                Hud.Build(game, ui).Hidden().As(out ui.islandPanel),
                MapScreens.Controls(game, ui).Hidden().As(out ui.mapPanel),
                BattleScreens.Panel().As(out ui.humanBattlePanel),
                ResourceScreens.StockPanel().As(out ui.GameResources),
                ClosingOnRequest(Sheet("Panels", FixedPanels(game, ui))),
                Sheet("Tips").As(out ui.tipsRoot),
                Notices.PassingTexts(ui),
                AdScreens.Service(),
                AdScreens.Spinner().As(out ui.netLoadingPanel),
                Loading(ui).As(out ui.LoadingPanel),
                Sheet("StopTouch").CatchingPointer().Hidden().As(out ui.StopTouhPanel)
            )
            .Tagged(TagManager.CanvasRoot)
            .With(new Canvas(), ui);

    /// <summary>The dialogs that exist once and are shown and hidden. One that opens over another stands after it.</summary>
    static SceneObject[] FixedPanels(GameControl game, UiManager ui) =>
        [
            // The player and the settings.
            PlayerScreens.Panel().As(out ui.palyerDataPanel),
            SettingsScreens.Panel(game, ui),
            RegrowScreens.Panel(game),
            // The map and the watchtower.
            IslandCard.Build(ui),
            WatchtowerScreens.Panel(game, ui),
            // People and war.
            BarrackScreens.Panel().As(out ui.barrackPanel),
            VillagerScreens.RequestPanel().As(out ui.humanTaskPanel),
            WorkerScreens.TimberjackOffer(ui),
            // Production.
            RepairScreens.Panel().As(out ui.repairBuildingPanel),
            LoggingScreens.Panel().As(out ui.loggingPanel),
            .. SmelterScreens.Panels(ui),
            StoreScreens.Cave().As(out ui.cavePanel),
            StoreScreens.Warehouse().As(out ui.offlineResPanel),
            ShipScreens.Chronosphere().As(out ui.chronospherePanel),
            ShipScreens.Recycling().As(out ui.recyclePanel),
            BigTowerScreens.Panel().As(out ui.bigTowerPanel),
            // Online.
            RankScreen.Build().As(out ui.rankPanel),
            AccountScreens.Promocode().As(out ui.promocodePanel),
            TransferScreen.Build().As(out ui.moveGameDataPanel),
            AccountScreens.Feedback().As(out ui.feedbackPanel),
            AccountScreens.RateGame(game).As(out ui.rateGamePanel),
            NewsScreens.Tip().As(out ui.newsTipPanel),
            NewsScreens.VersionNotes(ui).As(out ui.versonUpdataPanel),
        ];

    static SceneObject ClosingOnRequest(SceneObject panels)
    {
        return panels.With(new GlobalMessageEventReceiver((Messages.CloseAllPanel, CloseAll)));

        void CloseAll()
        {
            foreach (var panel in panels.Children)
                panel.SetActive(false);
        }
    }

    static SceneObject Loading(UiManager ui) =>
        Sheet(
                "LoadingPanel",
                Column(
                        36,
                        Plate(
                                "Lagoon",
                                Palette.Shallows.WithAlpha(0.45f),
                                Round,
                                Picture("Icon", new ModelSprite(IconModels.Map), 360)
                                    .Looping(
                                        1.2f,
                                        static (icon, t) =>
                                            icon.LocalPosition = new Vector3(0, 18 * Scalar.Sin(t * 360), 0)
                                    )
                            )
                            .Sized(520),
                        Bar("Progress", Theme.Gold, 52),
                        Caption("Text", size: 48).As(out ui.loadingText)
                    )
                    .Wide(680)
            )
            .With(new Image(new BoxSprite(0) { Colour = Palette.Sea }))
            .CatchingPointer()
            .Hidden();
}
