namespace Vantorel.Game.Characters;

/// <summary>Works a stone pit.</summary>
public sealed class Miner : Worker
{
    protected override void OnStart()
    {
        base.OnStart();
        lastAttackTime = Time.Now;
    }

    protected override bool IsWork(SceneObject candidate) => candidate.Tag == TagManager.Stone;

    protected override void Strike(SceneObject target)
    {
        if (IsWork(target))
            target.Get<StonePit>()?.OnHit();
    }
}
