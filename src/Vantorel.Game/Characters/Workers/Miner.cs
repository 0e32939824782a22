/*
 * Tells Worker that objects tagged as stone are work and that a blow goes to their StonePit.
 */
namespace Vantorel.Game.Characters;

#pragma warning disable RS0030 // The first strike is set as one made now; see Striker.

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
        // Checked again, as the tag may have changed since the search.
        if (IsWork(target))
            target.Get<StonePit>()?.OnHit();
    }
}
