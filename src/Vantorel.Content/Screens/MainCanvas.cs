/*
 * Assembles the canvas of the main scene and, on the way, fills the fields of UiManager and
 * GameControl through which the game later reaches its panels. The order of the children counts
 * twice: it sets what stands in front, and it sets which fields are already filled when a later
 * child is built. The fixed dialogs are gathered under one sheet, which closes them together when
 * Messages.CloseAllPanel arrives.
 */
namespace Vantorel.Content.Screens;

/// <summary>The main scene's interface, from back to front.</summary>
public static class MainCanvas
{
    /// <summary>
    /// Arguments are evaluated from top to bottom, and HeldLookOf reads ui.islandPanel,
    /// ui.mapPanel, ui.tipsRoot and others as they are at that moment. StopTouch must therefore
    /// stay after the children that set them; moved up, it would take fields that are not yet
    /// filled. The ui object is itself attached to the canvas at the end.
    /// </summary>
    public static SceneObject Build(GameControl game, UiManager ui) =>
        Stack(
                "Canvas",
                WorldCanvas(game, ui).As(out ui.worldCanvas),
                Hud.Build(game, ui).Hidden().As(out ui.islandPanel),
                MapScreens.Controls(game, ui).Hidden().As(out ui.mapPanel),
                BattleScreens.Panel().As(out ui.humanBattlePanel),
                ResourceScreens.StockPanel().As(out ui.GameResources),
                ClosingOnRequest(Sheet("Panels", FixedPanels(game, ui))).As(out var panels),
                Sheet("Tips").As(out ui.tipsRoot),
                Notices.Banners(ui),
                Notices.LittleTextRoot().As(out ui.littleFloatTextRoot),
                AdScreens.Service(),
                AdScreens.Spinner().As(out ui.netLoadingPanel),
                LoadingScreen.Build(ui).As(out ui.LoadingPanel),
                Sheet("StopTouch").CatchingPointer().Hidden().With(HeldLookOf(ui, panels)).As(out ui.StopTouhPanel)
            )
            .Tagged(TagManager.CanvasRoot)
            .With(new Canvas(), ui, new DialogKeys());

    /// <summary>Every screen with controls behind the sheet, which then takes no press.</summary>
    static HeldLook HeldLookOf(UiManager ui, SceneObject panels) =>
        new()
        {
            screens =
            [
                ui.islandPanel,
                ui.mapPanel,
                ui.humanBattlePanel.Owner,
                ui.GameResources.Owner,
                panels,
                ui.tipsRoot,
            ],
        };

    /// <summary>What follows things of the world across the screen.</summary>
    static SceneObject WorldCanvas(GameControl game, UiManager ui) =>
        Sheet(
            "WorldCanvas",
            Sheet("IslandTips").As(out ui.islandTipsUiRoot),
            Sheet("Pools").As(out game.uiObjectPoolRoot)
        );

    /// <summary>The dialogs that exist once and are shown and hidden. One that opens over another stands after it.</summary>
    static SceneObject[] FixedPanels(GameControl game, UiManager ui) =>
        [.. PlayerPanels(game, ui), .. IslandPanels(game, ui), .. ProductionPanels(ui), .. OnlinePanels(game, ui)];

    /// <summary>
    /// The first group in FixedPanels, so it stands behind the other groups. Settings comes second
    /// and so shows over the player's panel.
    /// </summary>
    static SceneObject[] PlayerPanels(GameControl game, UiManager ui) =>
        [PlayerScreens.Panel().As(out ui.palyerDataPanel), SettingsScreens.Panel(game, ui).As(out ui.settingsPanel)];

    /// <summary>
    /// IslandCard.Build has no As here because it stores ui.islandDataPanel itself.
    /// </summary>
    static SceneObject[] IslandPanels(GameControl game, UiManager ui) =>
        [
            RegrowScreens.Panel(game).As(out ui.regrowPanel),
            IslandCard.Build(ui),
            WatchtowerScreens.Panel(game, ui),
            BarrackScreens.Panel().As(out ui.barrackPanel),
            VillagerScreens.RequestPanel().As(out ui.humanTaskPanel),
            WorkerScreens.TimberjackOffer(ui),
        ];

    /// <summary>
    /// SmelterScreens.Panels gives several panels. They are spread into the list so that each
    /// becomes a direct child of the sheet, where CloseAll looks.
    /// </summary>
    static SceneObject[] ProductionPanels(UiManager ui) =>
        [
            RepairScreens.Panel().As(out ui.repairBuildingPanel),
            LoggingScreens.Panel().As(out ui.loggingPanel),
            .. SmelterScreens.Panels(ui),
            StoreScreens.Cave().As(out ui.cavePanel),
            StoreScreens.Warehouse().As(out ui.offlineResPanel),
            ShipScreens.Chronosphere().As(out ui.chronospherePanel),
            ShipScreens.Recycling().As(out ui.recyclePanel),
            BigTowerScreens.Panel().As(out ui.bigTowerPanel),
        ];

    /// <summary>
    /// The last group in FixedPanels, so these stand in front of the island and production panels.
    /// </summary>
    static SceneObject[] OnlinePanels(GameControl game, UiManager ui) =>
        [
            RankScreen.Build(ui).As(out ui.rankPanel),
            AccountScreens.Promocode().As(out ui.promocodePanel),
            TransferScreen.Build().As(out ui.moveGameDataPanel),
            AccountScreens.Feedback().As(out ui.feedbackPanel),
            AccountScreens.RateGame(game).As(out ui.rateGamePanel),
            NewsScreens.Tip().As(out ui.newsTipPanel),
            NewsScreens.VersionNotes(ui).As(out ui.versonUpdataPanel),
        ];

    /// <summary>
    /// The receiver sits on the sheet itself and reaches no further than its children. Dialogs
    /// placed under ui.tipsRoot, which is a separate sheet, are not closed by this message.
    /// </summary>
    static SceneObject ClosingOnRequest(SceneObject panels)
    {
        return panels.With(new GlobalMessageEventReceiver((Messages.CloseAllPanel, CloseAll)));

        void CloseAll()
        {
            // Hidden panels get Close as well as open ones, so Close has to bear being called on a
            // closed panel. Each direct child needs a Panel; AsFixedPanel sees to that by adding a
            // PlainPanel where a dialog has none.
            foreach (var panel in panels.Children)
                panel.Require<Panel>().Close();
        }
    }
}
