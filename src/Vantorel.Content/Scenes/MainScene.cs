/*
 * Assembles the main scene as a tree of objects around one game controller and one interface
 * manager. Build creates these two first and hands them to the builders of the other branches,
 * which connect to them. Some branches also store what they made in the controller's fields,
 * through As, and later branches read those fields. Receivers tie global messages to methods of
 * the controller and the sound manager.
 */
namespace Vantorel.Content.Scenes;

public static class MainScene
{
    // The interface stands before the controller, so that it is awake when the controller has something to say.
    public static SceneObject Build()
    {
        var (game, ui) = (Controller(), new UiManager());
        game.LeavesShed += Crown.Dye;
        // Arguments are evaluated from top to bottom, and the order carries data: IslandRoot fills
        // game.playerRobot, which the robot's view and the Atmosphere read further down. Moved
        // above it, they would find the field not yet set.
        return new SceneObject(
            "",
            MainCanvas.Build(game, ui),
            Orchestra(),
            OnlineClients.Build(game),
            new SceneObject("GameControl").With(game, Receiver(game)),
            Cameras.Main().As(out game.impulseSource),
            new SceneObject("GlobalVolume").With(new ColourGrade()).As(out game.globalVolume),
            IslandRoot(game).As(out game.islandRoot),
            PlayerTemplate.View(game.playerRobot).As(out game.robotCamera),
            WorldMap.Build(game, ui),
            new SceneObject("Atmosphere").With(
                new Atmosphere { Focus = game.playerRobot.Owner.Find(RobotTemplate.Middle) }
            ),
            new SceneObject("IslandPools").As(out game.islandObjectPoolRoot)
        );
    }

    static GlobalMessageEventReceiver Receiver(GameControl game) =>
        new(
            (Messages.TreeAutoGrow, game.CheckGrowTreesButton),
            (Messages.BuildingDestroy, game.ShowBuildingDestroyTips)
        );

    /// <summary>The robot stands here with the island, so that it sleeps while the map or a battle shows.</summary>
    static SceneObject IslandRoot(GameControl game) =>
        new("IslandRoot", PlayerTemplate.Build(game).As(out game.playerRobot), PlayerTemplate.SafetyNet());

    static SceneObject Orchestra()
    {
        // The same instance is both the component and the target of the message handlers, so a
        // battle message changes the music of the object in the scene.
        var sound = new SoundManager { bgm = Music.Main, buttonSound = Sfx.Click };
        return new SceneObject("SoundManager").With(
            sound,
            new GlobalMessageEventReceiver(
                (Messages.StartBattle, () => sound.ChangeBGM(Music.Battle)),
                (Messages.StopBattle, sound.PlayMainBgm)
            )
        );
    }

    /// <summary>
    /// Copies the game's balance values into a new controller. The finds and their chances are
    /// split into two lists from the same source in the same order, so an index means the same find
    /// in both; filtering or sorting one alone would pair finds with the wrong chances. The tree
    /// curve passes its final size, to 1.12, and dips to 0.96 before it settles at 1. The names are
    /// read from their file on each call.
    /// </summary>
    static GameControl Controller() =>
        new()
        {
            seaItemAssets = [.. Pace.SeaFinds],
            treeItemAssets = [.. Pace.TreeFinds.Select(find => find.Find)],
            treeItemProbability = [.. Pace.TreeFinds.Select(find => find.Chance)],
            treeGrowMinite = Pace.RegrowthMinutes,
            resourcesGrowSpeed = Pace.RegrowthSpeed,
            setSupplyInvertal = Pace.SupplySeconds,
            getSupplyInvertal = Pace.SupplySeconds,
            offlineRes = Prices.ChronosphereGift,
            minerTreasureRes = Prices.MinerFinds,
            towerBuildRes = Prices.TowerFloor,
            recycleItems = Prices.RecycleOffers,
            recycleRandomCurve = Prices.RecycleLuck,
            recruitLevelUpRes = Prices.BarracksLevel,
            recruitsPerLevel = Prices.RecruitsPerBarracksLevel,
            battleWinRes = Prices.BattleSpoils,
            moveImageCurve = new((0, 0), (0.25f, 0.04f), (0.85f, 0.96f), (1, 1)),
            treeGrowCurve = new((0, 0), (0.55f, 1.12f), (0.8f, 0.96f), (1, 1)),
            randomHumanName = AssetFiles.ReadJson<RandomHumanName>("names.json"),
        };
}
