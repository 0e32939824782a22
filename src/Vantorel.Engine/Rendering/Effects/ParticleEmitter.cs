namespace Vantorel.Engine.Rendering;

/// <summary>
/// Emits small meshes. An effect of several layers is an emitter with more emitters below it, and is played and stopped
/// through the top one. Particles are born late in the frame, so an effect may be placed after it is shown.
/// </summary>
public sealed partial class ParticleEmitter(ParticleSettings settings) : MeshSwarm
{
    bool isEmitting;
    bool hasBegun;
    float clock;
    float owed;
    Vector3 lastPosition;

    public ParticleSettings Settings { get; } = settings;
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on through a pause.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Particles a second; the settings' rate at first.</summary>
    public float EmissionRate { get; set; } = settings.Rate;

    public Interval StartSpeed { get; set; } = settings.Speed;
    public IReadOnlyList<Colour> Colours { get; set; } = settings.Colours;

    /// <summary>From <see cref="Play"/> until this layer is stopped, or has finished and its last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    public override Mesh Mesh => Settings.Mesh;
    public override Material Material => Settings.Material;

    /// <summary>Starts the emission anew, here and in every layer below. Living particles stay.</summary>
    public void Play() => ForEachLayer(Owner, static layer => layer.Begin());

    /// <summary>Ends the emission, here and in every layer below. Living particles live on.</summary>
    public void Stop() => ForEachLayer(Owner, static layer => layer.IsPlaying = layer.isEmitting = false);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = isEmitting = false;
        particles.Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (!isEmitting && particles.Count == 0)
            return;

        var seconds = UsesRealTime ? MathF.Min(Time.RealDelta, Time.LongestFrame) : Time.Delta;
        AdvanceParticles(seconds);
        if (isEmitting && seconds > 0)
            Emit(seconds);
        IsPlaying &= isEmitting || particles.Count > 0;
        ReportCollisions();
    }

    static void ForEachLayer(SceneObject obj, Action<ParticleEmitter> action)
    {
        if (obj.Get<ParticleEmitter>() is { IsRunning: true } layer)
            action(layer);
        for (var i = 0; i < obj.Children.Count; i++)
            ForEachLayer(obj.Children[i], action);
    }

    void Begin() => (IsPlaying, isEmitting, hasBegun, clock) = (true, true, false, -Settings.Delay);

    void Emit(float seconds)
    {
        clock += seconds;
        if (clock < 0)
            return;

        if (!hasBegun)
            EmitOpening();

        // Births are spread over the frame and the way travelled in it, so a fast emitter leaves an even trail.
        var travelled = Settings.IsLocal ? Vector3.Zero : Owner.Position - lastPosition;
        for (owed += EmissionRate * seconds; owed >= 1; owed--)
        {
            var age = MathF.Min((owed - 1) / EmissionRate, seconds);
            Bear(-travelled * age / seconds, age);
        }
        lastPosition = Owner.Position;
        isEmitting = clock < Settings.Duration && (Settings.Burst == 0 || Settings.Rate > 0);
    }

    void EmitOpening()
    {
        (hasBegun, lastPosition) = (true, Owner.Position);
        for (var i = 0; i < Settings.Burst; i++)
            Bear(Vector3.Zero, 0);

        if (!Settings.IsPrewarmed || particles.Count > 0)
            return;

        for (var i = 0; i < EmissionRate * Settings.Life.Min; i++)
            Bear(Vector3.Zero, i / EmissionRate);
    }
}
