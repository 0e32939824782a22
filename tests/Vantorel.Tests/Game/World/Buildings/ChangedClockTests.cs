/*
 * Checks that a changed device clock neither robs the player nor yields more than one round.
 * SetToWork starts a site and returns its island with a function that measures the yield; two
 * tests then move the clock, return and collect with TakeAll. Begin starts a wait and returns its
 * length with a check for its end. Both kinds of function read the live game when called, so the
 * order of clock changes and calls matters.
 */
namespace Vantorel.Tests.Game.World;

/// <summary>Each building is set to work around midnight, the game is left, and the device's date is changed.</summary>
public sealed class ChangedClockTests : ProductionTest
{
    /// <summary>
    /// The tests that use this need a date later than the real one, or the clock would not run
    /// ahead at all.
    /// </summary>
    static readonly DateTime YearsAhead = new(2038, 3, 1, 12, 0, 0);

    /// <summary>
    /// A day back must yield 0, and ten years ahead no more than one round, such as 100 iron from
    /// the smelter.
    /// </summary>
    [Theory]
    [InlineData("LoggingCamp", -1, 0)]
    [InlineData("LoggingCamp", 3650, 98)]
    [InlineData("Smelter", -1, 0)]
    [InlineData("Smelter", 3650, 100)]
    [InlineData("CaveMine", -1, 0)]
    [InlineData("CaveMine", 3650, 5940)]
    [InlineData("Warehouse", -1, 0)]
    [InlineData("Warehouse", 3650, 1500)]
    [InlineData("Chronosphere", -1, 0)]
    [InlineData("Chronosphere", 3650, 60)]
    [InlineData("RecycleShip", -1, 0)]
    [InlineData("RecycleShip", 3650, 1)]
    [InlineData("BigTower", -1, 0)]
    [InlineData("BigTower", 3650, 1)]
    public void A_building_yields_one_full_round_at_most_and_never_less_than_nothing(string site, int days, int yield)
    {
        // The clock is set to 1.5 seconds before midnight, so the two seconds that pass after the
        // start carry the work into the next day.
        player.SkipWallClock(WallClock.Today.AddDays(1).AddSeconds(-1.5) - WallClock.Now);
        var (island, measure) = SetToWork(site);
        player.Pass(2);
        var before = measure();

        ComeBackAfter(TimeSpan.FromDays(days), island);
        TakeAll(site);
        // Returning again with no time gone by shows whether the same round can be collected
        // twice.
        ComeBackAfter(TimeSpan.Zero, island);
        TakeAll(site);

        // The seconds of the second round are worth a few units to the fastest buildings.
        var slack = site is "LoggingCamp" or "CaveMine" or "Warehouse" ? 20 : 0;
        Assert.InRange(measure() - before, yield, yield + slack);
        // A text with a leading minus would show a negative amount or time to the player.
        Assert.DoesNotContain(player.Texts, text => text.StartsWith('-'));
    }

    // Played with the clock years ahead, saved, and started again with the clock right: the round counts from then.
    [Theory]
    [InlineData("LoggingCamp", 98)]
    [InlineData("Smelter", 100)]
    [InlineData("CaveMine", 5940)]
    [InlineData("Chronosphere", 60)]
    [InlineData("RecycleShip", 1)]
    [InlineData("BigTower", 1)]
    public void A_building_set_to_work_with_the_clock_years_ahead_works_its_round_once_the_clock_is_right(
        string site,
        int yield
    )
    {
        // The right time is kept here, since the clock is about to be moved and has to come back
        // to it.
        var today = WallClock.Now;
        player.SkipWallClock(YearsAhead - today);
        var (island, measure) = SetToWork(site);
        player.Pass(2);
        var before = measure();

        // The difference is negative and takes the clock back to the moment the test began.
        ComeBackAfter(today - WallClock.Now, island);
        TakeAll(site);
        // Taken before the extra day, this shows that the jump back yields nothing beyond the
        // slack. The day that follows must then bring the full round.
        var atOnce = measure() - before;
        ComeBackAfter(TimeSpan.FromDays(1), island);
        TakeAll(site);

        var slack = site is "LoggingCamp" or "CaveMine" ? 20 : 0;
        Assert.InRange(atOnce, 0, slack);
        Assert.InRange(measure() - before, yield, yield + slack);
    }

    // A wait begins while the clock runs years ahead, and the clock is put right during play.
    [Theory]
    [InlineData("SeaItem")]
    [InlineData("TreasureMiner")]
    [InlineData("Farm")]
    [InlineData("Barracks")]
    public void A_wait_begun_with_the_clock_years_ahead_lasts_its_own_length_once_the_clock_is_right(string wait)
    {
        var today = WallClock.Now;
        player.SkipWallClock(YearsAhead - today);
        var (length, isOver) = Begin(wait);
        Assert.False(isOver());

        // Putting the clock right must not end the wait, and from here its own length must be
        // enough. A wait stored as a date years ahead would still be running after that.
        player.SkipWallClock(today - WallClock.Now);
        Assert.False(isOver());
        player.SkipWallClock(length);
        Assert.True(isOver());
    }

