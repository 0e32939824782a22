namespace Vantorel.Engine.Timing;

/// <summary>Runs routines and delayed calls. One without an owner lasts as long as the game does.</summary>
public static class Scheduler
{
    static readonly Roster<Routine> routines = new();

    /// <summary>Runs the first step inside this call. With an owner, it runs only while that one's object is active.</summary>
    public static Routine Start(IEnumerable<Wait> steps, Behaviour? owner = null) =>
        Launch(new Routine(steps, owner, owner?.Owner, needsActiveOwner: true));

    public static Routine After(Wait wait, Action action, SceneObject? owner = null) =>
        Launch(new Routine(CallAfter(wait, action), null, owner, needsActiveOwner: false));

    /// <summary>Brings the outcome of background work, success or failure, to the main thread in a later frame.</summary>
    public static Routine When<TTask>(TTask task, Action<TTask> onCompleted, SceneObject? owner = null)
        where TTask : Task => After(Wait.For(task), () => onCompleted(task), owner);

    internal static Routine After(Wait wait, Action action, Behaviour owner) =>
        Launch(new Routine(CallAfter(wait, action), owner, null, needsActiveOwner: false));

    internal static void Run()
    {
        foreach (var routine in routines)
        {
            routine.Step(isFirst: false);
            if (!routine.IsRunning)
                routines.Remove(routine);
        }
    }

    internal static void Reset() => routines.Clear();

    static Routine Launch(Routine routine)
    {
        routines.Add(routine);
        routine.Step(isFirst: true);
        return routine;
    }

    static IEnumerable<Wait> CallAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
