/*
 * Ties addresses to the code or data that answers for them, by filling AssetLibrary through one
 * call to Register. Register runs a private method for each group, and between and inside these it
 * hands over to other classes, such as Archipelago, Crates and SoldierTemplates, that register
 * sets of their own. Things to be built go through AssetLibrary.Register, configuration through
 * RegisterAsset. The class keeps no state: what it leaves behind is in AssetLibrary, so an address
 * listed here has nothing behind it until Register has run.
 */
namespace Vantorel.Content;

/// <summary>What stands behind each address.</summary>
public static class Catalogue
{
    /// <summary>
    /// To add something, put its line into the method of its group; a new group must also be called
    /// from here, or its addresses stay unknown to AssetLibrary.
    /// </summary>
    public static void Register()
    {
        RegisterScenes();
        RegisterConfiguration();
        RegisterWindows();
        RegisterInterfacePieces();
        Archipelago.Register();
        MapTiles.Register();
        RegisterIslandThings();
        RegisterWar();
        RegisterEffects();
    }

    static void RegisterScenes()
    {
        AssetLibrary.Register(Addresses.SplashScene, Splash.Build);
        AssetLibrary.Register(Addresses.MainScene, MainScene.Build);
    }

    /// <summary>
    /// These go through RegisterAsset because they are settings to be read, not objects to be put
    /// into a scene.
    /// </summary>
    static void RegisterConfiguration()
    {
        AssetLibrary.RegisterAsset(Addresses.ResourceImageConfig, ResourceLooks.Config);
        AssetLibrary.RegisterAsset(Addresses.HumanImageConfig, PeopleLooks.Config);
        // The lambda supplies the file name and puts off the reading: the file is opened when the
        // lambda runs, so a missing or malformed file does not show while registering.
        AssetLibrary.RegisterAsset(Addresses.TaskConfig, () => Tasks("tasks.json"));
        AssetLibrary.RegisterAsset(Addresses.DailyTaskConfig, () => Tasks("daily-tasks.json"));
        AssetLibrary.RegisterAsset(Addresses.MainCameraBlends, Cameras.Blends);
    }

    static void RegisterWindows()
    {
        AssetLibrary.Register(Addresses.TipsUi, Notices.MessageBox);
        AssetLibrary.Register(Addresses.ResTipsUi, ResourceScreens.TipCard);
        AssetLibrary.Register(Addresses.HumanTipsUi, PeopleScreens.TipCard);
        AssetLibrary.Register(Addresses.HumanFirstTips, PeopleScreens.FriendAndFoe);
        AssetLibrary.Register(Addresses.TaskPanel, TaskScreens.Panel);
        AssetLibrary.Register(Addresses.TreasureResourcePanel, FindScreens.ObtainedItems);
        AssetLibrary.Register(Addresses.IslandLevelUpPanel, SupplyScreens.IslandLevelUp);
        AssetLibrary.Register(Addresses.WeaponSupplyPanel, SupplyScreens.Choice);
        AssetLibrary.Register(Addresses.DieUi, RobotScreens.Death);
        AssetLibrary.Register(Addresses.PlayerNamePanel, AccountScreens.PlayerName);
        AssetLibrary.Register(Addresses.CheatWarringPanel, AccountScreens.CheatWarning);
    }

    static void RegisterInterfacePieces()
    {
        AssetLibrary.Register(Addresses.RedPoint, Notices.RedDot);
        AssetLibrary.Register(Addresses.LittleFloatText, Notices.LittleText);
        AssetLibrary.Register(Addresses.FloatResourceImage, ResourceScreens.FloatingGain);
        AssetLibrary.Register(Addresses.ResourceMovingImage, ResourceScreens.FlyingIcon);
        AssetLibrary.Register(Addresses.ItemHealthUi, ResourceScreens.HealthBar);
        AssetLibrary.Register(Addresses.IslandTipsUi, MapScreens.IslandTip);
        AssetLibrary.Register(Addresses.MapClickTipUi, MapScreens.ClickTip);
    }

    static void RegisterIslandThings()
    {
        AssetLibrary.Register(Addresses.Wood, Trees.Log);
        AssetLibrary.Register(Addresses.Egg, Finds.Egg);
        AssetLibrary.Register(Addresses.Coconut, Finds.Coconut);
        AssetLibrary.Register(Addresses.Conch, Finds.Conch);
        AssetLibrary.Register(Addresses.Coral, Finds.Coral);
        AssetLibrary.Register(Addresses.Starfish, Finds.Starfish);
        // Build is passed by name and not called. That works because it takes no parameters; if it
        // gained one, even an optional one, this would have to become a lambda.
        AssetLibrary.Register(Addresses.Rainbow, RainbowEffect.Build);
        AssetLibrary.Register(Addresses.Birds, Sights.Birds);
        AssetLibrary.Register(Addresses.GuideDirectionArrow, GuideArrow.Build);
        Crates.Register();
        Folk.Register();
    }

    static void RegisterWar()
    {
        AssetLibrary.Register(Addresses.Arrow, ProjectileTemplates.Arrow);
        AssetLibrary.Register(Addresses.ThrownBomb, ProjectileTemplates.ThrownBomb);
        AssetLibrary.Register(Addresses.CannonShell, ProjectileTemplates.CannonShell);
        AssetLibrary.Register(Addresses.HumanBattle, Battlefield.Build);
        WeaponTemplates.Register();
        SoldierTemplates.Register();
    }

    /// <summary>
    /// An effect that needs a sound is wrapped in a lambda, because Sounding has to be called on
    /// the built object. Silent effects are passed by method name. The three kinds of leaves share
    /// one sound.
    /// </summary>
    static void RegisterEffects()
    {
        AssetLibrary.Register(Addresses.LeafEffect, () => NatureEffects.GreenLeaves().Sounding(Sfx.Leaves));
        AssetLibrary.Register(Addresses.PinkLeafEffect, () => NatureEffects.PinkLeaves().Sounding(Sfx.Leaves));
        AssetLibrary.Register(Addresses.CoconutLeafEffect, () => NatureEffects.CoconutLeaves().Sounding(Sfx.Leaves));
        AssetLibrary.Register(Addresses.SparkleEffect, RewardEffects.PickUpSparkle);
        AssetLibrary.Register(Addresses.SplashEffect, NatureEffects.WaterSplash);
        AssetLibrary.Register(Addresses.ChestHitEffect, () => RewardEffects.ChestHit().Sounding(Sfx.ChestHit));
        AssetLibrary.Register(Addresses.ChestOpeningEffect, RewardEffects.ChestOpening);
        AssetLibrary.Register(
            Addresses.BuildingLevelUpEffect,
            () => RewardEffects.BuildingLevelUp().Sounding(Sfx.BuildingLevelUp, 0)
        );
        AssetLibrary.Register(
            Addresses.PlayerLevelUpEffect,
            () => RewardEffects.PlayerLevelUp().Sounding(Sfx.PlayerLevelUp, 0)
        );
        AssetLibrary.Register(Addresses.BombBurst, ProjectileTemplates.BombBurst);
        // The same builder as for BombBurst, so a change to that template alters both addresses.
        AssetLibrary.Register(Addresses.ShellBurst, ProjectileTemplates.BombBurst);
        // Despite the address, DefeatPuff gives a white cloud with gold stars.
        AssetLibrary.Register(Addresses.HumanBloodEffect, WeaponEffects.DefeatPuff);
    }

    /// <summary>
    /// Both task lists are read into the same type, so their files must keep the same structure.
    /// </summary>
    static TaskConfig Tasks(string file) => AssetFiles.ReadJson<TaskConfig>(file);
}
