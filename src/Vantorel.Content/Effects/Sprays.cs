/*
 * Holds the colours, curves and particle layers that the effect classes start from. Each method
 * returns new settings, which a caller adapts by "with" before it passes them to Effect.Of.
 * Several layers build on others: Sparks on Debris, Flash and Twinkles on Glints. Values left
 * unset here, often Burst, Rate or Size, are for the caller to give, and a changed value reaches
 * each effect that does not override it.
 */
using static Vantorel.Engine.Rendering.EmitterShapes;

namespace Vantorel.Content.Effects;

/// <summary>The layers that effects are mixed from. Each effect sets how many, how large and how fast.</summary>
static class Sprays
{
    public static readonly Colour Flare = Colour.Hex(0xFFF6C2);
    public static readonly Colour Dust = Colour.Hex(0xF1E6C8);
    public static readonly Colour Soot = Colour.Hex(0x737885);

    /// <summary>
    /// Pairs of the share of life and the share of full size: a puff starts at 0.3, is largest at
    /// 0.6 of its life and shrinks to nothing, so it does not vanish abruptly.
    /// </summary>
    public static readonly Curve Billow = new((0, 0.3f), (0.25f, 0.8f), (0.6f, 1), (1, 0));
    /// <summary>
    /// Ends at 1, so that a ring reaches exactly the radius it was given: a Wave of radius 3 starts
    /// at 0.45 and is at 2.1 after 0.3 of its life.
    /// </summary>
    public static readonly Curve Widen = new((0, 0.15f), (0.3f, 0.7f), (1, 1));
    /// <summary>
    /// Only the alpha changes, so the hue is left to Colours. Layers that use it also set
    /// Material.Veil. The array is shared: writing to an element would change them all.
    /// </summary>
    public static readonly Colour[] FadeOut = [Colour.White, Colour.White.WithAlpha(0.8f), Colour.White.WithAlpha(0)];

    /// <summary>A cloud that bursts out, stalls and shrinks away.</summary>
    public static ParticleSettings Puffs(Colour colour) =>
        new(Motes.Puff)
        {
            Colours = Shades(colour, 0.04f),
            Life = (0.45f, 0.75f),
            Drag = 5,
            Gravity = -2,
            Spin = (-120, 120),
        };

    /// <summary>A column that rises, swells and drifts downwind.</summary>
    public static ParticleSettings Smoke(Colour colour) =>
        new(Motes.Puff)
        {
            Colours = Shades(colour, 0.06f),
            Shape = Fountain(14, 0.15f),
            Life = (1.4f, 2),
            Speed = (1.4f, 2),
            Wind = new(0.45f, 0, 0.1f),
            Spin = (-60, 60),
            SizeOverLife = Billow,
        };

    /// <summary>
    /// Cools from pale yellow to red as it ages. The negative gravity makes it rise.
    /// </summary>
    public static ParticleSettings Fire() =>
        new(Motes.Fireball)
        {
            ColourOverLife = [Flare, Palette.Gold, Colour.Hex(0xFF9A26), Palette.Ember, Colour.Hex(0xD93A26)],
            Life = (0.45f, 0.7f),
            Gravity = -4,
            Spin = (-200, 200),
        };

    /// <summary>Pieces that are thrown up and fall.</summary>
    public static ParticleSettings Debris(Mesh mesh, params Colour[] colours) =>
        new(mesh)
        {
            Colours = colours,
            Shape = Fountain(55, 0.3f),
            Life = (0.6f, 0.9f),
            Speed = (5, 9),
            Gravity = 20,
            Spin = (300, 700),
        };

    /// <summary>
    /// The values after "with" replace those of Debris; the fountain and the speed remain unless
    /// the caller changes them. Flight lays the long streak along its path.
    /// </summary>
    public static ParticleSettings Sparks() =>
        Debris(Motes.Streak, Flare, Palette.Gold, Palette.Robot) with
        {
            Facing = ParticleFacing.Flight,
            Life = (0.3f, 0.55f),
            Size = (0.45f, 0.75f),
            Gravity = 14,
        };

    /// <summary>Flat signs, such as stars, that face the camera.</summary>
    public static ParticleSettings Glints(Mesh mesh, params Colour[] colours) =>
        new(mesh)
        {
            Colours = colours,
            Facing = ParticleFacing.Camera,
            Life = (0.5f, 0.9f),
            Size = (0.5f, 0.9f),
            Spin = (-160, 160),
        };

    /// <summary>The spiky blink at the heart of a hit.</summary>
    public static ParticleSettings Flash(float size) =>
        Glints(Motes.Flash, Flare) with
        {
            Burst = 1,
            Life = 0.16f,
            Size = size,
        };

    /// <summary>A level ring that widens to a radius and fades.</summary>
    public static ParticleSettings Wave(Colour colour, float radius, float seconds) =>
        new(Motes.Ring)
        {
            Material = Material.Veil,
            Burst = 1,
            Colours = [colour],
            ColourOverLife = FadeOut,
            Facing = ParticleFacing.Upright,
            Shape = Sphere(0).Moved(0, 0.12f, 0),
            Life = seconds,
            Size = radius,
            SizeOverLife = Widen,
        };

    /// <summary>
    /// The light step is twice the dark one: a share of 0.04 gives 0.04 darker, the colour itself
    /// and 0.08 lighter.
    /// </summary>
    public static Colour[] Shades(Colour colour, float share) =>
        [colour.Darker(share), colour, colour.Lighter(2 * share)];

    /// <summary>
    /// Wraps the shape in another that draws from it for each particle and shifts the position
    /// only. The direction stays, so a moved fountain still points the same way, and moves can be
    /// chained.
    /// </summary>
    public static EmitterShape Moved(this EmitterShape shape, float x, float y, float z) =>
        rng =>
        {
            var (position, direction) = shape(rng);
            return (position + new Vector3(x, y, z), direction);
        };

    /// <summary>
    /// The sphere is raised by its own radius, so it stands on the effect's origin: 1.6 covers
    /// heights from 0 to 3.2. The caller has to set Rate.
    /// </summary>
    public static ParticleSettings Twinkles(float radius) =>
        Glints(Motes.Twinkle, Colour.White, Flare) with
        {
            Shape = Sphere(radius).Moved(0, radius, 0),
            Wind = Vector3.Up,
        };
}
