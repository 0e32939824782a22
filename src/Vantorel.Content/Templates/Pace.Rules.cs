namespace Vantorel.Content.Templates;

public static partial class Pace
{
    /// <summary>The numbers that the rules read, handed over at boot. Each line says what its number does.</summary>
    public static Pacing Rules =>
        new()
        {
            // A felled tree pays this much wood on an island of level 0,
            WoodPerTree = 1,
            // and this much more for each level of its island.
            WoodPerIslandLevel = 3,
            // Seconds of play before the hint at regrowing an island comes as its trees fall.
            SettledInSeconds = 30,
            // The share of an island's trees that must be down for the offer to regrow them,
            FelledShareForOffer = 0.7f,
            // and for its hint, while the player fells them.
            FelledShareForHint = 0.75f,
            // Trees that a round of regrowth brings back on every island, times the controller's regrowth speed.
            TreesPerRegrowth = 2,
            // Seconds of play during which the player counts as new, and regrowth slows only on high islands.
            BeginnerSeconds = 1000,
            // Regrowth halves with every so many levels of an island,
            IslandLevelsPerHalving = 4,
            // and never falls below this share.
            SlowestRegrowth = 0.125f,
            // When an island rises a level, this share to the power of the level of its felled trees comes back.
            RegrownSharePerIslandLevel = 0.9f,
            // No island level asks more experience than this.
            LargestIslandExp = 250,
            // Each level of a watchtower costs this share of its island's price more than the one before.
            TowerCostPerLevel = 0.5f,
            // The wood at which an arrow first leads to the home watchtower,
            WoodForFirstTower = 20,
            // and to a watchtower away from home.
            WoodForSecondTower = 100,
            // Hits on a stone pit for each stone that it gives.
            HitsForAStone = 6,
            // A collected task gives at least so many precious things,
            FewestTaskRewards = 2,
            // and at most so many.
            MostTaskRewards = 3,
            // The robot's health at level 0,
            RobotHealth = 500,
            // and what each level adds.
            RobotHealthPerLevel = 100,
            // The robot's attack at level 0,
            RobotAttack = 50,
            // and what each level adds.
            RobotAttackPerLevel = 50,
            // Wood that the logging camp stores at level 0,
            LoggingStore = 1000,
            // and what each level adds.
            LoggingStorePerLevel = 1000,
            // Experience that the logging camp needs for level 1,
            LoggingExp = 10_000,
            // and what each level adds.
            LoggingExpPerLevel = 20_000,
            // Hours of its yield that a warehouse stores at level 0,
            WarehouseHours = 0.5f,
            // and what each level adds.
            WarehouseHoursPerLevel = 0.5f,
            // The cave gives one gold ore for so many ores.
            OrePerGoldOre = 100,
            // The smelter's fuel grows by this share of itself for each level of the player.
            FuelPerPlayerLevel = 0.1f,
            // Crop for each recruit.
            CropPerRecruit = 10,
            // Friendliness for each recruit that comes for one on offer.
            FriendlinessPerRecruit = 10,
            // The castle's garrison as designed has this strength; every battle won adds one to it,
            GarrisonStrength = 10,
            // up to this strength.
            GreatestGarrisonStrength = 30,
            // The recycle ship's reward draws up to so many of each of its kinds,
            LargestRecycleDraw = 4,
            // and when it comes to no more than so many in all,
            PoorestRecycleReward = 1,
            // so many more are added one by one.
            RecycleConsolation = 4,
            // Once the recycle ship has shown more than so many other offers in a day, the next one is for an ad.
            FreeRecycleRefreshes = 1,
        };
}
