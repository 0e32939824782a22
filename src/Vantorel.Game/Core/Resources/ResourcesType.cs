namespace Vantorel.Game.Core;

/// <summary>The numbers are fixed: gift commands carry them.</summary>
public enum ResourcesType
{
    LevelUpPoint = -1,
    Wood = 0,
    IronOre = 1,
    GoldOre = 2,
    Stone = 3,
    Iron = 10,
    Gold = 11,

    // The three crystals and Startfish are spelt as the saves have them.
    BlueCrytal = 12,
    GreenCrytal = 13,
    RedCrytal = 14,
    Crop = 20,
    Plank = 30,
    Conch = 100,
    Coral = 101,
    Startfish = 102,
    Egg = 103,
    Coconut = 104,
}
