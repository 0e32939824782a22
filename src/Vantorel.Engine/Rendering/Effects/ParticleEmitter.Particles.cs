using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    const int MostParticles = 400;

    static int nextSeed;

    readonly List<Particle> particles = [];

    // Looks draw from a stream of their own, so that they never change what the rules roll.
    readonly Rng rng = new(nextSeed++);

    public int ParticleCount => particles.Count;

    public override void Collect(List<MeshCopy> copies)
    {
        var view = Camera.Main?.Owner.Rotation ?? Quaternion.Identity;
        if (Settings.IsLocal)
            view = Owner.Rotation.Inverted * view;

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var copy = particle.Show(Settings, view);
            copies.Add(Settings.IsLocal ? copy with { Matrix = copy.Matrix * Owner.WorldMatrix } : copy);
        }
    }

    internal static void Reset() => nextSeed = 0;

    void Bear(Vector3 shift, float age)
    {
        if (particles.Count >= MostParticles)
            return;

        var particle = Roll();
        if (!Settings.IsLocal)
        {
            particle.Position = Owner.TransformPoint(particle.Position) + shift;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Owner.WorldMatrix);
            particle.Rotation = Owner.Rotation * particle.Rotation;
            particle.Size *= Owner.WorldScale.X;
        }
        particle.Advance(Settings, age);
        particles.Add(particle);
    }

    Particle Roll()
    {
        var (position, direction) = Settings.Shape(rng);
        var tumbles = Settings.Facing == ParticleFacing.Tumbling;
        return new Particle
        {
            Position = position,
            Velocity = direction * StartSpeed.Draw(rng),
            Rotation = tumbles ? Quaternion.AngleAxis(rng.Spread(180), rng.OnUnitSphere()) : Quaternion.Identity,
            Spin = Settings.Spin.Draw(rng),
            Size = Settings.Size.Draw(rng),
            Life = Settings.Life.Draw(rng),
            Phase = rng.Value() * MathF.Tau,
            Colour = rng.Pick(Settings.Colours),
        };
    }

    void AdvanceParticles(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(Settings, seconds);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }
}
