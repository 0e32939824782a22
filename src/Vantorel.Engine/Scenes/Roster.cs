namespace Vantorel.Engine.Scenes;

/// <summary>
/// A set in order of joining that may change while it is walked, and is walked without garbage. A member that leaves
/// is skipped; one that joins during a walk waits for the next.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    readonly List<T?> slots = [];
    readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    int walkers;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out var slot))
            slots[slot] = null;
    }

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public void Clear()
    {
        foreach (var member in this)
            Remove(member);
    }

    public Walker GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Walker(this, slots.Count);
    }

    void CloseGaps()
    {
        if (walkers > 0 || slots.Count <= Count + Count / 4)
            return;

        slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public struct Walker(Roster<T> roster, int end) : IDisposable
    {
        int slot = -1;

        public readonly T Current => roster.slots[slot]!;

        public bool MoveNext()
        {
            while (++slot < end)
            {
                if (roster.slots[slot] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
