namespace Vantorel.Game.Characters;

/// <summary>Shoots pooled arrows, less truly the farther the target is. The pools last as long as any bow does.</summary>
public sealed class Bow : Behaviour
{
    public static readonly List<string> arrowPoolName = [];
    public static int poolCount;

    /// <summary>The address of the arrow's template.</summary>
    public required string weapon;
    public ArrowSO? overrideArrowSO;
    public float MaximalShootRange = 10;
    public float MinimalShootRange = 4;
    public float SpreadFactor = 0.5f;
    public float SpreadFactorDistanceImpact = 0.1f;

    /// <summary>The lowest and the highest factor on the height of the arc.</summary>
    public Vector2 HeightMultiplier = new(1, 2);

    /// <summary>Its square is the arrow's speed over the ground.</summary>
    public float ArrowFlightSpeed = 6;
    public float ArrowLifeTime = 120;
    public SceneObject? Target;
    public int damage;
    public bool isAddPool;
    public string poolName = "";
    public Action<SceneObject?, Vector3>? onHit;
    public bool isArrowHitDestroy;

    /// <summary>A random miss, within a ball that grows with the distance.</summary>
    public static Vector3 Scatter(float spreadFactor, float distanceImpact, float distance) =>
        Rng.Shared.InsideUnitSphere() * spreadFactor * (1 + distance * distanceImpact);

    public void TryToShoot()
    {
        if (Target.Exists())
            ShootArrow(Target.Position);
    }

    public void ShootArrow(Vector3 target)
    {
        var distance = Vector3.Distance(Owner.Position, target);
        var aim = WithinRange(target, distance) + Scatter(SpreadFactor, SpreadFactorDistanceImpact, distance);
        var height = Rng.Shared.Range(HeightMultiplier.X, HeightMultiplier.Y);

        var arrow = ObjectPoolManager.objectPool[poolName]!.Spawn(Owner.Position, Owner.Rotation).Require<Arrow>();
        arrow.Override(overrideArrowSO);
        arrow.Shoot(aim, Owner, ArrowFlightSpeed, height, ArrowLifeTime);
        (arrow.onHit, arrow.isHitDestroy) = (onHit, isArrowHitDestroy);
    }

    internal static void Reset()
    {
        poolCount = 0;
        arrowPoolName.Clear();
    }

    protected override void OnWake()
    {
        (isAddPool, poolName) = (true, weapon);
        poolCount++;
        if (arrowPoolName.Contains(poolName))
            return;

        ObjectPoolManager.AddPoolObject(poolName, GameControl.Instance.islandObjectPoolRoot, preallocateAmount: 1);
        arrowPoolName.Add(poolName);
    }

    protected override void OnDestroy()
    {
        if (!isAddPool || --poolCount > 0)
            return;

        arrowPoolName.ForEach(ObjectPoolManager.RemovePoolObject);
        arrowPoolName.Clear();
    }

    // A target at the bow itself gives no direction, so that shot goes straight ahead.
    Vector3 WithinRange(Vector3 target, float distance)
    {
        var range = MathF.Max(MinimalShootRange, MathF.Min(distance, MaximalShootRange));
        var direction = distance > 0 ? (target - Owner.Position) / distance : Owner.Forward;
        return (Owner.Position + direction * range) with { Y = target.Y };
    }
}
