/*
 * Plays the game through the player of GameTest and checks the life of trees: how ramming and
 * damage fell them, what a fall pays and records, and how the forest grows back. Most tests fell
 * trees with Chop or DoTreeDamage, then compare the island's list of felled trees, the stock and
 * the counters in GameDataManager. A regrown tree is looked up by its name, which it shares with
 * the felled one, so Chop returns names in the order of felling. Round gives the size of one round
 * of regrowth, so that expectations follow the game's own setting.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class TreeTests : GameTest
{
    /// <summary>The trees that one round of regrowth brings back.</summary>
    int Round => (int)player.Game.TreeGrowCountPerMinite;

    [Fact]
    public void A_rammed_tree_pays_wood_and_experience_and_explains_itself_once()
    {
        var tree = player.NearestTree();
        player.WalkTowards(tree.Position, () => !GameControl.IsStandingTree(tree));
        Assert.True(player.Sees("砍树可以增加岛屿经验值") && GameTools.IsPause);

        // The explanation holds the game in a pause, so the tree can finish falling only after the
        // messages are closed.
        player.CloseMessages();
        player.WaitUntil(() => tree.IsGone);
        player.Fell(player.NearestTree());
        player.Pass(2);

        // Walking may ram more trees than the two aimed at, so the island's own list gives the
        // number that wood, experience, the daily count and the text on screen must all match.
        var felled = player.Island.cutDownTreeIdList.Count;
        Assert.True(felled >= 2);
        Assert.Equal(felled, player.Stock(ResourcesType.Wood));
        Assert.Equal(felled, player.Game.mapTileData!.exp);
        Assert.Equal(felled, GameDataManager.dailyData.cutDownTreeCount);
        Assert.Contains($"{felled}", player.Texts);
    }

    [Fact]
    public void Felled_trees_stay_felled_after_a_restart_but_for_the_round_of_regrowth_that_it_begins_with()
    {
        var felled = Chop(Round + 3);

        player.QuitAndStartAgain();

        Assert.Equal(Round + 3, player.Stock(ResourcesType.Wood));
        // Intersect keeps the order of its first list, so this also shows that the trees felled
        // first are the ones that return, while the last three stay down.
        Assert.Equal(felled[..Round], felled.Intersect(player.StandingTrees.Select(tree => tree.Name)));
    }

    [Theory]
    [InlineData("map")]
    [InlineData("voyage")]
    [InlineData("battle")]
    [InlineData("death")]
    [InlineData("quit")]
    public void A_rammed_tree_is_counted_once_whatever_follows_its_fall(string next)
    {
        // With the guide marked as seen, no explanation pauses the game during the fall.
        GameControl.MarkGuide(guide => guide.firstCutDownTip = true);
        var tree = player.NearestTree();
        // The id is read now because the tree object is gone by the time it is compared.
        var id = tree.Require<Tree>().id;
        // The walk ends as soon as the tree no longer stands, which is before its object is gone,
        // so each case below interrupts a fall still under way.
        player.WalkTowards(tree.Position, () => !GameControl.IsStandingTree(tree));

        switch (next)
        {
            case "map":
                player.OpenMap();
                player.Pass(2);
                player.Game.CloseMap();
                break;
            case "voyage":
                player.JumpToIsland(1);
                player.JumpToIsland(0);
                break;
            case "battle":
                GameDataManager.army[HumanType.Guard] = 1;
                player.Game.StartBattle();
                player.Pass(2);
                player.Game.StopBattle();
                break;
            case "death":
                player.Robot.AddHp(-9999, isSaveDelay: true, isForceAdd: false);
                player.Pass(2);
                player.ClickButton("返回家园");
                player.WaitForLoading();
                break;
            case "quit":
                player.QuitAndStartAgain();
                break;
        }
        player.Pass(2);

        // The records are looked up only after the interruption, because a restart loads the
        // game's data again.
        var home = GameDataManager.mapTileDataDic[IslandIndex.BirthPlace];
        var total = GameDataManager.totalGamePlayData.cutDownTreeCount;
        Assert.Equal(
            (1, 1, 1, 1),
            (player.Stock(ResourcesType.Wood), home.exp, GameDataManager.dailyData.cutDownTreeCount, total)
        );
        // A restart begins with a round of regrowth, which brings the tree back.
        if (next == "quit")
            return;
        Assert.True(tree.IsGone);
        Assert.Equal([id], GameDataManager.islandCutDownTreeDic[IslandIndex.BirthPlace]);
        Assert.DoesNotContain(tree.Name, player.StandingTrees.Select(each => each.Name));
    }

    /// <summary>What a hit shows: a shake, bursts of leaves, a look for a supply crate, a log.</summary>
    [Theory]
    [InlineData("axe", 1, "shake")]
    [InlineData("axe", 1000, "leaves 1, crate, log")]
    [InlineData("flame", 1, "")]
    [InlineData("flame", 1000, "leaves 1, crate, log")]
    [InlineData("blast", 1, "shake")]
    [InlineData("blast", 1000, "leaves 1, log")]
    [InlineData("laser", 1, "leaves 1, crate")]
    [InlineData("laser", 1000, "leaves 1, crate, log")]
    public void Each_source_of_damage_hits_a_tree_in_its_own_way(string source, int damage, string shows)
    {
        player.Pass(31);
        player.JumpToIsland(1);
        player.CloseInterruptions();
        var tree = player.NearestTree();
        // The animated part is fetched before the hit, since a felling hit can remove the tree
        // together with it.
        var spring = tree.GetInChildren<TweenAnimation>()!.Owner;
        var leaves = 0;
        player.Game.LeavesShed += (_, _) => leaves++;

        switch (source)
        {
            // Axe and flame share one call and differ only in isAnim, which is why a weak axe blow
            // shakes the tree and a weak flame shows nothing.
            case "axe" or "flame":
                player.Game.DoTreeDamage(tree, damage, isAnim: source == "axe");
                break;
            case "blast":
                player.Game.DoTreeExplosionDamage(tree, damage, 2000, tree.Position, 6.5f, ForceMode.Force);
                break;
            case "laser":
                player.Game.DoTreeWeaponDamage(tree, damage, out _);
                break;
        }
        player.Frames(2);

        var seen = new List<string>();
        if (spring.Exists() && spring.LocalRotation != Quaternion.Identity)
            seen.Add("shake");
        if (leaves > 0)
            seen.Add($"leaves {leaves}");
        if (player.Game.supplyObj is not null || player.Game.randomSupplyType != SupplyType.None)
            seen.Add("crate");
        // Count is the number of pooled objects in use, not of those waiting, so a value above
        // zero means that a log has been dropped.
        if (ObjectPoolManager.objectPool[Addresses.Wood]!.Count > 0)
            seen.Add("log");
        Assert.Equal(shows, string.Join(", ", seen));
    }

    [Fact]
    public void A_palm_leaves_no_log_also_when_it_has_grown_back()
    {
        const int PalmAtoll = 4;
        player.JumpToIsland(PalmAtoll);
        var palm = player.StandingTrees.First(tree => tree.Tag == TagManager.CoconutTree);
        var logs = ObjectPoolManager.objectPool[Addresses.Wood]!;

        player.Game.DoTreeDamage(palm, 1000, isAnim: false);
        // The refresh puts the palm back at once. It must come back with its palm tag, or the
        // second felling could treat it as a common tree and drop a log.
        player.Game.RefreshCurIslandTrees();
        player.Pass(2.5);
        var regrown = player.StandingTrees.Single(tree => tree.Name == palm.Name);
        Assert.Equal(TagManager.CoconutTree, regrown.Tag);

        player.Game.DoTreeDamage(regrown, 1000, isAnim: false);
        Assert.Equal(0, logs.Count);
    }

    [Theory]
    [InlineData(31, 0, true)]
    [InlineData(31, 1, false)]
    [InlineData(30, 0, false)]
    public void The_offer_to_regrow_comes_with_most_of_the_forest_down_and_its_hint_with_three_quarters_after_half_a_minute(
        int playTime,
        int shortOfThreeQuarters,
        bool isHinted
    )
    {
        var trees = player.StandingTrees.ToList();
        // For a forest of 100 trees this gives 75, or 74 when one short, which is just below the
        // threshold for the hint.
        var felled = (int)MathF.Ceiling(0.75f * player.Island.GetAllTreesCount()) - shortOfThreeQuarters;
        // All but the last tree are only entered in the island's list. The last goes through
        // DoTreeDamage, so the offer is judged on a real felling with the full count reached.
        foreach (var tree in trees.Take(felled - 1))
            player.Island.CutDownTree(tree.Require<Tree>().id);
        // The limit is exclusive: at 30 seconds of play the hint stays away, at 31 it shows. The
        // offer itself comes in all three rows.
        GameDataManager.totalGamePlayData.playTime = playTime;

        player.Game.DoTreeDamage(trees[felled - 1], 1000, isAnim: false);

        Assert.Equal((true, isHinted), (player.Ui.growTreesAdsButton.IsActive, player.Ui.growTreesArrowTip.IsActive));
    }

    /// <summary>
    /// 30 trees are felled. No time away still leaves 14, so the restart alone brings back 16, and
    /// a clock set back by ten hours changes nothing about that. Two minutes bring back 9 more, and
    /// ten years stop at zero.
    /// </summary>
    [Theory]
    [InlineData(-600, 14)]
    [InlineData(0, 14)]
    [InlineData(2, 5)]
    [InlineData(60 * 24 * 3650, 0)]
    public void Trees_regrow_for_the_time_away(int minutes, int stillFelled)
    {
        Chop(30);

        player.QuitAndStartAgain(away: TimeSpan.FromMinutes(minutes));

        Assert.Equal(stillFelled, player.Island.cutDownTreeIdList.Count);
    }

    /// <summary>
    /// Three minutes are less than the growth interval of 4 set below, so none of the 20 return.
    /// After 41 minutes 12 are back, but only 6 for a player with a play time of 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 20)]
    [InlineData(0, 41, 8)]
    [InlineData(1000, 41, 14)]
    public void Trees_regrow_for_the_time_in_the_background_and_more_slowly_for_an_old_hand(
        int playTime,
        int minutes,
        int stillFelled
    )
    {
        Chop(20);
        GameDataManager.totalGamePlayData.playTime = playTime;
        (player.Game.treeGrowMinite, player.Game.resourcesGrowSpeed) = (4, 1);

        GameLoop.SetInBackground(true);
        // The wall clock moves while the game is in the background, so the regrowth has to be
        // worked out from the gap when the game returns.
        player.SkipWallClock(TimeSpan.FromMinutes(minutes));
        GameLoop.SetInBackground(false);

        Assert.Equal(stillFelled, player.Island.cutDownTreeIdList.Count);
    }

    [Fact]
    public void A_health_bar_hides_between_hits_and_goes_back_to_its_pool_full_when_its_tree_falls()
    {
        var tree = player.NearestTree();
        player.Game.DoTreeDamage(tree, 20, isAnim: true);
        var bar = player.Game.itemHealthUiDic[tree];
        player.Pass(1);
        // A hit of 20 on 50 health leaves 30, and 30/50 sets the slider to 0.6.
        Assert.Equal(("30/50", 0.6f), (bar.healthText.Text, bar.slider.Value));

        player.Pass(1.1);
        Assert.False(bar.IsRunning);
        player.Game.DoTreeDamage(tree, 1000, isAnim: true);
        // The second blow meets a tree that has already been felled. It must not pay again, which
        // the single wood at the end confirms.
        player.Game.DoTreeDamage(tree, 1000, isAnim: true);
        Assert.True(bar.IsRunning);

        player.Pass(1.1);
        // No bar is in use any more, and its slider is back at 1, so the next tree to take it from
        // the pool does not start with the old value.
        Assert.Equal((0, 1f), (ObjectPoolManager.objectPool[Addresses.ItemHealthUi]!.Count, bar.slider.Value));
        Assert.Equal(1, player.Stock(ResourcesType.Wood));
    }

    [Fact]
    public void Trees_grow_back_on_the_spot_by_the_timer()
    {
        var felled = Chop(Round + 1);

        // Longer frames get through the minutes of waiting in fewer steps.
        player.FrameSeconds = 0.1;
        // One growth interval in seconds and ten to spare: long enough for one round, so one of
        // the Round + 1 felled trees is still down.
        player.Pass(player.Game.treeGrowMinite * 60 + 10);

        Assert.Equal(felled[..Round].Order(), felled.Intersect(player.StandingTrees.Select(tree => tree.Name)).Order());
    }

    [Fact]
    public void An_island_level_pays_a_point_and_toughens_and_restores_the_forest()
    {
        Chop(35);

        // The level uses up the experience, so the count starts again from 0.
        Assert.Equal((1, 0), (player.Game.mapTileData!.level, player.Game.mapTileData.exp));
        Assert.Equal(1, player.Stock(ResourcesType.LevelUpPoint));
        // Trees have 50 health before the level and 100 after it.
        Assert.Equal(100, player.Game.CheckItemHealth(player.NearestTree()));
        // Of the 35 felled trees the level restores 32, so 3 are still down.
        Assert.Equal(35 - 32, player.Island.cutDownTreeIdList.Count);
        Assert.Contains(MainTask.IslandLevelOne, GameDataManager.completedTask);
    }

    [Fact]
    public void Midnight_clears_the_day_but_not_the_lifetime()
    {
        Chop(3);

        player.SkipWallClock(TimeSpan.FromDays(1));
        // The jump moves only the wall clock; the game needs a little running time to notice the
        // new day.
        player.Pass(1.1);

        Assert.Equal(
            (0, 3),
            (GameDataManager.dailyData.cutDownTreeCount, GameDataManager.totalGamePlayData.cutDownTreeCount)
        );
    }

    /// <summary>
    /// Fells the given number of standing trees and returns their names in that order. The trees
    /// are copied to a list first, because felling changes what StandingTrees yields. The damage of
    /// 1000 is far above the 50 or 100 health of a tree, so one hit is enough.
    /// </summary>
    List<string> Chop(int count)
    {
        var trees = player.StandingTrees.Take(count).ToList();
        trees.ForEach(tree => player.Game.DoTreeDamage(tree, 1000, isAnim: false));
        player.Frames();
        return trees.ConvertAll(tree => tree.Name);
    }
}
