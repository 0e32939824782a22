/*
 * Gives each kind of resource its place in lists, apart from its enum number: Stone is 3 in the
 * enum, yet its index 11 puts it before IronOre at 20. A kind with no arm, such as LevelUpPoint,
 * gets 0 and comes before Wood at 10.
 */
namespace Vantorel.Game.Core;

public static class ResourcesTypeSort
{
    /// <summary>Lists show their kinds in ascending order of this index.</summary>
    public static int GetSortIndex(ResourcesType type) =>
        type switch
        {
            ResourcesType.Wood => 10,
            ResourcesType.Stone => 11,
            ResourcesType.IronOre => 20,
            ResourcesType.GoldOre => 30,
            ResourcesType.Iron => 40,
            ResourcesType.Gold => 50,
            ResourcesType.BlueCrytal => 60,
            ResourcesType.GreenCrytal => 70,
            ResourcesType.RedCrytal => 80,
            ResourcesType.Crop => 90,
            ResourcesType.Plank => 100,
            ResourcesType.Conch => 110,
            ResourcesType.Coral => 120,
            ResourcesType.Startfish => 130,
            ResourcesType.Egg => 140,
            ResourcesType.Coconut => 150,
            _ => 0,
        };
}
