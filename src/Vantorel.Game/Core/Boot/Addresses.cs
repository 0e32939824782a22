/*
 * Keeps the strings under which assets are looked up as compile-time constants, grouped by where
 * they appear. GameControl loads the configuration ones as it wakes and hands several others to
 * ObjectPoolManager in CreatePools. A value has to match the asset's address letter for letter,
 * odd spellings included, while the constant's name is free to differ.
 */
namespace Vantorel.Game.Core;

/// <summary>Every asset that the rules load by address. The content check proves that each of them is there.</summary>
public static class Addresses
{
    // Scenes.
    public const string SplashScene = "SplashScene";
    public const string MainScene = "MainScene";

    // Configuration.
    public const string ResourceImageConfig = "ResourceImageConfig";
    public const string HumanImageConfig = "HumanImageConfig";
    public const string TaskConfig = "TaskConfig";
    /// <summary>
    /// Loaded as the same type as the asset above, so both must hold a TaskConfig.
    /// </summary>
    public const string DailyTaskConfig = "DailyTaskConfig";
    public const string MainCameraBlends = "MainCameraBlends";

    // Windows that come and go.
    public const string TipsUi = "TipsUi";
    public const string ResTipsUi = "ResTipsUi";
    public const string HumanTipsUi = "HumanTipsUi";
    public const string HumanFirstTips = "HumanFirstTips";
    public const string TaskPanel = "TaskPanel";
    public const string TreasureResourcePanel = "TreasureResourcePanel";
    public const string IslandLevelUpPanel = "IslandLevelUpPanel";
    public const string WeaponSupplyPanel = "WeaponSupplyPanel";
    public const string DieUi = "DieUi";
    public const string PlayerNamePanel = "PlayerNamePanel";
    /// <summary>
    /// The spelling is part of the address; changing it here alone would break the lookup.
    /// </summary>
    public const string CheatWarringPanel = "CheatWarringPanel";

    // Small pieces of the interface.
    public const string RedPoint = "RedPoint";
    /// <summary>
    /// Pooled under Ui.littleFloatTextRoot, apart from the other interface pieces.
    /// </summary>
    public const string LittleFloatText = "LittleFloatText";
    /// <summary>
    /// Pooled under uiObjectPoolRoot at start-up, like ResourceMovingImage, ItemHealthUi and
    /// IslandTipsUi.
    /// </summary>
    public const string FloatResourceImage = "FloatResourceImage";
    public const string ResourceMovingImage = "ResourceMovingImage";
    public const string ItemHealthUi = "ItemHealthUi";
    public const string IslandTipsUi = "IslandTipsUi";
    public const string MapClickTipUi = "MapClickTipUi";

    // The islands and the world map.
    public const string IslandLabel = "Island";
    /// <summary>
    /// Ends in the slash, so SeaTile comes out as MyHexTiles/Sea1, and a new prefix moves all four
    /// tiles below at once.
    /// </summary>
    public const string TilePrefix = "MyHexTiles/";
    public const string SeaTile = TilePrefix + "Sea1";
    /// <summary>
    /// Constant and value differ in spelling: the address is MyHexTiles/UnknowIsland.
    /// </summary>
    public const string UnknownIslandTile = TilePrefix + "UnknowIsland";
    public const string SelectedTile = TilePrefix + "Selected";
    public const string PredictedTile = TilePrefix + "Predicted";

    // Things on an island.
    public const string Wood = "Wood";
    public const string Egg = "Egg";
    public const string Coconut = "Coconut";
    public const string Conch = "Conch";
    public const string Coral = "Coral";
    public const string Starfish = "Starfish";
    public const string Rainbow = "Rainbow";
    public const string Birds = "Birds";
    public const string GuideDirectionArrow = "GuideDirectionArrow";
    /// <summary>
    /// Not a whole address: a caller has to add the rest after the underscore.
    /// </summary>
    public const string SupplyPrefix = "Supply_";

    // Weapons and war.
    public const string Bullet = "Bullet";
    public const string Flamethrower = "Flamethrower";
    public const string Missile = "Missile";
    public const string Arrow = "Arrow";
    public const string ThrownBomb = "ThrownBomb";
    public const string CannonShell = "CannonShell";
    public const string HumanBattle = "HumanBattle";

    // Effects.
    public const string LeafEffect = "LeafEffect";
    /// <summary>
    /// Pooled at start-up under islandObjectPoolRoot, as are LeafEffect, CoconutLeafEffect and
    /// HumanBloodEffect; CreatePools leaves out the other effects of this group.
    /// </summary>
    public const string PinkLeafEffect = "PinkLeafEffect";
    public const string CoconutLeafEffect = "CoconutLeafEffect";
    public const string SparkleEffect = "SparkleEffect";
    public const string SplashEffect = "SplashEffect";
    public const string ChestHitEffect = "ChestHitEffect";
    public const string ChestOpeningEffect = "ChestOpeningEffect";
    public const string BuildingLevelUpEffect = "BuildingLevelUpEffect";
    public const string PlayerLevelUpEffect = "PlayerLevelUpEffect";
    public const string SpeedEffect = "SpeedEffect";
    public const string MissileExplosion = "MissileExplosion";
    public const string BombBurst = "BombBurst";
    public const string ShellBurst = "ShellBurst";
    public const string HumanBloodEffect = "HumanBloodEffect";
}
