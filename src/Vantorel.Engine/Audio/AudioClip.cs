namespace Vantorel.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made when they are first needed.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Safe to read from any thread.</summary>
    public float[] Samples => samples.Value;
}
