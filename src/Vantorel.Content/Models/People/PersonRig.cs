namespace Vantorel.Content.Models;

/// <summary>What a figure's animation tells the rules.</summary>
public sealed class FigureSignals
{
    /// <summary>The swing begins.</summary>
    public Action? Sound { get; set; }

    /// <summary>The blow lands.</summary>
    public Action? Strike { get; set; }

    /// <summary>The fall is over. The body lies for three seconds more and then shrinks away.</summary>
    public Action? DeathEnd { get; set; }
}

/// <summary>
/// The animated body of a person, steered by the flags "Move", "FastMove", "Attack" and "Die". A strike always plays
/// to its end, and lowers its own flag as it lands, so raising the flag once gives one strike.
/// </summary>
public sealed class PersonRig
{
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string FastMove = "FastMove";
    public const string Attack = "Attack";
    public const string Die = "Die";

    const float FallSeconds = 1;
    const float DeathSeconds = FallSeconds + 3;

    static readonly Transition toStrike = new(Attack, Attack) { FadeSeconds = 0.06f };
    static readonly Transition toRun = new(FastMove, FastMove);

    readonly PersonBones bones;

    public PersonRig(PersonLook look)
    {
        bones = new PersonBones(look);
        Animator = new Animator(Clips(new PersonPoses(bones), look.Strike))
        {
            Bones = bones.All,
            ExitsFromAny = [new(Die, Die)],
        };
        Model = new SceneObject("Modle", bones.Body).With(Animator);
        if (look.Strike == StrikeStyle.Throw)
            bones.RightArm.Holding(
                HandBomb = Shapes
                    .Model("Bomb", ProjectileModels.Bomb)
                    .At(Outfit.Grip + new Vector3(0.06f, 0.24f, 0.14f))
            );
    }

    /// <summary>The whole figure, to be put under the person's object.</summary>
    public SceneObject Model { get; }
    public Animator Animator { get; }
    public FigureSignals Signals { get; } = new();

    /// <summary>The colours that the figure can change into, if it is of a kind that both sides field.</summary>
    public Wardrobe? Wardrobe { get; set; }

    /// <summary>The bomb that a thrower holds.</summary>
    public SceneObject? HandBomb { get; }

    /// <summary>Leaves the shadow to the body alone, for figures that come in hundreds.</summary>
    public void SimplifyShadow()
    {
        foreach (var limb in Model.GetAllInChildren<MeshRenderer>().Where(part => part.Owner != bones.Body))
            limb.Material = Material.Ground;
    }

    /// <summary>Changes into another look with the same way of striking, such as the enemy's.</summary>
    public void Dress(PersonLook look) => bones.Dress(look);

    Clip[] Clips(PersonPoses poses, StrikeStyle style) =>
        [
            new(Idle, 2.6f, poses.Stand) { Loops = true, Exits = [toStrike, toRun, new(Move, Move)] },
            new(Move, 0.75f, poses.Walk) { Loops = true, Exits = [toStrike, toRun, new(Idle, Move, false)] },
            new(FastMove, 0.48f, poses.Run) { Loops = true, Exits = [toStrike, new(Idle, FastMove, false)] },
            new(Attack, 0.8f, poses.StrikeOf(style))
            {
                Signals = [(PersonPoses.Swing, () => Signals.Sound?.Invoke()), (PersonPoses.Impact, Land)],
                Exits = [new(Idle) { AtEnd = true }],
            },
            new(Die, DeathSeconds, t => poses.Fall(t * DeathSeconds))
            {
                Signals = [(FallSeconds / DeathSeconds, () => Signals.DeathEnd?.Invoke())],
            },
        ];

    void Land()
    {
        Animator.SetFlag(Attack, false);
        Signals.Strike?.Invoke();
    }
}
