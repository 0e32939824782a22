/*
 * Keeps each copy of a template either in ActiveObject, while it is out, or in the
 * DespawnedElements queue, while it waits hidden. Spawn moves a copy from the queue to the list,
 * building one if none is left, and Despawn moves it back or destroys it. Both raise an event that
 * the listeners on the pool's copies hear. Copies may also be destroyed from outside, so
 * ForgetDestroyed and TakeQueued weed those out before use.
 */
namespace Vantorel.Game.Core;

/// <summary>Reusable copies of one template. It grows when it runs dry and never shrinks by itself.</summary>
public sealed class ObjectPool
{
    readonly Template prefab;

    public ObjectPool(Template prefab, int preallocateAmount)
        : this(prefab, null, preallocateAmount) { }

    public ObjectPool(Template prefab, SceneObject? parent = null, int preallocateAmount = 0)
    {
        this.prefab =
            prefab ?? throw new NullReferenceException("The parameter 'prefab' can not be null in the objectpool.");
        Parent = parent;
        Allocate(preallocateAmount);
    }

    public event Action<SceneObject, ObjectPool>? OnObjectSpawn;
    public event Action<SceneObject, ObjectPool>? OnObjectDeSpawn;

    /// <summary>The copies that are out, in the order of spawning.</summary>
    public List<SceneObject> ActiveObject { get; } = [];
    public Queue<SceneObject> DespawnedElements { get; } = [];
    public SceneObject? Parent { get; }

    public int Count => ActiveObject.Count;
    public int CountInactive => DespawnedElements.Count;
    public int CountAll => Count + CountInactive;

    /// <summary>The copy has its world pose and knows its pool by the time it is enabled.</summary>
    public SceneObject Spawn(Vector3 pos = default, Quaternion? rot = null)
    {
        var copy = TakeQueued() ?? Instantiate();
        (copy.Position, copy.Rotation) = (pos, rot ?? Quaternion.Identity);
        // Listed before the event is raised, so a listener that despawns the copy at once finds it
        // among the active ones.
        ActiveObject.Add(copy);
        copy.SetActive(true);
        OnObjectSpawn?.Invoke(copy, this);
        return copy;
    }

    /// <summary>False, with nothing changed, for an object that is not out of this pool.</summary>
    public bool Despawn(SceneObject pObject, bool destroyObject = false)
    {
        ForgetDestroyed();
        if (!ActiveObject.Remove(pObject))
            return false;

        // A wait left pending would run out during the copy's next use and return it too early.
        pObject.Get<PoolObjectControl>()?.CancelDelayedDespawn();
        // Raised before Destroy, because destruction unsubscribes the copy's own listener, which
        // would then miss its last despawn.
        OnObjectDeSpawn?.Invoke(pObject, this);
        if (destroyObject)
        {
            pObject.Destroy();
            return true;
        }
        pObject.SetActive(false);
        DespawnedElements.Enqueue(pObject);
        return true;
    }

    public bool DespawnAllActiveObjects(bool destroyObject = false)
    {
        ForgetDestroyed();
        // Each success removes the first entry, so index 0 is the next copy. A refusal ends the
        // loop, which would otherwise repeat forever.
        while (Count > 0)
        {
            if (!Despawn(ActiveObject[0], destroyObject))
                return false;
        }
        return true;
    }

    /// <summary>Destroys every copy, out or queued.</summary>
    public bool DespawnAllObjects()
    {
        // Active copies are destroyed directly instead of being queued, then the queue is emptied.
        var succeeded = DespawnAllActiveObjects(destroyObject: true);
        DeAllocate(CountInactive);
        return succeeded;
    }

    public void Allocate(int amount)
    {
        for (var i = 0; i < amount; i++)
            DespawnedElements.Enqueue(Instantiate());
    }

    public void DeAllocate(int amount)
    {
        // Stops early when the queue is empty, so an amount above CountInactive is allowed.
        for (var i = 0; i < amount && DespawnedElements.TryDequeue(out var copy); i++)
            copy.Destroy();
    }

    public bool Contains(SceneObject item) => ContainsActive(item) || ContainsInactive(item);

    public bool ContainsActive(SceneObject item) => ActiveObject.Contains(item);

    public bool ContainsInactive(SceneObject item) => DespawnedElements.Contains(item);

    SceneObject Instantiate()
    {
        var copy = prefab.Build().Hidden();
        var control = copy.Get<PoolObjectControl>() ?? copy.Add(new PoolObjectControl());
        // The parent must be set before Join, which records the current parent and scale as those
        // to restore after a despawn.
        copy.SetParent(Parent);
        control.Join(this);
        Subscribe(copy);
        return copy;
    }

    /// <summary>
    /// Each subscription is undone when its copy is destroyed; otherwise the pool's events would
    /// keep calling listeners on copies that are gone.
    /// </summary>
    void Subscribe(SceneObject copy)
    {
        if (copy.Get<ISpawnListener>() is { } spawnListener)
        {
            OnObjectSpawn += spawnListener.OnSpawned;
            copy.Destroyed += () => OnObjectSpawn -= spawnListener.OnSpawned;
        }
        if (copy.Get<IDespawnListener>() is { } despawnListener)
        {
            OnObjectDeSpawn += despawnListener.OnDespawned;
            copy.Destroyed += () => OnObjectDeSpawn -= despawnListener.OnDespawned;
        }
    }

    SceneObject? TakeQueued()
    {
        // Destroyed copies are discarded on the way: with two of them ahead of a live one, the
        // third is returned. Null tells Spawn to build a new copy.
        while (DespawnedElements.TryDequeue(out var copy))
        {
            if (copy.Exists())
                return copy;
        }
        return null;
    }

    void ForgetDestroyed() => ActiveObject.RemoveAll(static copy => copy.IsGone);
}
