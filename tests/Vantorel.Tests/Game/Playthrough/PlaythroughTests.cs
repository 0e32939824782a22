/*
 * Plays a new game from first start to end through one Adventurer and judges the pace from the
 * diary. PlayToTheEnd runs the stages in a fixed order, each building on the towers, repairs and
 * goods of those before it. Player and diary live through the restart in the middle, and the
 * limits checked afterwards are in simulated time, not in the running time of the test.
 */
using Vantorel.Content.Islands;
using Xunit.Sdk;
using static Vantorel.Game.Core.ResourcesType;
using static Vantorel.Tests.Game.Adventurer;

namespace Vantorel.Tests.Game;

public sealed class PlaythroughTests : IDisposable
{
    /// <summary>The test script prints this file.</summary>
    static readonly string DiaryPath = Path.Combine(AppContext.BaseDirectory, "playthrough.txt");

    readonly TestPlayer player = TestPlayer.BeforeFirstStart();

    public void Dispose() => player.Dispose();

    [Fact]
    [Trait("Category", "Slow")]
    public void A_new_game_is_played_to_its_end_at_the_intended_pace()
    {
        // The starting time seeds every random draw.
        player.Host.Clock.Now += Effort.PlaythroughSeed * new TimeSpan(days: 41, hours: 7, minutes: 13, seconds: 0);
        player.FrameSeconds = 0.06;
        // The diary takes its start from the clock when it is built. Built before the shift above,
        // it would count weeks as playing time, and KeepUp would fail at its five hours.
        var diary = new Diary(player.Host.Clock);

        PlayToTheEnd(diary);

        // Written before the checks, so the diary can be read even when the pace is wrong.
        File.WriteAllText(DiaryPath, $"{diary}\n");
        // The index equals the count only when the last task has been claimed too.
        Assert.Equal(GameControl.taskConfig.tasks.Count, GameDataManager.curTaskIndex);
        Assert.All(Archipelago.Plans, island => Assert.True(HasVisited(island), island.Address));
        Assert.InRange(diary.TimeOf("The first tree").TotalSeconds, 0, 15);
        Assert.InRange(diary.TimeOf("Island: Green Isle").TotalMinutes, 0, 5);
        // The search respects case, so "Daily task 17" does not match. TimeOf throws unless
        // exactly one gain contains the text.
        Assert.InRange(diary.TimeOf("Task 17").TotalHours, 2, 4);
        Assert.InRange(diary.TimeOf("Daily task 4").TotalHours, 0, 4);
        // This measures the gaps between neighbouring gains, not the time before the first or
        // after the last.
        Assert.InRange(diary.LongestStretch.TotalMinutes, 0, 15);
        Assert.InRange(diary.TimeSpent.Values.Max() / diary.PlayTime, 0, 0.5);
    }

    void PlayToTheEnd(Diary diary)
    {
        try
        {
            player.Start();
            var me = new Adventurer(player, diary);
            SetOut(me);
            LearnTheTrades(me);
            // The same Adventurer can go on, because it looks up islands and tasks anew instead of
            // keeping them.
            player.QuitAndStartAgain();
            GoNorth(me);
            GoToWar(me);
            ReachForTheSky(me);
        }
        catch (XunitException fault)
        {
            // A failed assertion deep in the run says little by itself, so the diary and the
            // screen's texts are put before it. The first fault stays as the inner exception.
            throw new XunitException($"{diary}\nOn the screen: {string.Join(" | ", player.Texts)}", fault);
        }
    }

    static void SetOut(Adventurer me)
    {
        me.FellTheFirstTree();
        me.OpenTheChest();
        me.PlayUntilDone(MainTask.GatherWood);
        me.RaiseTheTowerOf(Home);
        me.GoTo(GreenIsle);
        me.HireTimberjacks();
        me.PlayUntilDone(MainTask.IslandLevelTwo);
        me.PlayUntilDone(MainTask.RobotLevelTwo);
        me.Gather(Egg, 20);
        me.GrantTheRequestsOf(GreenIsle);
        me.RaiseTheTowerOf(GreenIsle);
        me.GoTo(PalmAtoll);
        me.GoTo(MapleWoods);
        me.GoTo(GoldenFields);
        me.PlayUntilDone(MainTask.RobotLevelThree);
    }

    /// <summary>
    /// The camp turns Wood into Plank, so its repair has to come before planks are gathered.
    /// </summary>
    static void LearnTheTrades(Adventurer me)
    {
        me.Repair("Warehouse", GoldenFields);
        me.Gather(Crop, 100);
        me.GrantTheRequestsOf(GoldenFields);
        me.Repair("LoggingCamp", MapleWoods);
        me.Gather(Plank, 100);
        me.GrantTheRequestsOf(MapleWoods);
    }

    static void GoNorth(Adventurer me)
    {
        me.RaiseTheTowerOf(MapleWoods);
        me.GrantTheRequestsOf(QuarrySteps);
        me.RaiseTheTowerOf(QuarrySteps);
        me.BlastTheCaveOpen();
        me.GrantTheRequestsOf(GreyMountain);
        me.RaiseTheTowerOf(GreyMountain);
        me.Repair("Warehouse", EmberIsle);
        me.RaiseTheTowerOf(EmberIsle);
    }

    /// <summary>
    /// Recruiting needs the barracks standing, and the castle needs the army, so this order must
    /// stay.
    /// </summary>
    static void GoToWar(Adventurer me)
    {
        me.Repair("Barracks", BlossomTown);
        me.RaiseAnArmy();
        while (!GameDataManager.completedTask.Contains(MainTask.GatherSeaGoods))
            me.CombTheSea();
        me.GrantTheRequestsOf(PalmAtoll);
        me.RaiseTheTowerOf(PalmAtoll);
        me.WatchTheDaysVideos();
        me.StormTheCastle();
    }

    static void ReachForTheSky(Adventurer me)
    {
        me.RaiseTheTowerOf(BlossomTown);
        me.GrantTheRequestsOf(FrostPlateau);
        // Enough coconuts may have come along the way, and then there is nothing to gather.
        if (!GameDataManager.completedTask.Contains(MainTask.GatherCoconuts))
            me.Gather(Coconut, 20);
        me.FindTheMeteorite();
        me.FinishTheDailyTasks();
    }
}
