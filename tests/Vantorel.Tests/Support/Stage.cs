using System.Runtime.CompilerServices;
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Support;

/// <summary>The engine with an empty scene, advanced frame by frame. A logged error fails the test.</summary>
public class Stage : IDisposable
{
    public Stage()
    {
        GameLoop.Boot(Host);
        Pacing.Current = Pace.Rules;
    }

    public TestHost Host { get; } = new();
    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>Runs one frame of that many seconds. The benchmarks put a window round it.</summary>
    public Action<double> RunFrame { get; set; } = GameLoop.Frame;

    /// <summary>
    /// Whether each frame waits for the disk to take what it wrote and tells the game, so that a test finds the disk
    /// and the game as the frames before left them. The game itself plays on while its writes go on, and hears of them in
    /// the next frame; tests of a slow disk turn this off.
    /// </summary>
    public bool WaitsForWrites { get; set; } = true;

    /// <summary>Fails on an error that was logged earlier and not claimed by <see cref="ExpectError"/>.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            FailOnErrors();
            Host.Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            RunFrame(FrameSeconds);
            if (WaitsForWrites)
                WriteQueue.Finish();
        }
    }

    /// <summary>Lets real time pass, and game time with it unless the game is paused.</summary>
    public void Pass(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        double withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                Assert.Fail($"Still false after {withinSeconds} s: {description}");
            Frames();
        }
    }

    /// <summary>Asserts that an error with this text has been logged, and forgives it.</summary>
    public void ExpectError(string text) =>
        Assert.True(Host.Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error \"{text}\" was logged.");

    public virtual void Dispose()
    {
        GameLoop.Quit();
        Host.Dispose();
        FailOnErrors();
    }

    void FailOnErrors()
    {
        if (Host.Errors.Count == 0)
            return;

        var errors = string.Join('\n', Host.Errors);
        Host.Errors.Clear();
        Assert.Fail(errors);
    }
}
