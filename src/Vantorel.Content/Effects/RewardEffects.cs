/*
 * Builds the effects of rewards, chests and levels from a few shared layers: Stars for the burst
 * of stars, and LevelUp, with its StarSpiral, for both level-ups. Effects that must go on while
 * the game is paused end with InRealTime. That call has to come after Effect.Of, because it goes
 * through the emitters that exist by then; a layer added later would stop with the pause. ChestHit
 * and MeteoriteGlow leave it out and so keep to the game's time.
 */
using static Vantorel.Content.Effects.Sprays;
using static Vantorel.Engine.Rendering.EmitterShapes;

namespace Vantorel.Content.Effects;

/// <summary>Gold and stars for everything that the player gains.</summary>
public static class RewardEffects
{
    /// <summary>For the robot's head. It plays in a pause.</summary>
    public static SceneObject PlayerLevelUp() => LevelUp("PlayerLevelUp", 2.2f);

    /// <summary>For the foot of a building. It plays in a pause.</summary>
    public static SceneObject BuildingLevelUp() => LevelUp("BuildingLevelUp", 3.6f);

    /// <summary>
    /// For a blow that does not yet open the chest: six splinters and six stars, against the coins,
    /// twelve stars and longer twinkling of ChestOpening. The splinters last longest, as Debris
    /// lets them live up to 0.9 s.
    /// </summary>
    public static SceneObject ChestHit() =>
        Effect.Of(
            "ChestHit",
            Flash(2),
            Debris(Motes.Splinter, Palette.Timber, Palette.Bark) with
            {
                Burst = 6,
                Size = (0.4f, 0.7f),
            },
            Stars(6, 13)
        );

    /// <summary>It plays on under the panel that shows the gain and pauses the game.</summary>
    public static SceneObject ChestOpening() =>
        Effect
            .Of(
                "ChestOpening",
                Debris(Motes.Coin, Palette.Gold, Colour.Hex(0xFFB81F), Palette.Gold.Lighter(0.4f)) with
                {
                    Burst = 10,
                    Rate = 40,
                    Duration = 0.45f,
                    Shape = Fountain(22, 0.4f).Moved(0, 0.8f, 0),
                    Speed = (8, 13),
                    Life = (1, 1.3f),
                    Size = (0.6f, 0.85f),
                },
                Flash(3.2f) with
                {
                    Shape = Sphere(0).Moved(0, 1.6f, 0),
                    Life = 0.25f,
                },
                Stars(12, 17) with
                {
                    Shape = Fountain(70).Moved(0, 1, 0),
                },
                Wave(Palette.Gold, 3.6f, 0.6f),
                Twinkles(1.8f) with
                {
                    Rate = 16,
                    Duration = 1.1f,
                }
            )
            .InRealTime();

    /// <summary>It plays on under the panel that shows the gain and pauses the game.</summary>
    public static SceneObject PickUpSparkle() =>
        Effect
            .Of(
                "PickUpSparkle",
                Stars(7, 11),
                Twinkles(1) with
                {
                    Burst = 4,
                    Rate = 14,
                    Duration = 0.4f,
                },
                Wave(Flare, 1.8f, 0.45f)
            )
            .InRealTime();

    /// <summary>Embers that rise from a fallen meteorite for as long as it is shown.</summary>
    public static SceneObject MeteoriteGlow() =>
        Effect.Of(
            "MeteoriteGlow",
            Fire() with
            {
                Rate = 14,
                Shape = Ring(1.1f, 8),
                Speed = (0.6f, 1.6f),
                Size = (0.25f, 0.55f),
                Life = (0.9f, 1.4f),
                Gravity = -1.5f,
                Flutter = 0.5f,
            },
            Twinkles(1.6f) with
            {
                Rate = 5,
                Colours = [Colour.Hex(0xD9A8FF), Colour.White],
            },
            Wave(Palette.Ember, 2.6f, 1.6f) with
            {
                Rate = 0.6f,
            }
        );

    /// <summary>
    /// The radius scales the whole effect. At 2.2 the arrows rise from a ring of 1.76, the gold
    /// rings widen to 2.42, the white one to 4.7, and the stars leave at up to 15.4; at 3.6 these
    /// are 2.88, 3.96, 6.1 and 25.2. The gold layer keeps the Burst of 1 from Wave and adds its
    /// Rate, so one ring shows at once and more follow. Its Shape replaces that of Wave, and with
    /// it the lift of 0.12. Spin is 0 to keep the arrows pointing up.
    /// </summary>
    static SceneObject LevelUp(string name, float radius) =>
        Effect
            .Of(
                name,
                StarSpiral(radius),
                Glints(Motes.Arrow, Colour.White, Palette.Gold) with
                {
                    Rate = 7,
                    Duration = 1.1f,
                    Shape = Ring(radius * 0.8f, 0),
                    Speed = (5, 7),
                    Size = (1.1f, 1.6f),
                    Life = 0.9f,
                    Spin = 0,
                },
                Wave(Palette.Gold, radius * 1.1f, 0.9f) with
                {
                    Rate = 3.5f,
                    Duration = 0.9f,
                    Speed = 5,
                    Shape = Fountain(0),
                },
                Wave(Colour.White, radius + 2.5f, 0.6f),
                Stars(16, radius * 7) with
                {
                    Shape = Ring(0.5f, 70),
                }
            )
            .InRealTime();

    /// <summary>
    /// About 40 stars, 36 a second for 1.1 s. The last can live 1.3 s more, to 2.4 s, which makes
    /// this the layer that decides how long a level-up lasts.
    /// </summary>
    static ParticleSettings StarSpiral(float radius) =>
        Glints(Motes.Star, Palette.Gold, Flare) with
        {
            Rate = 36,
            Duration = 1.1f,
            Shape = Ring(radius, 0),
            Speed = (3, 6),
            Life = (0.9f, 1.3f),
            Swirl = 200,
            IsLocal = true,
        };

    /// <summary>
    /// The speed is the upper limit and the slowest star has 70% of it: 13 gives 9.1 to 13. The
    /// drag then brakes them, so that they spread fast and hang. Callers that need another origin
    /// or spread replace Shape.
    /// </summary>
    static ParticleSettings Stars(int count, float speed) =>
        Glints(Motes.Star, Palette.Gold, Flare) with
        {
            Burst = count,
            Shape = Fountain(85, 0.2f),
            Speed = (speed * 0.7f, speed),
            Drag = 4,
        };
}
