namespace Vantorel.Engine.Hosting;

/// <summary>The host's handle on the engine: boot, then frames, then quit. Drawing reads the tree between frames.</summary>
public static class GameLoop
{
    static double physicsDebt;

    /// <summary>Forgets every earlier game of this process and starts with an empty scene.</summary>
    public static void Boot(IHost host)
    {
        WriteQueue.Reset();
        Application.Reset(host);
        WallClock.Provider = host.Clock;
        Rng.Shared.Seed((int)WallClock.Now.Ticks);
        Log.IsDebugEnabled = true;
        physicsDebt = 0;

        Time.Reset();
        Screen.Reset();
        Input.Reset();
        Localiser.Reset();
        AssetLibrary.Reset();
        Scene.Reset();
        PhysicsWorld.Reset();
        Scheduler.Reset();
        Tween.Reset();
        Animator.Reset();
        AudioMixer.Reset();
        Visuals.Reset();
        Canvas.Reset();
    }

    public static void Frame(double realSeconds)
    {
        Time.Advance(realSeconds);
        WriteQueue.Deliver();
        Input.Dispatch();
        StepPhysics();
        FramePhases.RunPendingStarts();
        FramePhases.Frame.Run();
        Scheduler.Run();
        Tween.RunAll();
        Animator.RunAll();
        FramePhases.RunPendingStarts();
        RunLateFrame();
        Scene.CarryOutDestruction();
        Canvas.RefreshLayout();
    }

    /// <summary>What the game writes as it goes to the background is on the disk before this returns.</summary>
    public static void SetInBackground(bool isInBackground)
    {
        AudioMixer.SetMuted(isInBackground);
        Application.RaiseBackground(isInBackground);
        if (isInBackground)
            WriteQueue.Finish();
    }

    /// <summary>The orderly end, which gives the game its chance to save, and returns once all is on the disk.</summary>
    public static void Quit()
    {
        Application.RaiseQuitting();
        WriteQueue.Finish();
    }

    // Whatever moves the camera or its target goes before the rig and all else after it, so a label that follows a
    // point of the world is placed for the very picture that is drawn.
    static void RunLateFrame() => FramePhases.LateFrame.RunAround(CameraRig.Run, goesBefore: CameraRig.DependsOn);

    static void StepPhysics()
    {
        for (physicsDebt += Time.Delta; physicsDebt >= Time.PhysicsStep; physicsDebt -= Time.PhysicsStep)
        {
            FramePhases.PhysicsStep.Run();
            PhysicsWorld.Step();
        }
        Simulation.ShowBetweenSteps((float)(physicsDebt / Time.PhysicsStep));
    }
}
