/*
 * Builds the effects of weapons, from the flash at the barrel to the hit and the defeat of a
 * person. What leaves a barrel uses Jet, which follows the effect's forward, its z axis, so the
 * object must be turned along the shot before it plays. Hits and smoke use Fountain or Sphere
 * instead. FlameJet derives its speeds and the place of its smoke from the reach: 8 gives flames
 * of 18.4 to 21.6 and smoke 7.2 ahead, so a longer jet needs only a larger reach. MuzzleFlash and
 * CannonSmoke share Tongues.
 */
using static Vantorel.Content.Effects.Sprays;
using static Vantorel.Engine.Rendering.EmitterShapes;

namespace Vantorel.Content.Effects;

/// <summary>Shots, flames and blows. Whatever leaves a barrel goes along the effect's forward.</summary>
public static class WeaponEffects
{
    /// <summary>
    /// The tongues and the flash are local, so they stay at the barrel while the weapon moves; the
    /// gold splinter is not, and it drops where it was thrown. Flash is cut from 0.16 s to 0.09 s
    /// so that it does not outlast the tongues, which live 0.11 s.
    /// </summary>
    public static SceneObject MuzzleFlash() =>
        Effect.Of(
            "MuzzleFlash",
            Tongues(4, 2.4f),
            Flash(1.3f) with
            {
                Life = 0.09f,
                IsLocal = true,
                Shape = Sphere(0).Moved(0, 0, 0.3f),
            },
            Debris(Motes.Splinter, Palette.Gold) with
            {
                Burst = 1,
                Size = 0.3f,
                Speed = (3, 5),
            }
        );

    /// <summary>
    /// Sphere replaces the upward fountain of Sparks, so that they fly off to all sides, whatever
    /// surface was hit. Nothing outlasts the sparks, at most 0.55 s, which keeps rapid fire from
    /// piling up effects.
    /// </summary>
    public static SceneObject BulletImpact() =>
        Effect.Of(
            "BulletImpact",
            Flash(1.6f),
            Sparks() with
            {
                Burst = 6,
                Shape = Sphere(0.1f),
            },
            Puffs(Dust) with
            {
                Burst = 3,
                Speed = (1.5f, 3),
                Size = (0.4f, 0.7f),
                Life = (0.3f, 0.5f),
            }
        );

    /// <summary>Burns for as long as it is shown, <paramref name="reach"/> units far.</summary>
    public static SceneObject FlameJet(float reach = 8) =>
        Effect.Of(
            "FlameJet",
            Fire() with
            {
                Rate = 70,
                Shape = Jet(10, 0.05f),
                Speed = (reach * 2.3f, reach * 2.7f),
                Drag = 1.6f,
                Life = (0.5f, 0.65f),
                Size = (1.1f, 1.8f),
                SizeOverLife = new((0, 0.15f), (0.3f, 0.65f), (0.7f, 1), (1, 0)),
            },
            Sparks() with
            {
                Rate = 14,
                Shape = Jet(18),
                Speed = (reach * 1.6f, reach * 2.2f),
                Gravity = -3,
            },
            Smoke(Soot) with
            {
                Rate = 6,
                Delay = 0.4f,
                Shape = Fountain(30, 1).Moved(0, 0.8f, reach * 0.9f),
                Life = 0.7f,
                Size = (0.6f, 1),
            }
        );

    /// <summary>Flames that leap once from something alight, for its middle.</summary>
    public static SceneObject Blaze() =>
        Effect.Of(
            "Blaze",
            Fire() with
            {
                Burst = 4,
                Shape = Sphere(1.2f),
                Speed = (0.5f, 1.5f),
                Gravity = -14,
                Size = (1, 1.8f),
            }
        );

    /// <summary>For the tail of a missile, for as long as it is shown.</summary>
    public static SceneObject MissileTrail() =>
        Effect.Of(
            "MissileTrail",
            Puffs(Palette.Snow) with
            {
                Rate = 30,
                Speed = (0.3f, 1.2f),
                Size = (0.55f, 0.85f),
                SizeOverLife = Billow,
            },
            Fire() with
            {
                Rate = 60,
                Life = (0.12f, 0.2f),
                Size = (0.55f, 0.8f),
            }
        );

    /// <summary>
    /// The wide range of speeds, 3 to 17, strings the smoke out along the shot: with the drag of
    /// Puffs the slow puffs hang at the mouth while the fast ones reach well ahead. The tongues and
    /// sparks are over sooner, and the smoke lingers for up to 1.1 s.
    /// </summary>
    public static SceneObject CannonSmoke() =>
        Effect.Of(
            "CannonSmoke",
            Puffs(Palette.Plaster) with
            {
                Burst = 10,
                Shape = Jet(35, 0.1f),
                Speed = (3, 17),
                Size = (0.6f, 1.2f),
                Life = (0.6f, 1.1f),
            },
            Tongues(5, 2.2f),
            Sparks() with
            {
                Burst = 6,
                Shape = Jet(25),
                Speed = (8, 14),
            }
        );

    /// <summary>A level cut ahead of the effect, for the middle of whoever strikes.</summary>
    public static SceneObject WeaponSwish() =>
        Effect.Of(
            "WeaponSwish",
            new(Motes.Crescent)
            {
                Material = Material.Veil,
                ColourOverLife = FadeOut,
                Burst = 1,
                Facing = ParticleFacing.Upright,
                IsLocal = true,
                Life = 0.22f,
                Spin = 520,
                Size = 1.8f,
                SizeOverLife = new((0, 0.8f), (1, 1)),
            }
        );

    /// <summary>The cloud and the stars that a beaten person vanishes in, for the point between the feet.</summary>
    public static SceneObject DefeatPuff() =>
        Effect.Of(
            "DefeatPuff",
            Puffs(Colour.White) with
            {
                Burst = 12,
                Shape = Sphere(0.5f).Moved(0, 0.9f, 0),
                Speed = (2.5f, 5),
                Size = (0.7f, 1.2f),
            },
            Glints(Motes.Star, Palette.Gold) with
            {
                Burst = 5,
                Shape = Ring(0.8f, 25).Moved(0, 1.4f, 0),
                Speed = 3,
                Drag = 2,
                Swirl = 320,
                IsLocal = true,
                Life = (0.9f, 1.1f),
                Size = 0.55f,
            }
        );

    /// <summary>
    /// The mesh is one unit long and starts at its origin, so Size is the length of the flame in
    /// units: 2.4 gives 1.68 to 2.4. The speed mainly gives Flight a direction to lay the tongue
    /// along; in 0.11 s it moves only 0.22 units, so the flame stays at the barrel.
    /// </summary>
    static ParticleSettings Tongues(int count, float length) =>
        new(Motes.Tongue)
        {
            Colours = [Flare, Palette.Gold, Palette.Robot],
            Burst = count,
            Shape = Jet(30),
            Facing = ParticleFacing.Flight,
            IsLocal = true,
            Speed = 2,
            Life = 0.11f,
            Size = (length * 0.7f, length),
        };
}
