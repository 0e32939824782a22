using static Vantorel.Game.Core.ResourcesType;

namespace Vantorel.Content.Templates;

/// <summary>What the buildings and battles ask and give. A price names only what the islands before it yield.</summary>
public static class Prices
{
    /// <summary>The repair of the logging camp.</summary>
    public static ResourceGroup LoggingCampRepair => Of((Wood, 3000), (Crop, 100));

    /// <summary>The repair of a warehouse on the first islands.</summary>
    public static ResourceGroup EarlyWarehouseRepair => Of((Wood, 1000));

    /// <summary>The repair of a warehouse further out.</summary>
    public static ResourceGroup LateWarehouseRepair => Of((Wood, 2500), (Plank, 150), (Stone, 150));

    /// <summary>The repair of the barracks.</summary>
    public static ResourceGroup BarracksRepair => Of((Wood, 7000), (Plank, 250), (Stone, 150), (Iron, 8));

    /// <summary>A level of the barracks, times the level that it leads to.</summary>
    public static ResourceGroup BarracksLevel => Of((Wood, 1000), (Stone, 30));

    /// <summary>Each level of the barracks above the first brings this many more of every kind still on offer.</summary>
    public const int RecruitsPerBarracksLevel = 1;

    /// <summary>A garrison that a hundred soldiers beat even when only one a second is sent in.</summary>
    public static Dictionary<HumanType, int> CastleGarrison =>
        new()
        {
            [HumanType.Archer] = 10,
            [HumanType.Bomberman] = 6,
            [HumanType.Guard] = 13,
            [HumanType.Swordsman] = 13,
        };

    /// <summary>What a won battle at the castle gives.</summary>
    public static ResourceGroup BattleSpoils => Of((Wood, 3000), (Crop, 400), (Iron, 15), (Gold, 10));

    /// <summary>The smelter's fuel for one job, before the player's level adds to it.</summary>
    public static ResourceGroup SmelterFuel => Of((Wood, 100));

    /// <summary>What the chronosphere gives each time.</summary>
    public static ResourceGroup ChronosphereGift => Of((Wood, 60), (Stone, 5), (Plank, 5), (Gold, 1));

    /// <summary>What the treasure miner beside the cave may give.</summary>
    public static ResourceGroup MinerFinds =>
        Of((IronOre, 600), (GoldOre, 200), (Stone, 50), (Iron, 6), (Gold, 2), (BlueCrytal, 1));

    /// <summary>A floor of the big tower.</summary>
    public static ResourceGroup TowerFloor =>
        Of(
            (Wood, 8000),
            (Stone, 200),
            (Plank, 200),
            (Iron, 20),
            (Gold, 3),
            (BlueCrytal, 1),
            (GreenCrytal, 1),
            (RedCrytal, 1)
        );

    /// <summary>The recycle ship's offers, in the order in which they come.</summary>
    public static List<ResourceGroup> RecycleOffers =>
        [
            Of((Wood, 4000), (Conch, 2)),
            Of((Crop, 200), (Egg, 30)),
            Of((Plank, 150), (Coral, 2)),
            Of((Stone, 150), (Startfish, 2)),
            Of((Wood, 3000), (Coconut, 20)),
            Of((IronOre, 1500), (GoldOre, 30)),
            Of((Conch, 1), (Coral, 1), (Startfish, 1), (Iron, 8)),
        ];

    /// <summary>Of each kind nothing 45 times in 100, one 35 times, two 15 times and three 5 times.</summary>
    public static Curve RecycleLuck => new((0, 0), (0.45f, 0.25f), (0.8f, 0.5f), (0.95f, 0.75f), (1, 1));

    static ResourceGroup Of(params (ResourcesType Type, int Count)[] amounts) =>
        new() { group = [.. amounts.Select(amount => new GameResourceItem(amount.Type, amount.Count))] };
}
