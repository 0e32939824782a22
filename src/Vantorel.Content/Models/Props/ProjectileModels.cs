/*
 * Holds the meshes of things that are shot or thrown. Most profiles are pairs of radius and height
 * drawn along y, and a final quarter turn about x lays them along +z, so a negative height becomes
 * the tail. Other models reuse these meshes, so a change of size or axis here also reaches the
 * soldiers, weapons and supply signs.
 */
namespace Vantorel.Content.Models;

/// <summary>What flies: each about its origin, and heading along +z.</summary>
public static class ProjectileModels
{
    /// <summary>Its tip is at the origin.</summary>
    public static readonly Mesh Arrow = Group(
            Lathe(Palette.Timber, 3, (0.045f, -1.1f), (0.045f, -0.2f)),
            Lathe(Palette.Iron, 3, (0, -0.24f), (0.13f, -0.28f), (0, 0)),
            Polygon(Colour.White, new(0.17f, -1.2f, 0), new(0, -0.75f, 0), new(0, -1.1f, 0)).TwoSided().Around(3)
        )
        .Glowing(0.3f)
        .Turned(90, 0, 0);

    /// <summary>
    /// Stays upright, with its fuse along +y, since it is also held in a hand and worn as an
    /// emblem.
    /// </summary>
    public static readonly Mesh Bomb = Group(
        Ball(Palette.Charcoal.Lighter(0.06f), 0.32f, 6, 4),
        Lathe(Palette.Sand, 3, (0.07f, 0.28f), (0.04f, 0.46f)),
        Ball(Colour.Hex(0xFFB02E), 0.12f, 3, 2).Glowing().At(0, 0.5f, 0)
    );

    public static readonly Mesh CannonShell = Group(
        Ball(Palette.Charcoal, 0.3f),
        Lathe(Palette.Ember, 6, (0, -1.1f), (0.26f, -0.12f)).Glowing().Turned(90, 0, 0)
    );

    /// <summary>
    /// Both profiles meet at (0.15, -0.1), which joins the trail to the slug without a step.
    /// </summary>
    public static readonly Mesh Bullet = Group(
            Lathe(Palette.Robot, 5, (0, -1.1f), (0.15f, -0.1f)),
            Lathe(Colour.Hex(0xFFF3A8), 5, (0.15f, -0.1f), (0.16f, 0.1f), (0, 0.35f))
        )
        .Glowing()
        .Turned(90, 0, 0);

    /// <summary>About two units long.</summary>
    public static readonly Mesh Missile = Group(
            Lathe(Palette.Steel, 8, (0, -0.9f), (0.24f, -1), (0.18f, -0.8f)),
            Lathe(Palette.Plaster, 8, (0.18f, -0.8f), (0.34f, -0.5f), (0.38f, 0.1f)),
            Lathe(Palette.Gold, 8, (0.38f, 0.1f), (0.37f, 0.3f)),
            Lathe(Palette.Enemy, 8, (0.37f, 0.3f), (0.26f, 0.7f), (0, 1.05f)),
            Prism(Palette.Enemy, 0.07f, (0.3f, -0.2f), (0.68f, -0.65f), (0.68f, -1), (0.2f, -0.75f)).Around(4)
        )
        .Turned(90, 0, 0);
}
