/*
 * Finds what has entered or left each enabled trigger by comparing a new search with the list kept
 * from the step before. Step has NoteChanges gather the differences of every trigger in one list,
 * and raises the events from it afterwards.
 */
namespace Vantorel.Engine.Physics;

/// <summary>Keeps track of what is inside each trigger that has a listener.</summary>
static class TriggerWatch
{
    static readonly Dictionary<Collider, List<Collider>> contents = [];
    static readonly List<Collider> inside = [];
    static readonly List<(Collider Trigger, Collider Other, bool HasEntered)> changes = [];

    public static void Add(Collider trigger) => contents[trigger] = [];

    /// <summary>
    /// The contents are dropped without exit events; a trigger switched on again starts empty and
    /// reports what is inside as new.
    /// </summary>
    public static void Remove(Collider trigger) => contents.Remove(trigger);

    // Listeners change the scene, so they are told only once every trigger has been looked at.
    public static void Step()
    {
        foreach (var (trigger, before) in contents)
        {
            // Without listeners a trigger is not searched, and its list stays as it was.
            if (trigger.HasListeners)
                NoteChanges(trigger, before);
        }
        foreach (var (trigger, other, hasEntered) in changes)
        {
            // An earlier listener may have switched either collider off. An exit is still reported
            // for a stopped collider, but an entry is not.
            if (trigger.IsRunning && (other.IsRunning || !hasEntered))
                trigger.RaiseTrigger(other, hasEntered);
        }
        changes.Clear();
    }

    public static void Reset()
    {
        contents.Clear();
        inside.Clear();
    }

    static void NoteChanges(Collider trigger, List<Collider> before)
    {
        FindInside(trigger);
        foreach (var other in before)
        {
            if (!inside.Contains(other))
                changes.Add((trigger, other, false));
        }
        foreach (var other in inside)
        {
            if (!before.Contains(other))
                changes.Add((trigger, other, true));
        }
        before.Clear();
        before.AddRange(inside);
    }

    static void FindInside(Collider trigger)
    {
        inside.Clear();
        var (volume, body) = (trigger.Hull, trigger.Body);
        var mask = PhysicsWorld.LayersTouching(trigger.Owner.Layer);
        foreach (var other in ColliderIndex.Near(volume.Bounds, mask, Triggers.Include))
        {
            var isOwn = other == trigger || (body is not null && other.Body == body);
            // A trigger without size is not listed, and so holds nothing.
            if (!isOwn && trigger.Entry.IsListed && other.Overlaps(volume))
                inside.Add(other);
        }
    }
}
