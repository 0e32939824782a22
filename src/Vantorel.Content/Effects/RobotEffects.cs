/*
 * Mixes the robot's effects from the layers in Sprays. FootDust is a single burst, while the
 * others emit at a steady Rate and leave it to whoever shows them to end them. Layers marked
 * IsLocal move along with the robot, and the rest stay behind where they were emitted, as the wake
 * of RamBoost does.
 */
using static Vantorel.Content.Effects.Sprays;
using static Vantorel.Engine.Rendering.EmitterShapes;

namespace Vantorel.Content.Effects;

/// <summary>What the robot raises as it walks, and what shows its state. The states run for as long as they are shown.</summary>
public static class RobotEffects
{
    /// <summary>
    /// Healing uses it plain for some signs and lightened for others and for the ring, so one
    /// change recolours the whole effect.
    /// </summary>
    static readonly Colour health = Colour.Hex(0x3DF58C);
    static readonly Colour boost = Colour.Hex(0x7FE9FF);

    /// <summary>
    /// Flat and short, so that it can be repeated at each step: the puffs leave a small ring at a
    /// low angle and are gone within 0.6 s.
    /// </summary>
    public static SceneObject FootDust() =>
        Effect.Of(
            "FootDust",
            Puffs(Dust) with
            {
                Burst = 5,
                Shape = Ring(0.3f, 75),
                Speed = (2.5f, 4.5f),
                Size = (0.4f, 0.7f),
                Life = (0.35f, 0.6f),
            }
        );

    /// <summary>Its engine sets the rate and the speed.</summary>
    public static SceneObject Exhaust() =>
        Effect.Of(
            "Exhaust",
            Puffs(Colour.White) with
            {
                Burst = 0,
                Rate = 1,
                Shape = Fountain(10, 0),
                Size = (0.2f, 0.36f),
                Life = (0.4f, 0.6f),
            }
        );

    /// <summary>
    /// Thin beside DeathFire, so that damage and death can be told apart: no flames, and the soot
    /// is not darkened. With 7 puffs a second that live 1 to 1.5 s, about nine are in the air at
    /// once.
    /// </summary>
    public static SceneObject DamageSmoke() =>
        Effect.Of(
            "DamageSmoke",
            Smoke(Soot) with
            {
                Rate = 7,
                Size = (0.6f, 1.1f),
                Speed = (2.6f, 3.4f),
                Life = (1, 1.5f),
            },
            Sparks() with
            {
                Rate = 4,
                Speed = (4, 6),
            }
        );

    /// <summary>
    /// The smoke starts 1.6 units up, so that it comes out of the top of the flames instead of
    /// hiding them. Gravity is set to 0 because Sparks would otherwise pull them down at 14, and
    /// here they should float up with the fire.
    /// </summary>
    public static SceneObject DeathFire() =>
        Effect.Of(
            "DeathFire",
            Fire() with
            {
                Rate = 30,
                Shape = Fountain(8, 0.8f),
                Speed = (1.5f, 3),
                Size = (0.7f, 1.3f),
            },
            Smoke(Soot.Darker(0.25f)) with
            {
                Rate = 6,
                Shape = Fountain(14, 0.4f).Moved(0, 1.6f, 0),
                Size = (0.9f, 1.5f),
            },
            Sparks() with
            {
                Rate = 6,
                Shape = Fountain(30, 0.6f),
                Speed = (3, 5),
                Gravity = 0,
                Size = 0.4f,
                Life = 0.9f,
            }
        );

    /// <summary>
    /// The ring lives 1 s and one is emitted each second, so a new one starts as the last fades.
    /// Spin is 0, as Glints would otherwise turn the plus signs into crosses.
    /// </summary>
    public static SceneObject Healing() =>
        Effect.Of(
            "Healing",
            Glints(Motes.Plus, health, health.Lighter(0.7f)) with
            {
                Rate = 8,
                Shape = Ring(1.6f, 0),
                Speed = (1.6f, 2.6f),
                Life = (0.9f, 1.3f),
                Spin = 0,
                IsLocal = true,
            },
            Wave(health.Lighter(0.5f), 2.2f, 1) with
            {
                Rate = 1,
                IsLocal = true,
            }
        );

    /// <summary>Streaks that circle the robot, and a wake of them where it has been.</summary>
    public static SceneObject RamBoost() =>
        Effect.Of(
            "RamBoost",
            new(Motes.Crescent)
            {
                Colours = [boost, Colour.White],
                Rate = 9,
                Shape = Volume(0, 1.4f, 0).Moved(0, -1, 0),
                Facing = ParticleFacing.Upright,
                IsLocal = true,
                Life = 0.5f,
                Spin = (700, 1000),
                Size = (2.2f, 2.9f),
                SizeOverLife = new((0, 0.7f), (1, 1.1f)),
                Material = Material.Veil,
                ColourOverLife = FadeOut,
            },
            Glints(Motes.Twinkle, boost, Colour.White, Palette.Gold) with
            {
                Rate = 22,
                Shape = Sphere(2.3f).Moved(0, -1, 0),
            }
        );
}
