namespace Vantorel.Engine.Rendering;

/// <summary>Anything that is drawn in the world. Disabling it hides it.</summary>
public abstract class Visual : Behaviour
{
    protected override void OnEnable() => Visuals.Live.Add(this);

    protected override void OnDisable() => Visuals.Live.Remove(this);
}

/// <summary>What the host's renderer reads.</summary>
public static class Visuals
{
    public static Roster<Visual> Live { get; } = new();

    internal static void Reset()
    {
        Live.Clear();
        Camera.Main = null;
        Atmosphere.Reset();
        CameraRig.Reset();
        ParticleEmitter.Reset();
    }
}
