/*
 * Covers what a player can find on an island: chests, the meteorite, eggs, sea items and the offer
 * to regrow a bare forest. The tests steer the robot or call OnHit directly, let frames or seconds
 * pass, and then compare the stock and what is left in the scene. Several go on hitting or restart
 * the game after the reward, to show that it is paid only once. The knocking test is the most
 * involved, as it watches sounds, effects and feet frame by frame.
 */
using Vantorel.Content.Models;
using Vantorel.Content.Sounds;

namespace Vantorel.Tests.Game.World;

public sealed class FindTests : GameTest
{
    [Fact]
    public void The_first_treasure_is_pointed_at_opens_at_a_touch_and_is_gone_for_good()
    {
        var chest = player.Island.Owner.GetInChildren<Treasure>()!;
        Assert.Same(chest.Owner, GuideDirrectionArrow.curGuideArrowList[0].arriveTarget);

        // Walking stops at the first counted hit. The stock is read before the reward is
        // collected, so the 30 wood can be measured as a difference.
        player.WalkTowards(chest.Owner.Position, () => chest.hitCount > 0);
        var before = player.Stock(ResourcesType.Wood);
        player.Collect();
        player.QuitAndStartAgain();

        Assert.Equal(before + 30, player.Stock(ResourcesType.Wood));
        Assert.True(GameDataManager.guide.firstTreasure);
        Assert.Null(player.Island.Owner.GetInChildren<Treasure>());
    }

    [Fact]
    public void The_crater_holds_the_meteorite_and_chests_that_open_on_the_third_hit()
    {
        player.JumpToIsland(11);
        var chest = player.Island.Owner.GetAllInChildren<Treasure>().First(each => !each.isFirst);
        // Four hits are one more than the chest needs; the stock of 2 below shows that the extra
        // hit pays nothing.
        for (var hits = 0; hits < 4; hits++)
            chest.OnHit();
        player.Collect();
        Assert.Equal(2, player.Stock(chest.items[0].type));

        player.JumpTo(player.Island.Owner.GetInChildren<Meteorolite>()!.Owner.Position - Vector3.Forward * 4);

        Assert.True(player.Sees("发现陨石"));
        Assert.Contains(MainTask.FindTheMeteorite, GameDataManager.completedTask);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(11, 3)]
    public void Pushed_into_a_chest_the_robot_knocks_on_it_at_every_hit_and_never_walks_through(int island, int hits)
    {
        if (island != 0)
            player.JumpToIsland(island);
        var chest = player.Island.Owner.GetAllInChildren<Treasure>().First(each => each.maxHitCount == hits);
        // The robot starts six units behind the chest and is steered along this line, so start -
        // target points back to the side it came from.
        var (target, start) = (chest.Owner.Position, chest.Owner.Position - Vector3.Forward * 6);
        player.JumpTo(start);

        var (trodden, heard, seen) = (0, 0, 0);
        var (playing, effects) = (new Dictionary<AudioSource, float>(), new HashSet<SceneObject>());
        for (var frame = 0; chest.hitCount < hits; frame++)
        {
            // Bounds the loop in case the robot gets stuck: a chest of three hits must open within
            // 210 frames.
            Assert.True(frame < 70 * hits, $"{chest.hitCount} hits after {frame} frames of pushing");
            player.Steer(target - start);
            player.Frames();
            trodden += player.Robot.creatureController.legs.Count(leg => IsOnTheLid(chest, leg.ikTarget.Position));
            Notice();
        }
        player.LetGo();

        // Catches a sound or an effect that begins just after the last hit. Notice runs before
        // each frame, and its first call repeats a frame already seen, which adds nothing because
        // the positions have not moved back.
        for (var frame = 0; frame < 10; frame++, player.Frames())
            Notice();

        Assert.Equal((hits, hits), (heard, seen));
        Assert.Equal(0, trodden);
        // The dot product is positive while the robot is on its starting side. One unit short of
        // the chest gives 1 * 6 = 6; one unit beyond it would give -6.
        Assert.True(Vector3.Dot(player.Robot.Owner.Position - target, start - target) > 0, "It went past the chest.");

        // A pooled source plays one knock after another, each from its start.
        void Notice()
        {
            foreach (var source in Scene.Root.GetAllInChildren<AudioSource>().Where(each => each.Clip == Sfx.ChestHit))
            {
                // A knock is new when its source was not known or its position has jumped back. A
                // source that stopped is stored as float.MaxValue, so its next start counts from
                // whatever position it is first seen at.
                var isNew = source.IsPlaying && (!playing.TryGetValue(source, out var was) || source.Position < was);
                heard += isNew ? 1 : 0;
                playing[source] = source.IsPlaying ? source.Position : float.MaxValue;
            }
            // Add returns true only the first time for each object, so an effect that stays for
            // many frames is counted once.
            seen += Scene.Root.Children.Count(each => each.Name == Addresses.ChestHitEffect && effects.Add(each));
        }
    }

