/*
 * Plays the cave mine from its blocked door to its full store, through the player's own clicks,
 * walks and missiles. Tests that need an open mine start with OpenCave, while the missile test
 * breaks the door itself. Time is moved by skipping the wall clock, and the results are read from
 * the player's stock and from the static cave data. Crate is looked up afresh on each use, so it
 * tells whether a crate stands there at that moment.
 */
namespace Vantorel.Tests.Game.World;

public sealed class CaveTests : ProductionTest
{
    static CaveData Mine => GameDataManager.caveData;

    Supply? Crate => Site("MissileCrate").GetInChildren<Supply>();

    [Fact]
    public void The_door_and_its_missile_crate_go_for_ever_and_the_ore_counts_from_then()
    {
        player.JumpToIsland(CaveIsland);
        // This hour passes while the door is still shut. If it counted, the collection below would
        // far exceed 2020 iron.
        player.SkipWallClock(TimeSpan.FromHours(1));
        Visit("CaveMine");
        Assert.True(player.Sees("矿工被困在里面") && player.Sees("用导弹炸开石门"));
        Assert.NotNull(Crate);
        player.CloseMessages();

        OpenCave();
        ComeBackAfter(TimeSpan.Zero, CaveIsland);
        Assert.Null(Crate);
        Assert.DoesNotContain(Site("CaveMine").Subtree(), obj => obj is { IsActive: true, Tag: TagManager.BreakItem });
        player.SkipWallClock(TimeSpan.FromSeconds(1000));
        Visit("CaveMine");
        player.ClickButton("领取", times: 2);

        // The 1000 seconds yield about 2000 ore, of which 20 is gold. The range leaves room for
        // the seconds that the visit itself takes, and the double click above must not pay twice.
        Assert.InRange(player.Stock(ResourcesType.IronOre), 1980, 2020);
        Assert.Equal((20, 0), (player.Stock(ResourcesType.GoldOre), Mine.GetResCount()));
    }

    [Fact]
    public void The_crate_comes_back_after_a_miss_and_its_missile_opens_the_mine()
    {
        player.JumpToIsland(CaveIsland);
        TakeCrate();
        player.UseSkill();
        player.Pass(3);
        // The first missile was fired without walking up to the ore, so it is spent and the door
        // still stands.
        Assert.Equal((false, null), (Mine.isStoneDoorBreak, Crate));

        player.OpenMap();
        player.Game.CloseMap();
        TakeCrate();
        player.WalkInto(Site("CaveMine").GetInChildren<Ore>()!);
        player.UseSkill();

        player.WaitUntil(() => player.Sees("矿工开始工作了"));
        Assert.True(Mine.isStoneDoorBreak);

        // Needs a crate in place: the first call uses the one the island starts with, the second
        // the one that is back after the map was closed.
        void TakeCrate()
        {
            player.JumpTo(Crate!.Owner.Position + Vector3.Right * 1.5f - Vector3.Up);
            player.ClickButton("装备");
        }
    }

    [Fact]
    public void A_full_cave_collected_double_gains_a_level()
    {
        OpenCave();
        ComeBackAfter(TimeSpan.FromDays(1), CaveIsland);
        Visit("CaveMine");
        Assert.Contains("<color=#DE3838>6K / 6K (Full)", player.Texts);

        player.TakeOffer("双倍领取");
        player.Collect();
        player.Frames(2);

        // The full store of 6000 is doubled to 12,000, and one part in a hundred is gold: 11,880 +
        // 120.
        Assert.Equal((11_880, 120), (player.Stock(ResourcesType.IronOre), player.Stock(ResourcesType.GoldOre)));
        Assert.Equal((1, 0, 0), (Mine.level, Mine.exp, Mine.GetResCount()));
    }

    [Fact]
    public void The_treasure_miner_comes_after_his_interval_and_gives_one_find()
    {
        OpenCave();
        Assert.False(player.Sees("我挖到宝了！"));
        // Replacing the group with a single entry makes the find predictable, so 3 coral after a
        // double click means exactly one payment.
        GameDataManager.overrideGameData.minerTreasureRes.group = [new(ResourcesType.Coral, 3)];
        player.SkipWallClock(TimeSpan.FromSeconds(301));
        player.JumpToIsland(CaveIsland);
        var miner = Site("CaveMine").Require<Cave>().treasureMiner;

        player.JumpTo(miner.Position - Vector3.Forward * 2);
        player.ClickButton("意外收获", times: 2);
        player.Collect();
        player.Pass(1);

        Assert.Equal((3, false, false), (player.Stock(ResourcesType.Coral), IsOffered, miner.IsActive));
    }
}
