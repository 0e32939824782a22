using Silk.NET.OpenGL;
using Vantorel.Desktop.Hosting;

namespace Vantorel.Benchmarks;

/// <summary>
/// The test player's game in a real window, with sound. Each frame is a sixtieth of a second to the game and follows the
/// last without a rest. The player's own thinking, between frames, is not timed.
/// </summary>
sealed class Bench : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>High enough to fell any tree at a touch.</summary>
    const int RobotLevel = 200;

    const int Seed = 1;

    readonly GameWindow window = new((Width, Height));
    readonly SoundOutput sound = new();
    readonly WindowFrame frame;
    TestPlayer? player;
    Recording? recording;
    Action? afterNextFrame;

    public Bench() => frame = new(window);

    public TestPlayer Player => player ??= StartGame();

    public string Rasteriser =>
        $"{window.Gl.GetStringS(StringName.Renderer)}, OpenGL {window.Gl.GetStringS(StringName.Version)}";

    /// <summary>Plays, and keeps the cost of the first so many frames in which the game is not paused.</summary>
    /// <param name="play">Called again and again until there are enough.</param>
    public Recording Record(int frames, Action<Recording> play)
    {
        var taken = recording = new(frames);
        while (!taken.IsComplete)
            play(taken);
        recording = null;
        return taken;
    }

    /// <summary>The milliseconds from the start of an action to the end of the first frame that shows its result.</summary>
    public double TimeToScreen(Action action)
    {
        var watch = Stopwatch.StartNew();
        afterNextFrame = watch.Stop;
        action();
        Player.WaitUntil(() => !watch.IsRunning);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Plays in a window of another size until the result is disposed of.</summary>
    public IDisposable Resized(int width, int height)
    {
        window.Resize(width, height);
        Player.Frames(2);
        return new Restoring(() =>
        {
            window.Resize(Width, Height);
            Player.Frames(2);
        });
    }

    public void WithoutDrawing(Action play)
    {
        Player.RunFrame = GameLoop.Frame;
        play();
        Player.RunFrame = RunFrame;
    }

    public void Dispose()
    {
        player?.Dispose();
        sound.Dispose();
        window.Dispose();
    }

    TestPlayer StartGame()
    {
        Precompiler.Start();
        var started = TestPlayer.BeforeFirstStart();
        started.RunFrame = RunFrame;
        started.Start();
        started.PutAwayPopups();
        Rng.Shared.Seed(Seed);
        GameDataManager.playerData.level = RobotLevel;
        GameDataManager.playerData.Reset();
        return started;
    }

    void RunFrame(double seconds)
    {
        var (processor, ownThread) = (Environment.CpuUsage.TotalTime, ThreadClock.Now);
        var garbage = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        frame.Events.Pump();
        frame.Simulate(seconds);
        var simulation = Stopwatch.GetElapsedTime(start);
        frame.Show();
        var cost = new FrameCost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            simulation.TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            (ThreadClock.Now - ownThread).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - garbage
        );

        if (!GameTools.IsPause)
            recording?.Add(cost);
        afterNextFrame?.Invoke();
        afterNextFrame = null;
    }

    sealed class Restoring(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
