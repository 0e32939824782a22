namespace Vantorel.Game.World;

/// <summary>A chest that opens after a number of hits.</summary>
public sealed class Treasure : Behaviour
{
    const int HealthPerHit = 100;
    const float HitEffectHeight = 1.5f;
    const float LingerSeconds = 1;
    const float ShakeSeconds = 0.5f;
    const int ShakeSwings = 8;

    static readonly Vector3 shakeStrength = new(0.5f, 0, 0.5f);

    /// <summary>A source text: the title of the obtained-items panel.</summary>
    public string treasureName = "";

    /// <summary>A first-visit treasure, which is not made again once <see cref="id"/> is on record.</summary>
    public bool isFirst;

    public int id;
    public List<GameResourceItem> items = [];
    public int hitCount;
    public int maxHitCount = 3;
    public Action? onRelease;

    /// <summary>The address of the effect of every hit.</summary>
    public string? hitEffectPrefab;

    /// <summary>The address of the effect of the opening.</summary>
    public string? treasureEffectPrefab;

    /// <summary>The part that a hit shakes.</summary>
    public SceneObject? modle;

    public bool isShowItemHealthUi;

    Tween? shake;

    public void OnHit()
    {
        if (++hitCount == maxHitCount)
            Open();
        else
            Shake();

        if (isShowItemHealthUi)
            GameControl.Instance.ReduceItemHealth(Owner, HealthPerHit, out _);
        GameControl.PlayEffect(hitEffectPrefab, Owner.Position + Vector3.Up * HitEffectHeight);
    }

    public void AddTreasure()
    {
        GameControl.ShowTreasureResourcePanel(treasureName, items);
        if (!isFirst)
            return;

        GameDataManager.islandUsedFirstItemDic.TryAdd(GameDataManager.lastStayIsland, []);
        GameDataManager.islandUsedFirstItemDic[GameDataManager.lastStayIsland].Add(id);
        GameDataManager.SaveIslandUsedFirstItem();
    }

    public void DestroySelf() => AfterLingering(Owner.Destroy);

    protected override void OnStart()
    {
        var game = GameControl.Instance;
        game.SetGuideDirectionArrow(
            !GameDataManager.guide.firstTreasure,
            Owner,
            () => GameControl.MarkGuide(guide => guide.firstTreasure = true)
        );
        if (isShowItemHealthUi)
            game.SetItemOrigHealth(Owner, maxHitCount * HealthPerHit, maxHitCount * HealthPerHit);
    }

    protected override void OnDestroy() => onRelease?.Invoke();

    void Open()
    {
        Owner.Get<Collider>()?.Enabled = false;
        (Owner.Get<TweenAnimation>()?.Restart() ?? Shake()).Then(DestroySelf);
        AfterLingering(AddTreasure);
        Owner.Get<PlaySound>()?.Play(Owner.Position);
        GameControl.PlayEffect(treasureEffectPrefab, Owner.Position);
    }

    Tween Shake()
    {
        (shake ??= (modle ?? Owner).Shake(shakeStrength, ShakeSeconds, ShakeSwings)).Restart();
        return shake;
    }

    /// <summary>A chest that took several hits takes its time; one that opens at a touch does not.</summary>
    void AfterLingering(Action action)
    {
        if (maxHitCount > 1)
            After(LingerSeconds, action);
        else
            action();
    }
}
