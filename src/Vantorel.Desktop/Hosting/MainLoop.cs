using static SDL.SDL3;

namespace Vantorel.Desktop.Hosting;

/// <summary>Runs a booted game in its window until it is asked to end.</summary>
sealed class MainLoop(GameWindow window, QuitSignals quitSignals)
{
    public const int Success = 0;
    public const int Failure = 1;

    /// <summary>How often a minimised game looks whether a signal has come.</summary>
    static readonly TimeSpan dozeLength = TimeSpan.FromSeconds(0.2);

    readonly FrameRenderer renderer = new(window);
    readonly WindowEvents events = new(window);
    readonly FramePacer pacer = new(TimeProvider.System);

    bool ShouldEnd => Application.IsQuitRequested || quitSignals.HasArrived;

    /// <summary>Returns the exit code. However the loop ends, the game gets its chance to save.</summary>
    public int Run()
    {
        try
        {
            for (events.Pump(); !ShouldEnd; events.Pump())
            {
                if (events.IsMinimised)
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
        Screen.Size = window.PixelSize;
        GameLoop.Frame(pacer.BeginFrame());
        (window.IsVerticalSyncOn, window.MaySleep) = (Screen.IsVerticalSyncOn, Screen.MaySleep);
        events.OfferTextEntry(TextField.Focused);
        renderer.Draw();
        window.Present();
        SDL_DelayNS((ulong)pacer.EndFrame(Application.TargetFrameRate).TotalNanoseconds);
    }
}
