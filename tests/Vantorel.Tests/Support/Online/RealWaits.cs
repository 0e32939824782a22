using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vantorel.Tests.Support;

public static class RealWaits
{
    /// <summary>Only what is broken takes this long, however busy the machine is.</summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    static readonly TimeSpan frame = TimeSpan.FromMilliseconds(2);

    extension(Stage stage)
    {
        /// <summary>For answers over real sockets: the game's clocks run no faster than the machine's.</summary>
        public void AwaitNetwork(
            Func<bool> condition,
            [CallerArgumentExpression(nameof(condition))] string description = ""
        )
        {
            var usual = stage.FrameSeconds;
            stage.FrameSeconds = frame.TotalSeconds;
            for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(frame))
            {
                if (waited.Elapsed > patience)
                    Assert.Fail($"Never true: {description}\n{string.Join('\n', stage.Host.Lines.TakeLast(30))}");
                stage.Frames();
            }
            stage.FrameSeconds = usual;
        }

        public bool HasLogged(string text) => stage.Host.Lines.Exists(line => line.Contains(text));
    }
}
