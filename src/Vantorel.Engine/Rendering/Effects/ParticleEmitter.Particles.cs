/*
 * Keeps an emitter's living particles, from birth through movement and collision to their mesh
 * copies. OnLateFrame advances them first, then emits through Bear, and reports collisions last.
 * Settings.IsLocal decides the space they are stored in, and Bear and Collect must agree on it:
 * world particles are converted once at birth, local ones each time they are collected.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    const int MostParticles = 400;

    static int nextSeed;

    readonly List<Particle> particles = [];
    readonly List<SceneObject> struck = [];

    // Looks draw from a stream of their own, so that they never change what the rules roll.
    readonly Rng rng = new(nextSeed++);

    /// <summary>Raised with the object of each collider that a particle dies on.</summary>
    public event Action<SceneObject>? Collided;

    public override void Collect(List<MeshCopy> copies)
    {
        var view = Camera.Main?.Owner.Rotation ?? Quaternion.Identity;
        // The owner's matrix is applied to local copies below, so its rotation is taken out here;
        // otherwise camera-facing particles would turn with the emitter.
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
        // At the limit a birth is dropped, not postponed, and draws nothing from rng.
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
        // Catches up on the part of the frame since its birth, without a collision test.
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
            Colour = rng.Pick(Colours),
        };
    }

    void AdvanceParticles(float seconds)
    {
        // Walks the list's own storage by reference, since advancing copies would be lost. Nothing
        // may add to or remove from the list until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var from = particle.Position;
            particle.Advance(Settings, seconds);
            if (Settings is { CollidesWith: { } layers, IsLocal: false })
                Collide(ref particle, from, layers);
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    void Collide(ref Particle particle, Vector3 from, LayerMask layers)
    {
        var step = particle.Position - from;
        // A particle that did not move has no direction to cast along.
        if (step == Vector3.Zero || !PhysicsWorld.Raycast(from, step.Normalized, out var hit, step.Length(), layers))
            return;

        // Makes the RemoveAll in AdvanceParticles drop it in this same pass.
        particle.Age = particle.Life;
        struck.Add(hit.Collider.Owner);
    }

    // Last of all, since a listener may hide the emitter.
    void ReportCollisions()
    {
        while (struck is [.., var obj])
        {
            // Taken off before the call, so an object is not reported twice if a listener throws.
            struck.RemoveAt(struck.Count - 1);
            Collided?.Invoke(obj);
        }
    }
}
