/*
 * Builds a cannon's meshes for both sides and the tree of scene objects that shows one. Root
 * carries the carriage and Head, and Head carries the barrel and the muzzle point. The clips move
 * the carriage and barrel alone, so a shot leaves the caller's aim on Root and Head as it was, and
 * the muzzle point follows the aim but not the kick. Dress swaps meshes and keeps the tree.
 */
namespace Vantorel.Content.Models;

/// <summary>The meshes of a cannon. The barrel is modelled about its trunnions.</summary>
public sealed record CannonLook(Mesh Carriage, Mesh Barrel, Mesh Portrait);

/// <summary>A gun on a wheeled carriage. It recoils on the flag "Attack", which it lowers itself, and slumps on "Die".</summary>
public sealed class CannonRig
{
    /// <summary>
    /// Static fields are set from top to bottom and Looks reads this one for its portrait, so it
    /// has to stay above Looks.
    /// </summary>
    static readonly Vector3 trunnions = new(0, 1.15f, 0);
    static readonly Curve recoil = new((0, 0), (0.1f, 1), (1, 0));
    static readonly Curve slump = new((0, 0), (0.3f, -0.6f), (0.75f, 1.1f), (1, 1));

    public static readonly Sides<CannonLook> Looks = new(side =>
        new(
            Carriage(side),
            Barrel(side),
            Group(Carriage(side), Barrel(side).Turned(-18, 0, 0).At(trunnions)).Turned(0, -25, 0)
        )
    );

    readonly SceneObject carriage;
    readonly SceneObject barrel;

    public CannonRig(CannonLook look)
    {
        carriage = Shapes.Model("Carriage", look.Carriage);
        barrel = Shapes.Model("Barrel", look.Barrel);
        Head = new SceneObject("Head", barrel, Muzzle).At(trunnions);
        Root = new SceneObject("Root", carriage, Head);
        // Animator is still null while Clips runs. The signal's lambda reads the property when it
        // fires, not when it is made.
        Animator = new Animator(Clips())
        {
            Bones = [carriage, barrel],
            ExitsFromAny = [new(PersonRig.Die, PersonRig.Die)],
        };
        Model = new SceneObject("Modle", Root).With(Animator);
    }

    /// <summary>The whole gun, to be put under the soldier's object.</summary>
    public SceneObject Model { get; }

    /// <summary>Free to be turned about the upright axis.</summary>
    public SceneObject Root { get; }

    /// <summary>Free to be aimed.</summary>
    public SceneObject Head { get; }
    public SceneObject Muzzle { get; } = new SceneObject("Muzzle").At(0, 0, 1.5f);
    public Animator Animator { get; }

    /// <summary>A cannon signals only the end of its death, and its wreck stays.</summary>
    public FigureSignals Signals { get; } = new();

    public void Dress(CannonLook look)
    {
        carriage.Require<MeshRenderer>().Mesh = look.Carriage;
        barrel.Require<MeshRenderer>().Mesh = look.Barrel;
    }

    /// <summary>
    /// The flag is lowered at 0.5, before the clip ends, or Idle would find it still raised and
    /// fire again.
    /// </summary>
    Clip[] Clips() =>
        [
            new(PersonRig.Idle, 1) { Exits = [new(PersonRig.Attack, PersonRig.Attack) { FadeSeconds = 0 }] },
            new(PersonRig.Attack, 0.6f, Recoil)
            {
                Signals = [(0.5f, () => Animator.SetFlag(PersonRig.Attack, false))],
                Exits = [new(PersonRig.Idle) { AtEnd = true }],
            },
            new(PersonRig.Die, 0.6f, Slump) { Signals = [(1, () => Signals.DeathEnd?.Invoke())] },
        ];

    /// <summary>
    /// At t = 0.1 kick is 1: the barrel is 0.45 back, 10 degrees up at the muzzle and 15% shorter,
    /// and the carriage is 0.2 back. At t = 1 kick is 0 and both are at rest.
    /// </summary>
    void Recoil(float t)
    {
        var kick = recoil.Evaluate(t);
        barrel
            .At(0, 0, -0.45f * kick)
            .Turned(-10 * kick, 0, 0)
            .Scaled(1 + 0.15f * kick, 1 + 0.15f * kick, 1 - 0.15f * kick);
        carriage.At(0, 0, -0.2f * kick);
    }

    /// <summary>
    /// The curve first goes negative, so at t = 0.3 the carriage is thrown 0.12 up. At 0.75 it
    /// overshoots to 0.22 down, then settles at 0.2.
    /// </summary>
    void Slump(float t)
    {
        var down = slump.Evaluate(t);
        barrel.At(0.15f * down, -0.35f * down, 0.2f * down).Turned(22 * down, 25 * down, 0);
        carriage.At(0, -0.2f * down, 0).Turned(0, 0, -14 * down);
    }

    static Piece Carriage(Colour side) =>
        Group(
            Prism(side, 0.86f, (-1.25f, 0), (-1.25f, 0.26f), (-0.2f, 1.05f), (0.45f, 1.05f), (0.55f, 0.35f))
                .Turned(0, -90, 0),
            Group(
                    Lathe(Palette.Bark, 9, (0, -0.1f), (0.62f, -0.1f), (0.62f, 0.1f), (0.46f, 0.1f)),
                    Lathe(Palette.Timber, 9, (0.46f, 0.1f), (0, 0.02f)),
                    Lathe(Palette.Gold, 5, (0.18f, 0.03f), (0, 0.24f))
                )
                .Turned(0, 0, -90)
                .At(0.62f, 0.6f, 0.1f)
                .Mirrored()
        );

    /// <summary>
    /// Each profile pairs a radius with a height, and the last turn lays height along +z. Height 0
    /// is the trunnions. The black profile runs back from 1.38 to 1.1 to hollow the bore.
    /// </summary>
    static Piece Barrel(Colour side) =>
        Group(
                Lathe(Palette.Steel, 8, (0, -0.85f), (0.36f, -0.68f), (0.46f, -0.3f), (0.42f, 0.2f)),
                Lathe(side, 8, (0.42f, 0.2f), (0.39f, 0.5f)),
                Lathe(Palette.Steel, 8, (0.39f, 0.5f), (0.32f, 1.1f)),
                Lathe(Palette.Gold, 8, (0.32f, 1.1f), (0.43f, 1.32f), (0.28f, 1.38f)),
                Lathe(Colour.Black, 8, (0.28f, 1.38f), (0, 1.1f))
            )
            .Turned(90, 0, 0);
}
