namespace Vantorel.Game.Core;

/// <summary>When a hit looks whether a supply crate should drop.</summary>
public enum SupplyCheck
{
    Never,
    WhenFelled,
    AtEveryHit,
}

/// <summary>
/// How one source of damage hits a tree, as far as sources differ; <see cref="GameControl.HitTree"/> takes the steps
/// that they share.
/// </summary>
public sealed record TreeBlow
{
    const float BlastLift = 2;
    const float ShotLogSpeed = 10;
    const float ShotLogReach = 5;

    /// <summary>A timberjack's axe.</summary>
    public static readonly TreeBlow Axe = new() { Shakes = true };

    /// <summary>The flamethrower's fire, which does not shake what it burns.</summary>
    public static readonly TreeBlow Flame = new();

    /// <summary>A laser beam's.</summary>
    public static readonly TreeBlow Laser = Shot(shakes: false);

    /// <summary>The gun's, whose projectile also shakes a tree that stands it.</summary>
    public static readonly TreeBlow Bullet = Shot(shakes: true);

    /// <summary>A tree that stands the hit shakes.</summary>
    public bool Shakes { get; init; }

    /// <summary>Leaves burst at every hit, and not only when the tree falls.</summary>
    public bool BurstsAtEveryHit { get; init; }

    public SupplyCheck Supply { get; init; } = SupplyCheck.WhenFelled;

    /// <summary>The wood that a fall pays floats up from the robot, and not from the tree.</summary>
    public bool PaysAtRobot { get; init; }

    /// <summary>
    /// What becomes of a fallen tree once it has been paid for, told whether it leaves a log; by default it is cleared
    /// away at once.
    /// </summary>
    public Action<SceneObject, bool> Fall { get; init; } = (tree, leavesLog) => ClearAway(tree, leavesLog);

    /// <summary>A missile's, whose blast throws the log of a tree that it fells.</summary>
    public static TreeBlow Blast(float force, Vector3 centre, float radius, ForceMode forceMode) =>
        new()
        {
            Shakes = true,
            Supply = SupplyCheck.Never,
            Fall = (tree, leavesLog) =>
                ClearAway(tree, leavesLog)?.Get<Body>()?.AddExplosionForce(force, centre, radius, BlastLift, forceMode),
        };

    /// <summary>A shot tree throws up a log whatever kind it was.</summary>
    static TreeBlow Shot(bool shakes) =>
        new()
        {
            Shakes = shakes,
            BurstsAtEveryHit = true,
            Supply = SupplyCheck.AtEveryHit,
            PaysAtRobot = true,
            // With a log asked for, there is one.
            Fall = (tree, _) => ThrowUp(ClearAway(tree, leavesLog: true)!),
        };

    static SceneObject? ClearAway(SceneObject tree, bool leavesLog) => GameControl.Instance.ClearAway(tree, leavesLog);

    static void ThrowUp(SceneObject log)
    {
        var below = log.Position + Vector3.Down;
        log.Get<Body>()?.AddExplosionForce(ShotLogSpeed, below, ShotLogReach, 0, ForceMode.VelocityChange);
    }
}
