/*
 * Measures a battle at two sizes, the second with twice the soldiers. RecordMelee plays each from
 * deployment to retreat, and Fight compares the two.
 */
namespace Vantorel.Benchmarks;

/// <summary>Two armies of all four kinds at the castle, from the moment that they meet.</summary>
static class Battles
{
    const int Stronghold = 9;
    const int Army = 100;
    const double SecondsToMeet = 3;
    /// <summary>
    /// Five seconds of the game, at a sixtieth of a second for each frame.
    /// </summary>
    const int MeleeFrames = 300;
    const int LeastFrameRate = 45;
    const double SimulationMilliseconds = 2;
    /// <summary>
    /// Limits the larger battle by the smaller one's result: if 100 a side take 1.5 ms of
    /// simulation, 200 a side must stay under 4.5 ms.
    /// </summary>
    const int MostCostOfDoubling = 3;

    public static IEnumerable<Figure> Fight(Bench bench)
    {
        // A first visit brings up a tip, which would stand in the castle's way.
        Forest.Land(bench, Stronghold);
        var (small, large) = (RecordMelee(bench, Army), RecordMelee(bench, 2 * Army));
        return
        [
            small.FrameRate.Of(Side(Army)).AtLeast(LeastFrameRate),
            small.Processor.Of(Side(Army)),
            small.Simulation.Of(Side(Army)).Under(SimulationMilliseconds),
            large.FrameRate.Of(Side(2 * Army)),
            large.Processor.Of(Side(2 * Army)),
            large.Simulation.Of(Side(2 * Army)).Under(MostCostOfDoubling * small.Simulation.Value),
        ];
    }

    static string Side(int army) => $"{army} a side";

    static Recording RecordMelee(Bench bench, int army)
    {
        var player = bench.Player;
        var battle = player.JumpIntoBattle(ours: army, theirs: army);
        player.DeployAtOnce();
        player.Pass(SecondsToMeet);
        var melee = bench.Record(MeleeFrames, _ => player.Frames());
        // Frames after a victory would have no melee in them and would flatter the figures.
        Trace.Assert(!battle.isEnd, "The battle was over before the end.");

        // The battle is left before the method returns, so that the next one does not start inside
        // it.
        player.ClickButton("撤退");
        player.ClickButton("撤退");
        player.WaitForLoading();
        player.PutAwayPopups();
        return melee;
    }
}
