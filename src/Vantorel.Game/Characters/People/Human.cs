namespace Vantorel.Game.Characters;

/// <summary>A person on an island. The ground that spawns it gives it its place and its outlines.</summary>
public partial class Human : Behaviour
{
    public HumanType humanType;
    public Animator? animator;
    public HumanName? humanName;
    public bool isEnemy;

    /// <summary>The colours of a kind that both sides field.</summary>
    public Wardrobe? wardrobe;

    /// <summary>What blocks the line of sight.</summary>
    public LayerMask visableLayerMask;

    public string animMoveName = "Move";
    public string animAttackName = "Attack";
    public string animFastMoveName = "FastMove";
    public string animDieName = "Die";

    /// <summary>The ray leaves <paramref name="selfPosition"/>, but is aimed and measured from the person's feet.</summary>
    public bool IsTargetVisable(Vector3 selfPosition, Vector3 targetPosition)
    {
        var way = targetPosition - Owner.Position;
        return !PhysicsWorld.Raycast(selfPosition, way.Normalized, out _, way.Length(), visableLayerMask);
    }

    public string GetJob() =>
        GameTools.GetTranslation(
            GameControl.humanImageConfig.configDic.GetValueOrDefault(humanType)?.title ?? FallbackJob(humanType)
        );

    protected override void OnStart()
    {
        humanName = GameControl.Instance.GetRandomHumanName();
        animator ??= Owner.GetInChildren<Animator>();
        visableLayerMask = LayerMask.Of(Layers.Default, Layers.Other);
    }

    protected override void OnDestroy() => GameControl.Instance?.ReleaseHumanName(humanName);

    protected override void OnFrame() => moveVelocity = Vector3.Zero;

    protected void SetFlag(string flag, bool value) => animator?.SetFlag(flag, value);

    static string FallbackJob(HumanType type) =>
        type switch
        {
            HumanType.Archer => "弓箭手",
            HumanType.Bomberman => "投弹手",
            HumanType.Guard => "长矛手",
            HumanType.Swordsman => "剑士",
            HumanType.Miner => "矿工",
            HumanType.Timberjack => "伐木工",
            HumanType.Farmer => "农夫",
            _ => "平民",
        };
}
