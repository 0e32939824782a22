using Xunit.Sdk;

namespace Vantorel.Tests.Support;

/// <summary>
/// Does at random whatever a player or their machine could do to the game, and checks after every move that nothing is
/// broken. It plays on past a fault, so one run reports them all; the same seed makes the same run.
/// </summary>
public sealed partial class Monkey(TestPlayer player, int seed)
{
    const int MovesRemembered = 12;

    readonly Rng dice = new(seed);
    readonly Queue<string> lastMoves = [];
    readonly Dictionary<string, string> reports = [];
    double secondsOfEarlierStarts;

    /// <summary>Each fault once, with the moves that led to it.</summary>
    public IReadOnlyCollection<string> Faults => reports.Values;

    /// <summary>How often it has chosen each control, zone and island.</summary>
    public Dictionary<string, int> Choices { get; } = [];

    /// <summary>Real time that has passed in frames. Stalls and absences do not count.</summary>
    public double SecondsPlayed => secondsOfEarlierStarts + Time.RealNow;

    (float Weight, Action Make)[] Moves =>
        field ??= [
            (130, PressControl),
            (8, PressTwoControlsAtOnce),
            (12, TapAnywhere),
            (10, DragAnywhere),
            (3, TurnWheel),
            (5, HoldKeys),
            (4, Scribble),
            (8, WalkTowardsSomething),
            (5, FellTrees),
            (14, DropInOnSomething),
            (4, Travel),
            (4, Idle),
            (2, TakeABlow),
            (2, Resize),
            (2, ChangeFrameRate),
            (2, Stall),
            (1, Minimise),
            (3, JumpWallClock),
            (3, FindWayBack),
            (0.4f, Restart),
            (0.2f, Crash),
        ];

    public void Play(TimeSpan length)
    {
        for (var end = SecondsPlayed + length.TotalSeconds; SecondsPlayed < end; )
            Try(IsInBattle && OneIn(3) ? Idle : Choose(Moves, move => move.Weight).Make);
        Try(FindWayBack);
        Try(Restart);
    }

    void Try(Action move)
    {
        try
        {
            move();

            // Often the next move comes before anything has had time to settle.
            player.Frames(OneIn(3) ? 1 : dice.Range(2, 15));
        }
        catch (XunitException failure)
        {
            Report(failure.Message);
        }
        foreach (var fault in Invariants.Faults())
            Report(fault);
    }

    // A fault that comes again with other numbers in it is the same fault.
    void Report(string fault) =>
        reports.TryAdd(
            string.Concat(fault.Where(char.IsLetter).Take(300)),
            $"{fault}\n  seed {seed}, {SecondsPlayed:0} s, {player.Island.Owner.Name}, after: {string.Join("; ", lastMoves)}"
        );

    void Note(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    // The less often a thing was chosen the more it tempts, which leads the monkey deep into every panel.
    float Temptation(string thing) => 1 / (1f + Choices.GetValueOrDefault(thing));

    void Count(string thing) => Choices[thing] = Choices.GetValueOrDefault(thing) + 1;

    bool OneIn(int chances) => dice.Range(0, chances) == 0;

    T Choose<T>(IReadOnlyList<T> options, Func<T, float> weightOf)
    {
        var left = dice.Range(0f, options.Sum(weightOf));
        return options.FirstOrDefault(option => (left -= weightOf(option)) < 0, options[^1]);
    }
}
