using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>What a person wears and carries, from which <see cref="Tailor"/> makes the meshes.</summary>
/// <param name="Hat">Modelled about the brow.</param>
sealed record Outfit(Colour Shirt, Colour Trousers, Piece Hat)
{
    /// <summary>The right shoulder, from the ground.</summary>
    public static readonly Vector3 Shoulder = new(0.31f, 0.96f, 0);

    /// <summary>The right hip, from the ground.</summary>
    public static readonly Vector3 Hip = new(0.15f, 0.48f, 0);

    /// <summary>A right hand that carries something, from its shoulder.</summary>
    public static readonly Vector3 Grip = new(0.27f, -0.22f, 0.22f);

    const float Brow = 1.5f;

    /// <summary>Hats are pushed back, or they would hide the face from a camera that looks down.</summary>
    const float HatTilt = 18;

    static readonly Vector3 emptyHand = new(0.17f, -0.38f, 0.04f);
    static readonly Colour ink = Colour.Hex(0x24344D);

    public Colour Skin { get; init; } = Colour.Hex(0xFFCFA3);
    public Colour Hair { get; init; } = Colour.Hex(0x6B4226);
    public Colour? Sleeves { get; init; }
    public bool HasSkirt { get; init; }
    public StrikeStyle Strike { get; init; }

    /// <summary>Beards, aprons and packs, modelled from the ground.</summary>
    public Piece Trim { get; init; } = Group();

    /// <summary>Upright about the right hand, and tipped outwards by <see cref="ToolTilt"/> degrees.</summary>
    public Piece? Tool { get; init; }
    public float ToolTilt { get; init; } = 20;

    /// <summary>About the left hand.</summary>
    public Piece? OffHand { get; init; }

    /// <summary>What stands beside the head in the portrait, if not the tool.</summary>
    public Piece? Emblem { get; init; }

    public PersonLook Tailor()
    {
        var body = Group(Torso(), Head(), Trim);
        var leftArm = Arm(OffHand?.Scaled(-1, 1, 1)).Scaled(-1, 1, 1);
        var rightArm = Arm(Strike == StrikeStyle.Throw ? Group() : Tool?.Turned(0, 35, 0).Turned(8, 0, -ToolTilt));
        return new(body, leftArm, rightArm, Leg(), Portrait(body), Strike);
    }

    Piece Torso() =>
        Group(
                Lathe(Trousers, 6, HasSkirt ? (0.5f, 0.2f) : (0.37f, 0.4f), (0.33f, 0.6f)),
                Lathe(Shirt, 6, (0.36f, 0.58f), (0.31f, 1), (0, 1.1f))
            )
            .Scaled(1.05f, 1, 0.85f);

    Piece Head()
    {
        var skull = Lathe(Skin, 6, (0.22f, 1), (0.39f, 1.14f), (0.39f, Brow))
            .Bent(point => point with { X = MathF.CopySign(MathF.Abs(point.X) * 0.7f + 0.12f, point.X) })
            .Bent(point => point.Y < Brow ? point : point with { Y = Brow + 0.03f + point.Z * Scalar.Sin(HatTilt) })
            .Painted(face => face.Centre.Z < 0 && face.Centre.Y > 1.14f ? Hair : Skin)
            .Glowing(0.45f);
        return Group(
            skull,
            Patch(ink, 0.085f, 0.15f).At(0.135f, 1.36f, 0.345f).Mirrored(),
            Patch(Skin.LerpTo(Palette.Enemy, 0.3f), 0.09f, 0.06f).Glowing(0.4f).At(0.2f, 1.24f, 0.345f).Mirrored(),
            Polygon(Colour.Hex(0x9E3B3B), new(2, 1, 0), new(-2, 1, 0), new(-1, 0, 0), new(1, 0, 0))
                .Scaled(0.045f)
                .At(0, 1.19f, 0.345f),
            Hat.Turned(-HatTilt, 0, 0).At(0, Brow, 0)
        );
    }

    Piece Arm(Piece? held)
    {
        var hand = held is null ? emptyHand : Grip;
        var sleeve = Lathe(Sleeves ?? Shirt, 3, (0.16f, -0.05f), (0.11f, hand.Length() - 0.03f))
            .Turned(Quaternion.FromTo(Vector3.Up, hand));
        return Group(sleeve, Group(Ball(Skin, 0.135f, 4, 2).Glowing(0.3f), held ?? Group()).At(hand));
    }

    Piece Leg() =>
        Group(
            Lathe(HasSkirt ? Skin : Trousers, 4, (0.12f, -0.4f), (0.17f, 0.04f)),
            Lathe(Palette.Bark.Darker(0.35f), 4, (0.18f, 0), (0, 0.26f))
                .Bent(point => point with { Z = point.Z > 0.01f ? 0.27f : point.Z })
                .At(0, -Hip.Y, 0)
        );

    Piece Portrait(Piece body)
    {
        const float Waist = 0.72f;
        const float EmblemHeight = 1.15f;
        var cropped = Group(body, Arm(null).At(Shoulder).Mirrored())
            .Bent(point => point with { Y = MathF.Max(point.Y, Waist) });
        var bust = new Piece(cropped.Faces.Where(face => face.Centre.Y > Waist + 0.01f));
        if ((Emblem ?? Tool?.Turned(0, 70, 0)) is not { } emblem)
            return bust;

        var (bottom, top) = (emblem.Faces.Min(face => face.A.Y), emblem.Faces.Max(face => face.A.Y));
        var fitted = emblem.At(0, -bottom, 0).Scaled(MathF.Min(1, EmblemHeight / (top - bottom)));
        return Group(bust, fitted.Turned(0, 0, -8).At(0.58f, Waist, 0.1f));
    }
}
