/*
 * Models the weapons that the robot can carry and the icons that stand for them. Guns share Mount
 * and are built around an axis 0.42 above it, while the ram has no mount. Icons are either turned
 * copies of the real meshes or drawn afresh, and SupplyModels flattens some of them into crate
 * signs.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>What a supply crate lends the robot. Each rests on a mount at the origin and points along +z.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Lies on the axis of the barrels, 0.02 beyond their ends at 1.38. Move it along with them.
    /// </summary>
    public static readonly Vector3 GunMuzzle = new(0, 0.42f, 1.4f);
    /// <summary>
    /// Lies 0.07 beyond the nozzle's rim at 1.28, and must follow it if the nozzle changes.
    /// </summary>
    public static readonly Vector3 FlamethrowerNozzle = new(0, 0.42f, 1.35f);

    /// <summary>
    /// The three barrels are set around the y axis while upright and only then laid along +z; the
    /// other order would spread them like spokes.
    /// </summary>
    public static readonly Mesh Gun = Group(
        Mount(),
        Box(Palette.Friend, 0.58f, 0.5f, 0.85f, 0.09f).At(0, 0.42f, -0.08f),
        Disc(Palette.Gold, 0.27f, 0.24f, 8).Turned(0, 90, 0).At(0.39f, 0.38f, -0.1f).Mirrored(),
        Limb(Palette.Iron, new(0, 0.3f, 0.12f), new(0, 1.38f, 0.12f), 0.08f, 0.08f, 5)
            .Around(3)
            .Turned(90, 0, 0)
            .At(0, 0.42f, 0),
        Repeat(2, i => Disc(Palette.Steel, 0.24f, 0.14f, 8).At(0, 0.42f, 0.45f + 0.7f * i))
    );

    /// <summary>
    /// The last profile runs back from 1.28 to 1.2, which makes the glowing mouth hollow. The gold
    /// strap, 1.06 wide, just spans both tanks.
    /// </summary>
    public static readonly Mesh Flamethrower = Group(
        Mount(),
        Lathe(Palette.Enemy, 7, (0, -0.55f), (0.24f, -0.42f), (0.24f, 0.25f), (0, 0.4f))
            .Turned(90, 0, 0)
            .At(0.27f, 0.44f, -0.1f)
            .Mirrored(),
        Box(Palette.Gold, 1.06f, 0.52f, 0.14f, 0.06f).At(0, 0.44f, -0.18f),
        Group(
                Lathe(Palette.Steel, 7, (0.13f, 0), (0.13f, 0.85f)),
                Lathe(Palette.Iron, 7, (0.13f, 0.85f), (0.29f, 1.25f), (0.21f, 1.28f)),
                Lathe(Palette.Ember, 7, (0.21f, 1.28f), (0, 1.2f)).Glowing()
            )
            .Turned(90, 0, 0)
            .At(0, 0.42f, 0)
    );

    /// <summary>
    /// The turn of 45 degrees makes the fins straddle the rail; unturned, one would cut straight
    /// down through it. The whole launcher then tips its nose up by 30 degrees.
    /// </summary>
    public static readonly Mesh MissileRack = Group(
        Mount(),
        Group(
                Box(Palette.Steel, 0.4f, 0.14f, 0.9f).At(0, -0.26f, 0),
                Copy(ProjectileModels.Missile).Turned(0, 0, 45).Scaled(0.7f)
            )
            .Turned(-30, 0, 0)
            .At(0, 0.58f, 0)
    );

    /// <summary>A horned plough, whose origin is the middle of its back.</summary>
    public static readonly Mesh Ram = Group(
        Box(Palette.Gold, 0.95f, 0.7f, 0.18f, 0.06f).Turned(-12, 24, 0).At(0.42f, 0, 0.22f).Mirrored(),
        Cord(Palette.Plaster, 0.17f, 0.01f, new(0.55f, 0.05f, 0.2f), new(0.75f, 0.12f, 0.65f), new(0.66f, 0.4f, 1.05f))
            .Mirrored(),
        Limb(Palette.Steel, new(0, 0, 0.3f), new(0, 0, 0.85f), 0.2f, 0)
    );

    public static readonly Mesh GunIcon = Copy(Gun).Turned(-18, -40, 0);
    public static readonly Mesh MissileIcon = Copy(ProjectileModels.Missile).Turned(-45, -60, 0);
    /// <summary>
    /// The small flame is moved forward by 0.12, so its front, at about 0.21, stands out from the
    /// large one's 0.15.
    /// </summary>
    public static readonly Mesh FlamethrowerIcon = Group(
        Flame(Palette.Ember),
        Flame(Palette.Gold).Scaled(0.58f).At(0, -0.16f, 0.12f)
    );

    /// <summary>A bolt of lightning.</summary>
    public static readonly Mesh RamIcon = Repeat(
            2,
            half => Prism(Palette.Gold, 0.16f, (-0.2f, 0.6f), (0.36f, -0.1f), (-0.06f, -0.1f)).Turned(0, 0, 180 * half)
        )
        .Glowing(0.35f);

    /// <summary>
    /// Has no underside, since it rests on the surface that carries it.
    /// </summary>
    static Piece Mount() => Lathe(Palette.Steel, 8, (0.36f, 0), (0.22f, 0.22f), (0, 0.22f));

    /// <summary>
    /// The outline starts at the tip and runs clockwise, as Cushion requires.
    /// </summary>
    static Piece Flame(Colour colour) =>
        Cushion(
                colour,
                0.3f,
                [
                    new(0.04f, 0.66f, 0),
                    new(0.16f, 0.24f, 0),
                    new(0.34f, 0.36f, 0),
                    new(0.42f, -0.1f, 0),
                    new(0.26f, -0.38f, 0),
                    new(0, -0.46f, 0),
                    new(-0.28f, -0.38f, 0),
                    new(-0.42f, -0.08f, 0),
                    new(-0.26f, 0.28f, 0),
                ]
            )
            .Glowing(0.85f);

    /// <summary>
    /// Wraps a finished mesh's faces as a Piece, so that it can be turned, scaled and grouped
    /// again.
    /// </summary>
    static Piece Copy(Mesh mesh) => new(mesh.Faces);
}
