/*
 * Holds the state of one particle, steps it through time and turns it into a mesh copy. Advance
 * changes the struct in place, so it must be called on the stored element by reference, or on a
 * local that is stored afterwards. Show changes nothing.
 */
namespace Vantorel.Engine.Rendering;

/// <summary>One particle, in the world's space or, if its settings are local, in its emitter's.</summary>
struct Particle
{
    const float FlutterRadiansPerSecond = 4;

    public Vector3 Position;
    public Vector3 Velocity;
    public Quaternion Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Life;
    public float Phase;
    public Colour Colour;

    public void Advance(ParticleSettings settings, float seconds)
    {
        Age += seconds;
        Velocity.Y -= settings.Gravity * seconds;
        // Dividing, rather than multiplying by 1 - Drag * seconds, keeps a long step from
        // reversing the velocity: Drag 2 over 0.5 s halves it.
        Velocity /= 1 + settings.Drag * seconds;
        Position += (Velocity + settings.Wind) * seconds;
        if (settings.Flutter != 0)
        {
            var (sin, cos) = MathF.SinCos(Phase + Age * FlutterRadiansPerSecond);
            Position += new Vector3(sin, 0, cos / 2) * settings.Flutter * seconds;
        }
        if (settings.Swirl != 0)
            Position = Quaternion.Euler(0, settings.Swirl * seconds, 0) * Position;
    }

    /// <param name="view">The camera's rotation in the particle's space.</param>
    public readonly MeshCopy Show(ParticleSettings settings, Quaternion view)
    {
        var rotation = settings.Facing switch
        {
            ParticleFacing.Flight => Quaternion.LookRotation(Velocity),
            ParticleFacing.Camera => view * Quaternion.Euler(0, 0, Spin * Age),
            _ => Rotation * Quaternion.Euler(0, Spin * Age, 0),
        };
        var size = Size * settings.SizeOverLife.Evaluate(Age / Life);
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
        // Set after scaling and rotating, so that neither moves the particle.
        matrix.Translation = Position;
        return new(matrix, Colour * Sample(settings.ColourOverLife, Age / Life));
    }

    static Colour Sample(IReadOnlyList<Colour> colours, float t)
    {
        // With three colours and t 0.75, place is 1.5: halfway between the second and third. At t
        // 1 the index is already the last, hence the Min below.
        var place = Scalar.Clamp01(t) * (colours.Count - 1);
        var index = (int)place;
        return colours[index].LerpTo(colours[Math.Min(index + 1, colours.Count - 1)], place - index);
    }
}
