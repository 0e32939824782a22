/*
 * Builds the particle effects shown at chimneys, smelters, saws, mines and crops. Each method
 * takes ready-made settings from Sprays, overrides some of them in a with expression, and hands
 * the layers to Effect.Of under the effect's name. A with expression changes a copy, so a member
 * not named here keeps the value its Sprays method gave it. Smoke and smelter layers set a Rate
 * and no Duration, sawdust sets both, and the mining and harvest layers set a Burst instead.
 */
using static Vantorel.Content.Effects.Sprays;
using static Vantorel.Engine.Rendering.EmitterShapes;

namespace Vantorel.Content.Effects;

/// <summary>The signs that a building or a worker is busy.</summary>
public static class WorkEffects
{
    /// <summary>Runs for as long as it is shown.</summary>
    public static SceneObject ChimneySmoke() =>
        Effect.Of(
            "ChimneySmoke",
            Smoke(Palette.Plaster) with
            {
                Rate = 3.2f,
                Size = (0.6f, 1),
                Life = (2, 2.6f),
                Speed = (1.1f, 1.4f),
                IsPrewarmed = true,
            }
        );

    /// <summary>Runs for as long as it is shown.</summary>
    public static SceneObject SmelterSparks() =>
        Effect.Of(
            "SmelterSparks",
            Sparks() with
            {
                Rate = 14,
                Shape = Fountain(30, 0.3f),
                Life = (0.6f, 0.9f),
                Speed = (5, 8),
            },
            Fire() with
            {
                Rate = 14,
                Shape = Fountain(8, 0.3f),
                Speed = (1, 2),
                Size = (0.5f, 0.9f),
            },
            Smoke(Soot) with
            {
                Rate = 3,
                Shape = Fountain(14, 0.2f).Moved(0, 1, 0),
                Size = (0.7f, 1.2f),
            }
        );

    /// <summary>One cut of the saw.</summary>
    public static SceneObject Sawdust() =>
        Effect.Of(
            "Sawdust",
            Debris(Motes.Splinter, Palette.Sand, Palette.Timber) with
            {
                Rate = 36,
                Duration = 0.7f,
                Shape = Fountain(35, 0.1f),
                Speed = (7, 11),
                Size = (0.35f, 0.65f),
            },
            Puffs(Palette.Sand) with
            {
                Rate = 12,
                Duration = 0.7f,
                Shape = Fountain(70, 0.2f),
                Speed = (2, 4),
                Size = (0.4f, 0.75f),
            }
        );

    /// <summary>
    /// Three layers make one blow: 8 sparks, a flash and 4 chunks of rock. Sparks and debris get
    /// their counts from Burst, and no Rate, Duration or Shape is set here, so those stay as Sprays
    /// gives them.
    /// </summary>
    public static SceneObject MiningSparks() =>
        Effect.Of(
            "MiningSparks",
            Sparks() with
            {
                Burst = 8,
            },
            Flash(1.4f),
            Debris(Motes.Chunk, Shades(Palette.Rock, 0.15f)) with
            {
                Burst = 4,
                Speed = (4, 6),
                Size = (0.25f, 0.45f),
            }
        );

    /// <summary>
    /// The leaves leave fast, at 6 to 11, and this is the one effect in the class that also sets
    /// Drag, Gravity and Flutter, so retuning Speed alone changes only part of their flight. The 4
    /// glints start from a slightly wider mouth, 0.8 against 0.7, and move at 2 to 3.
    /// </summary>
    public static SceneObject CropHarvest() =>
        Effect.Of(
            "CropHarvest",
            Debris(Motes.Leaf, Palette.Gold, Palette.Sand, Colour.Hex(0xE8A62E)) with
            {
                Burst = 16,
                Shape = Fountain(35, 0.7f),
                Speed = (6, 11),
                Drag = 3,
                Gravity = 8,
                Flutter = 0.8f,
                Life = (0.9f, 1.3f),
                Size = (0.5f, 0.8f),
            },
            Glints(Motes.Twinkle, Colour.White) with
            {
                Burst = 4,
                Shape = Fountain(30, 0.8f),
                Speed = (2, 3),
            }
        );
}
