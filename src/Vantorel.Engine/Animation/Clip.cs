namespace Vantorel.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>: a pose as a function of the share of its length that has passed.</summary>
public sealed record Clip(string Name, float Seconds, Action<float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>Calls made as the clip passes a share of its length, in rising order. They fire with no window too.</summary>
    public (float At, Action Call)[] Signals { get; init; } = [];

    /// <summary>The ways out, of which the first that is open is taken.</summary>
    public Transition[] Exits { get; init; } = [];
}

/// <summary>A way into the clip named <paramref name="To"/>, open while the flag has the given value.</summary>
public sealed record Transition(string To, string? Flag = null, bool Value = true)
{
    /// <summary>Open only in the frame in which the clip reaches its end, or after it for one that does not loop.</summary>
    public bool AtEnd { get; init; }

    /// <summary>How long the bones take to blend from where they are into the new clip.</summary>
    public float FadeSeconds { get; init; } = 0.12f;
}
