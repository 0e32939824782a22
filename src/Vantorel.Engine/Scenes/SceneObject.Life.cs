namespace Vantorel.Engine.Scenes;

public sealed partial class SceneObject
{
    // Callbacks may activate other objects, so the list is used as a stack of batches.
    static readonly List<Behaviour> affected = [];

    /// <summary>Raised once, at the end of the frame in which the object or an ancestor was destroyed.</summary>
    public event Action? Destroyed;

    /// <summary>The object's own switch. It runs only while its ancestors are switched on too.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on all the way up.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Its destruction has been asked for.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Its destruction has been carried out.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell whether its object has been off since it began.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Scene.DestroyLater(this);
    }

    /// <summary>Destroys the object after a wait in game time.</summary>
    public void Destroy(float afterSeconds) => Scheduler.After(Wait.Seconds(afterSeconds), Destroy, this);

    /// <summary>Destroys the object inside this call: for tools, and for the end of the frame itself.</summary>
    public void DestroyNow()
    {
        if (IsGone)
            return;

        SetActive(false);
        Detach();
        Bury();
    }

    internal static SceneObject CreateRoot() => new("") { IsActive = true };

    void Bury()
    {
        IsGone = true;
        while (behaviours.Count > 0)
            behaviours[0].DestroyNow();
        Log.Guard(Destroyed);
        Destroyed = null;
        while (children.Count > 0)
            children[^1].DestroyNow();
    }

    // Everything in the subtree wakes before anything is enabled, so OnEnable may rely on its neighbours.
    void RefreshActivity()
    {
        var start = affected.Count;
        SpreadActivity();
        var end = affected.Count;
        for (var i = start; i < end; i++)
            affected[i].WakeIfActive();
        for (var i = start; i < end; i++)
            affected[i].RefreshRunning();
        affected.RemoveRange(start, end - start);
    }

    void SpreadActivity()
    {
        var active = IsActiveSelf && !IsGone && Parent is { IsActive: true };
        if (active == IsActive)
            return;

        IsActive = active;
        if (!active)
            Deactivations++;
        affected.AddRange(behaviours);
        foreach (var child in children)
            child.SpreadActivity();
    }
}
