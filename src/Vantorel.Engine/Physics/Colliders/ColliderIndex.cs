/*
 * Keeps the running colliders in a tree of bounding boxes and answers box searches from it.
 * NoteMove only queues an entry; CatchUp, which runs before a search or count, works out the new
 * bounds and lets SortIn add, update or remove the entry. Matches pass through Sink into one
 * shared list, so a caller must finish with a result before anything searches again.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Physics;

/// <summary>Finds the colliders near a place. Those that have moved are sorted in again before the next search.</summary>
static class ColliderIndex
{
    /// <summary>How far a moving collider may go before it has to be sorted in again.</summary>
    const float Leeway = 0.5f;

    static readonly List<Entry> moved = [];
    static readonly List<Collider> found = [];
    static DynamicTree tree = TreeLeaf.NewTree();

    public static int Count
    {
        get
        {
            CatchUp();
            return tree.Proxies.Count;
        }
    }

    /// <summary>The colliders that may touch a box; valid until the next search.</summary>
    public static ReadOnlySpan<Collider> Near(Bounds box, LayerMask mask, Triggers triggers)
    {
        // Must come before the query, as it brings the tree up to date and empties the shared
        // list.
        var sink = BeginSearch(mask, triggers);
        tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>The colliders that a sweep may meet; valid until the next search.</summary>
    public static ReadOnlySpan<Collider> Along(in Sweep sweep, LayerMask mask, Triggers triggers) =>
        sweep.IsValid ? Near(sweep.Bounds, mask, triggers) : [];

    public static void NoteMove(Entry entry)
    {
        // The flag keeps an entry from being queued twice, however often it moves between
        // searches.
        if (!entry.HasMoved)
            moved.Add(entry);
        entry.HasMoved = true;
    }

    public static void Remove(Entry entry)
    {
        if (entry.IsListed)
            tree.RemoveProxy(entry);
        entry.IsListed = false;
    }

    public static void CatchUp()
    {
        foreach (var entry in moved)
        {
            entry.HasMoved = false;
            // A collider may have been switched off since it was queued; listing it now would undo
            // its removal.
            if (entry.Collider.IsRunning)
                SortIn(entry, entry.Collider.Bounds);
        }
        moved.Clear();
    }

    public static void Reset()
    {
        moved.Clear();
        found.Clear();
        tree = TreeLeaf.NewTree();
    }

    static Sink BeginSearch(LayerMask mask, Triggers triggers)
    {
        CatchUp();
        found.Clear();
        return new Sink(mask, triggers);
    }

    static void SortIn(Entry entry, Bounds bounds)
    {
        if (!bounds.Size.IsAllFinite || bounds.Size == Vector3.Zero)
        {
            Remove(entry);
        }
        else if (!entry.IsListed)
        {
            (entry.Bounds, entry.IsListed) = (bounds, true);
            tree.AddProxy(entry, active: false);
        }
        else if (!entry.Bounds.Contains(bounds))
        {
            // The first listing is exact and only later moves get leeway. A box from 0 to 1 that
            // moves by 0.1 is stored as −0.4 to 1.6, and can then go 0.5 either way without
            // touching the tree. Results are therefore candidates that still need an exact test.
            entry.Bounds = bounds.Grown(Leeway);
            tree.Update(entry);
        }
    }

    public sealed class Entry(Collider collider) : TreeLeaf
    {
        public Collider Collider => collider;
        public bool HasMoved { get; set; }
        public bool IsListed { get; set; }
    }

    readonly struct Sink(LayerMask mask, Triggers triggers) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((Entry)item).Collider;
            if (mask.Contains(collider.Owner.Layer) && (triggers == Triggers.Include || !collider.IsTrigger))
                found.Add(collider);
        }
    }
}
