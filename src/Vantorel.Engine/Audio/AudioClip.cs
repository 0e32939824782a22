namespace Vantorel.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made when they are first needed.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    // A thread of its own, so that a click never queues behind a tune or a busy thread pool.
    readonly Lazy<Task<float[]>> rendering = new(() => Task.Factory.StartNew(render, TaskCreationOptions.LongRunning));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Waits until they are made. Safe to read from any thread.</summary>
    public float[] Samples => rendering.Value.Result;

    /// <summary>Never waits: null while they are being made in the background.</summary>
    internal float[]? SamplesIfReady => rendering.Value.IsCompletedSuccessfully ? Samples : null;

    /// <summary>Has the samples made in the background now, before they are needed.</summary>
    public void Prepare() => _ = rendering.Value;

    public override string ToString() => name;
}