    (TimeSpan Length, Func<bool> IsOver) Begin(string wait)
    {
        // The checks returned here let the game run for a moment before they look, or ask it for
        // new items, so calling one is itself a step of play.
        switch (wait)
        {
            case "SeaItem":
                var afloat = () => player.Island.Owner.GetAllInChildren<SeaItem>().Count();
                // This asks the game for sea items and tells whether more are afloat than before.
                // The first call must succeed, because it is what starts the wait.
                var floats = () =>
                {
                    var before = afloat();
                    player.Game.SetSeaItem();
                    player.Frames(3);
                    return afloat() > before;
                };
                Assert.True(floats());
                return (TimeSpan.FromMinutes(GameControl.seaItemRefreshMinutes), floats);
            case "TreasureMiner":
                OpenCave();
                var miner = Site("CaveMine").Require<Cave>().treasureMiner;
                return (
                    TimeSpan.FromSeconds(GameDataManager.overrideGameData.otherData.treasureMinerSeconds),
                    () =>
                    {
                        player.Pass(61);
                        return miner.IsActive;
                    }
                );
            case "Farm":
                player.JumpToIsland(FarmIsland);
                // The wait is measured from a freshly sown field, so the crop has to be in its
                // Seed stage first.
                player.WaitUntil(() => GameDataManager.farmData.cropCycle == CropCycle.Seed, 60);
                return (
                    TimeSpan.FromSeconds(FarmControl.Instance!.growSecond),
                    () =>
                    {
                        player.Pass(1.1);
                        return GameDataManager.farmData.cropCycle != CropCycle.Seed;
                    }
                );
            // Barracks is the case left over. It is repaired directly and given crops, so that
            // only the wait for new recruits is tested.
            default:
                player.JumpToIsland(8);
                var barracks = player.Island.Owner.GetAllInChildren<Building>().Single(b => b.id == "Barracks");
                barracks.Repair();
                player.Grant(ResourcesType.Crop, 10_000);
                player.Visit(barracks.Owner.GetInChildren<Interaction>()!);
                // The first click opens the panel and the second recruits, which leaves the button
                // without an offer until the refresh.
                player.ClickButton("招募");
                player.ClickButton("招募");
                return (
                    TimeSpan.FromHours(BarrackPanel.refreshHours),
                    () =>
                    {
                        player.Pass(1.5);
                        return player.CanClick("RecruitButton");
                    }
                );
        }
    }

    (int Island, Func<int> Measure) SetToWork(string site)
    {
        // The functions return running totals, not yields, so callers subtract a value taken
        // before they leave.
        switch (site)
        {
            case "LoggingCamp":
                RepairCampAndLoad(1000);
                // The first plank proves that the camp is at work before the clock is touched.
                player.WaitUntil(() => player.Stock(ResourcesType.Plank) > 0);
                return (CampIsland, () => player.Stock(ResourcesType.Plank));
            case "Smelter":
                StartSmelting(10_000);
                return (SmelterIsland, () => player.Stock(ResourcesType.Iron));
            case "CaveMine":
                OpenCave();
                return (CaveIsland, () => player.Stock(ResourcesType.IronOre));
            case "Warehouse":
                // The warehouse fills while the player is away, so a visit followed by leaving for
                // home starts its round.
                player.JumpToIsland(WoodIsland);
                player.JumpToIsland(Home);
                return (WoodIsland, () => player.Stock(ResourcesType.Wood));
            case "Chronosphere":
                // Collecting what is there begins a new round.
                TakeAll(site);
                return (Home, () => player.Stock(ResourcesType.Wood));
            case "RecycleShip":
                WelcomeRecycleShip();
                // This counts rounds rather than goods, hence the expected yield of 1; the tower's
                // floors below do the same.
                return (Home, () => GameDataManager.recycleData.curRecycleIndex);
            default:
                StartTowerFloor();
                return (TowerIsland, () => GameDataManager.bigTowerData.floorCount);
        }
    }

    void TakeAll(string site)
    {
        // Several offers can follow one another, and an open one would stand in the way of the
        // visit.
        while (IsOffered)
        {
            player.Collect();
            player.Frames(2);
        }
        Visit(site);
        player.Pass(0.5);
        // With nothing to collect the button is missing, as after a clock set back, and that is no
        // failure here.
        if (player.CanClickButton("领取"))
            player.ClickButton("领取");
    }
}
