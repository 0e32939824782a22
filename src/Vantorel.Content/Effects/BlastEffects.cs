/*
 * Builds explosions of any size from one recipe, Explosion, whose counts, speeds and sizes grow
 * with the radius. The fireball is the top layer, on the effect's own emitter; the flash, ground
 * wave, dust, soot and sparks become its children through Effect.Of.
 */
using static Vantorel.Content.Effects.Sprays;
using static Vantorel.Engine.Rendering.EmitterShapes;

namespace Vantorel.Content.Effects;

public static class BlastEffects
{
    public static SceneObject MissileExplosion() => Explosion("MissileExplosion", 6.5f);

    /// <summary>Over within 1.2 s.</summary>
    public static SceneObject BombBurst(float radius = 2.2f) => Explosion("BombBurst", radius);

    static SceneObject Explosion(string name, float radius)
    {
        // The cast drops the fraction: radius 2.2 gives 13.5 and so 13 pieces, radius 6.5 gives
        // 24. The dust takes two thirds, 8 or 16, and the soot half, 6 or 12. In count * 2 / 3 the
        // product must come first, as 2 / 3 alone is 0 in integers.
        var count = (int)(8 + radius * 2.5f);
        return Effect.Of(
            name,
            Fireball(count, radius),
            Flash(2 + radius * 0.5f) with
            {
                Shape = Sphere(0).Moved(0, radius * 0.5f, 0),
            },
            Wave(Flare, radius, 0.45f),
            Puffs(Dust) with
            {
                Burst = count * 2 / 3,
                Shape = Ring(radius * 0.3f),
                Speed = (radius * 3, radius * 3.6f),
                Size = (radius * 0.14f, radius * 0.24f),
            },
            Pall(count / 2, radius),
            Sparks() with
            {
                Burst = count,
                Speed = (6 + radius, 8 + radius * 2),
                Life = (0.5f, 0.9f),
                Size = (0.6f, 0.6f + radius * 0.1f),
            }
        );
    }

    static ParticleSettings Fireball(int count, float radius) =>
        Fire() with
        {
            Burst = count,
            Shape = Fountain(90, radius * 0.15f),
            Speed = (radius * 1.5f, radius * 4),
            Drag = 6,
            Life = (0.3f, 0.75f),
            Size = (0.5f + radius * 0.15f, 0.6f + radius * 0.38f),
        };

    /// <summary>
    /// The last layer to end: 0.2 s of delay and at most 0.95 s of life make 1.15 s, just inside
    /// the 1.2 s stated for BombBurst. Lengthening either breaks that limit.
    /// </summary>
    static ParticleSettings Pall(int count, float radius) =>
        Puffs(Soot) with
        {
            Burst = count,
            Delay = 0.2f,
            Shape = Fountain(60, radius * 0.5f).Moved(0, radius * 0.25f, 0),
            Speed = (radius, radius * 2),
            Gravity = -8,
            Life = (0.7f, 0.95f),
            Size = (0.3f + radius * 0.15f, 0.4f + radius * 0.26f),
            SizeOverLife = Billow,
        };
}
