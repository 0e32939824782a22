namespace Vantorel.Engine.Animation;

/// <summary>A state machine of procedural clips. Each time it is enabled it starts over in its first clip.</summary>
public sealed class Animator(params Clip[] clips) : Behaviour
{
    static readonly Roster<Animator> running = new();

    readonly HashSet<string> flags = [];
    Skeleton? skeleton;
    Clip? fadingFrom;
    float fadeLeft;
    float fadeSeconds;
    int nextSignal;
    int plays;

    /// <summary>Objects that are put back at rest before each pose, and blended between clips.</summary>
    public SceneObject[] Bones { get; init; } = [];

    /// <summary>Ways out of every clip, tried before the clip's own.</summary>
    public Transition[] ExitsFromAny { get; init; } = [];

    /// <summary>Plays on through a pause.</summary>
    public bool OnRealTime { get; init; }

    public Clip Current { get; private set; } = clips[0];

    /// <summary>The share of the current clip that has passed, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool GetFlag(string flag) => flags.Contains(flag);

    public void SetFlag(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    /// <summary>Whether the bones are still blending out of that clip.</summary>
    public bool IsLeaving(string clip) => fadeLeft > 0 && fadingFrom?.Name == clip;

    /// <summary>Cuts to a clip. Its signals before <paramref name="progress"/> are skipped.</summary>
    public void Play(string clip, float progress = 0)
    {
        Enter(Find(clip), progress, fade: 0);
        ApplyPose();
    }

    protected override void OnEnable()
    {
        running.Add(this);
        Play(clips[0].Name);
    }

    protected override void OnDisable() => running.Remove(this);

    internal static void RunAll()
    {
        foreach (var animator in running)
            Log.Guard(animator, static each => each.Advance());
    }

    internal static void Reset() => running.Clear();

    void Advance()
    {
        var seconds = OnRealTime ? Time.RealDelta : Time.Delta;
        if (seconds == 0)
            return;

        fadeLeft -= seconds;
        var reached = Progress + seconds / Current.Seconds;
        Progress = MathF.Min(reached, 1);
        if (!FireSignals())
            return;

        var isAtEnd = reached >= 1;
        if ((OpenExit(ExitsFromAny, isAtEnd) ?? OpenExit(Current.Exits, isAtEnd)) is { } exit)
            Enter(Find(exit.To), 0, exit.FadeSeconds);
        else if (isAtEnd && Current.Loops)
            (Progress, nextSignal) = (reached % 1, 0);
        ApplyPose();
    }

    /// <returns>False when a signal has stopped the animator or started another clip.</returns>
    bool FireSignals()
    {
        var play = plays;
        while (nextSignal < Current.Signals.Length && Current.Signals[nextSignal].At <= Progress)
        {
            Current.Signals[nextSignal++].Call();
            if (!IsRunning || play != plays)
                return false;
        }
        return true;
    }

    Transition? OpenExit(Transition[] exits, bool isAtEnd)
    {
        foreach (var exit in exits)
        {
            var flagAgrees = exit.Flag is null || GetFlag(exit.Flag) == exit.Value;
            if (flagAgrees && (isAtEnd || !exit.AtEnd) && exit.To != Current.Name)
                return exit;
        }
        return null;
    }

    void Enter(Clip clip, float progress, float fade)
    {
        (skeleton ??= new Skeleton(Bones)).Freeze();
        (fadingFrom, fadeLeft, fadeSeconds) = (Current, fade, fade);
        (Current, Progress, nextSignal) = (clip, progress, 0);
        plays++;
        while (nextSignal < clip.Signals.Length && clip.Signals[nextSignal].At < progress)
            nextSignal++;
    }

    void ApplyPose()
    {
        skeleton!.Rest();
        Current.Pose?.Invoke(Progress);
        if (fadeLeft > 0)
            skeleton.BlendTowardsFrozen(fadeLeft / fadeSeconds);
    }

    Clip Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        throw new ArgumentException($"{Owner.Path} has no clip named {name}.");
    }
}
