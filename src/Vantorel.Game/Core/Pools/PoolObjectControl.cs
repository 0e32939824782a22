using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Game.Core;

#pragma warning disable RS0030 // Of several pending despawns the earliest counts, which one time of day can hold and a routine on a condition can ask cheaply.

/// <summary>Returns its object to the pool that it came from. A pool gives one to every copy that has none.</summary>
public sealed class PoolObjectControl : Behaviour, ISpawnListener
{
    public ObjectPool? pool;

    /// <summary>Runs once, when the object is next returned.</summary>
    public Action? OnDespawn;
    public SceneObject? origParent;

    /// <summary>The delay that was asked for last.</summary>
    public float delayTime;

    Vector3 origScale;
    Routine? watch;
    float? dueAt;

    public void OnSpawned(SceneObject target, ObjectPool sender) => pool = sender;

    public void Despawn()
    {
        CancelDelayedDespawn();
        pool?.Despawn(Owner);

        var onDespawn = OnDespawn;
        OnDespawn = null;
        onDespawn?.Invoke();

        if (!IsGone && origParent.Exists() && Owner.Parent != origParent)
        {
            Owner.SetParent(origParent);
            Owner.LocalScale = origScale;
        }
    }

    [SuppressMessage("Style", "IDE1006", Justification = "The parameter keeps its given name.")]
    public void DoDespawn(Action? OnDespawn) => DoDespawnDelay(0, OnDespawn);

    [SuppressMessage("Style", "IDE1006", Justification = "The parameter keeps its given name.")]
    public void DoDespawnDelay(float delayTime, Action? OnDespawn)
    {
        this.OnDespawn = OnDespawn;
        DoDespawnDelay(delayTime);
    }

    /// <summary>Despawns after a wait in game time. Of several pending waits, the one that ends first counts.</summary>
    public void DoDespawnDelay(float delayTime)
    {
        if (delayTime <= 0)
        {
            Despawn();
            return;
        }
        this.delayTime = delayTime;
        dueAt = MathF.Min(dueAt ?? float.MaxValue, Time.Now + delayTime);
        if (watch is not { IsRunning: true })
            watch = Scheduler.Start(DespawnWheneverDue());
    }

    internal void Join(ObjectPool home) => (pool, origParent, origScale) = (home, Owner.Parent, Owner.LocalScale);

    internal void CancelDelayedDespawn() => dueAt = null;

    // One routine for the copy's whole life, shown or hidden: a delayed call for each use would make garbage at every step.
    // It waits on a condition, which the scheduler can ask more cheaply than it can step a routine.
    IEnumerable<Wait> DespawnWheneverDue()
    {
        var isDue = new Func<bool>(() => IsGone || Time.Now >= dueAt);
        while (true)
        {
            yield return Wait.Until(isDue);
            if (IsGone)
                yield break;
            Despawn();
        }
    }
}