    /// <summary>
    /// Turns the foot into the chest's own space, so the chest's rotation does not matter, and
    /// compares it with half the chest's size on both ground axes. Height is ignored: a foot above
    /// the lid counts as well.
    /// </summary>
    static bool IsOnTheLid(Treasure chest, Vector3 foot)
    {
        var (across, deep) = (chest.Owner.InverseTransformPoint(foot).XZ, ChestModels.Size.XZ / 2);
        return MathF.Abs(across.X) < deep.X && MathF.Abs(across.Y) < deep.Y;
    }

    [Fact]
    public void The_first_egg_is_announced_and_later_ones_are_just_picked_up()
    {
        // With a probability of 1 the egg is sure to appear in both rounds.
        player.Game.treeItemProbability[0] = 1;
        for (var eggs = 1; eggs <= 2; eggs++)
        {
            player.Game.SetTreeItem(player.Robot.birthPlace + Vector3.Up * 4, 0);
            player.Pass(0.5);
            var egg = player.Island.Owner.GetInChildren<TreeItem>()!;
            // Half a second after it appears the egg is not ready yet, so this hit must not
            // release it.
            egg.OnHit();
            Assert.False(egg.isRelease);

            player.Pass(4);
            player.JumpTo(egg.Owner.Position);
            // Only the first egg opens an announcement that has to be collected; the second must
            // reach the stock without this step.
            if (eggs == 1)
                player.Collect();
            Assert.Equal((eggs, true), (player.Stock(ResourcesType.Egg), egg.IsGone));
        }
    }

    [Fact]
    public void A_sea_item_floats_under_its_rainbow_at_most_once_a_minute_and_pays_once()
    {
        Assert.Null(player.Island.Owner.GetInChildren<SeaItem>());
        player.QuitAndStartAgain(away: TimeSpan.FromMinutes(2));
        var item = player.Island.Owner.GetInChildren<SeaItem>()!;

        player.JumpTo(item.Owner.Position);
        // A hit on top of the jump to the item tries to win it twice, yet the stock must show one
        // payment of 2.
        item.OnHit();
        player.Collect();
        player.Pass(2);

        Assert.Equal(2, player.Stock(item.items[0].type));
        Assert.False(item.rainbow.Exists());
    }

    [Fact]
    public void A_bare_island_offers_to_regrow()
    {
        var standing = player.StandingTrees.Count();
        FellEverything();

        player.ClickButton("重生");
        player.TakeOffer("立即重生");
        player.Pass(2.5);

        Assert.Equal(standing, player.StandingTrees.Count());
        Assert.Null(player.Shown("RegrowButton"));
    }

    [Fact]
    public void The_offer_to_regrow_goes_when_the_forest_has_come_back_in_the_background()
    {
        FellEverything();
        Assert.NotNull(player.Shown("RegrowButton"));

        // The day passes while the loop is in the background, so the button can only go once the
        // game is back and runs its next frames.
        GameLoop.SetInBackground(true);
        player.SkipWallClock(TimeSpan.FromDays(1));
        GameLoop.SetInBackground(false);
        player.Frames();

        Assert.Null(player.Shown("RegrowButton"));
    }

    // On an island so high that the felling gains it no level, which would bring the trees back.
    void FellEverything()
    {
        GameDataManager.mapTileDataDic[IslandIndex.BirthPlace].level = 20;
        // The trees are copied into a list first, because felling changes which trees are standing
        // while the loop runs.
        foreach (var tree in player.StandingTrees.ToList())
            player.Game.DoTreeDamage(tree, 1000, isAnim: false);
    }
}
