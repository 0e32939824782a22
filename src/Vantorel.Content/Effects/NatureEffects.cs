/*
 * Mixes one-off bursts for trees, stones and water out of the layers in Sprays. The leaf effects
 * share Foliage and the water effects share Drops; each method then overrides by "with" only what
 * differs, and Effect.Of makes the layers into one object. Whatever is not overridden keeps the
 * values of the shared layer, so a change there reaches the effects that use it.
 */
using static Vantorel.Content.Effects.Sprays;
using static Vantorel.Engine.Rendering.EmitterShapes;

namespace Vantorel.Content.Effects;

/// <summary>What trees, stones and the sea give off when they are struck. Each plays once.</summary>
public static class NatureEffects
{
    static readonly Colour youngLeaf = Colour.Hex(0xD2F57A);

    /// <summary>
    /// Built by Leaves, as the pink ones are, so both objects carry the name "Leaves"; only
    /// CoconutLeaves has a name of its own.
    /// </summary>
    public static SceneObject GreenLeaves() =>
        Leaves(Colour.Hex(0x3FA83C), Colour.Hex(0x24804C), youngLeaf, youngLeaf.Darker(0.08f));

    public static SceneObject PinkLeaves() => Leaves(Palette.Blossom, Colour.Hex(0xEE7BA6), Colour.Hex(0xFFE3EE));

    /// <summary>
    /// Half as many leaves as Foliage gives, 14 for 28, but larger, with two dark lumps among them
    /// that fall as Debris does.
    /// </summary>
    public static SceneObject CoconutLeaves() =>
        Effect.Of(
            "CoconutLeaves",
            Foliage(Palette.Pine, Palette.Leaf, youngLeaf) with
            {
                Burst = 14,
                Size = (0.9f, 1.4f),
            },
            Debris(Motes.Puff, Palette.Bark.Darker(0.2f)) with
            {
                Burst = 2,
                Size = 0.55f,
                Speed = (3, 5),
                Life = 0.9f,
            }
        );

    /// <summary>For the middle of a tree's crown.</summary>
    public static SceneObject Leaves(params Colour[] colours) => Effect.Of("Leaves", Foliage(colours));

    /// <summary>
    /// Shape, speed, life and fall are those of Debris, so the chips are gone after at most 0.9 s.
    /// </summary>
    public static SceneObject WoodChips() =>
        Effect.Of(
            "WoodChips",
            Debris(Motes.Splinter, Palette.Timber, Palette.Sand, Palette.Bark) with
            {
                Burst = 10,
                Size = (0.55f, 0.95f),
            }
        );

    /// <summary>
    /// The chunks start one unit up, in the body of the stone, while the dust spreads from a ring
    /// at its foot. Shades with 0.15 gives rock darker by 0.15, plain, and lighter by 0.3.
    /// </summary>
    public static SceneObject StoneBreaking() =>
        Effect.Of(
            "StoneBreaking",
            Debris(Motes.Chunk, Shades(Palette.Rock, 0.15f)) with
            {
                Burst = 18,
                Shape = Fountain(55, 1.2f).Moved(0, 1, 0),
                Size = (0.4f, 1.1f),
                Life = (0.8f, 1.2f),
            },
            Puffs(Dust) with
            {
                Burst = 14,
                Shape = Ring(1, 75),
                Speed = (5, 10),
                Size = (1, 1.8f),
                Life = (0.6f, 1),
            }
        );

    /// <summary>For a point on the surface of the water.</summary>
    public static SceneObject WaterRipple() =>
        Effect.Of(
            "WaterRipple",
            Wave(Colour.White, 1.4f, 0.8f),
            Wave(Colour.White, 0.9f, 0.7f) with
            {
                Delay = 0.18f,
            },
            Drops() with
            {
                Burst = 5,
                Speed = (3, 5),
                Size = (0.18f, 0.3f),
            }
        );

    /// <summary>
    /// The second ring starts 0.25 s late and lives 0.9 s, so it ends at 1.15 s, after the first
    /// ring and the drops, which are gone by 1 s.
    /// </summary>
    public static SceneObject WaterSplash() =>
        Effect.Of(
            "WaterSplash",
            Drops() with
            {
                Burst = 22,
                Speed = (5, 11),
                Size = (0.3f, 0.6f),
                Life = (0.7f, 1),
            },
            Puffs(Palette.Snow) with
            {
                Burst = 10,
                Shape = Ring(0.5f, 70),
                Speed = (4, 6),
                Size = (0.6f, 1),
            },
            Wave(Colour.White, 3, 1),
            Wave(Colour.White, 2, 0.9f) with
            {
                Delay = 0.25f,
            }
        );

    /// <summary>
    /// Narrows the fountain of Debris from 55 to 28, so that water goes up more steeply than
    /// rubble. It sets no number of drops: the caller must give Burst.
    /// </summary>
    static ParticleSettings Drops() =>
        Debris(Motes.Speck, Colour.White, Palette.Shallows.Lighter(0.5f)) with
        {
            Shape = Fountain(28, 0.3f),
        };

    static ParticleSettings Foliage(params Colour[] colours) =>
        new(Motes.Leaf)
        {
            Colours = colours,
            Burst = 28,
            Shape = Shell(1.5f).Moved(0, 0.3f, 0),
            Life = (1, 1.7f),
            Speed = (4, 10),
            Drag = 4,
            Gravity = 7,
            Flutter = 1.3f,
            Spin = (200, 500),
            Size = (0.6f, 1),
        };
}
