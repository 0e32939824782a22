using static SDL.SDL3;

namespace Vantorel.Desktop.Hosting;

/// <summary>Runs a booted game in its window until it is asked to end.</summary>
sealed class MainLoop(GameWindow window, QuitSignals quitSignals)
{
    public const int Success = 0;
    public const int Failure = 1;

    /// <summary>How often a minimised game looks whether a signal has come.</summary>
    static readonly TimeSpan dozeLength = TimeSpan.FromSeconds(0.2);

    readonly WindowFrame frame = new(window);
    readonly FramePacer pacer = new(TimeProvider.System);

    bool ShouldEnd => Application.IsQuitRequested || quitSignals.HasArrived;

    /// <summary>Returns the exit code. However the loop ends, the game gets its chance to save.</summary>
    public int Run()
    {
        try
        {
            for (frame.Events.Pump(); !ShouldEnd; frame.Events.Pump())
            {
                if (frame.Events.IsMinimised)
                    WindowEvents.Await(dozeLength);
                else
                    RunFrame();
            }
            return Success;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return Failure;
        }
        finally
        {
            GameLoop.Quit();
        }
    }

    void RunFrame()
    {
        frame.Simulate(pacer.BeginFrame());
        frame.Show();
        SDL_DelayNS((ulong)pacer.EndFrame(Application.TargetFrameRate).TotalNanoseconds);
    }
}
