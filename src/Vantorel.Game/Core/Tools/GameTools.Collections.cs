/*
 * Small helpers for dictionaries, lists and arrays. AddOrReplace, ClearListNullItem and the
 * shuffles change the container they are given and return that same one, while the DeepClone
 * methods build new objects. The DisruptArray and DisruptList overloads differ only in the range
 * they pass to Shuffle, which swaps items directly in the caller's storage.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Game.Core;

public static partial class GameTools
{
    public static Dictionary<TKey, TValue> AddOrReplace<TKey, TValue>(
        Dictionary<TKey, TValue> dic,
        TKey key,
        TValue value
    )
        where TKey : notnull
    {
        dic[key] = value;
        return dic;
    }

    public static bool TryGetValue<TKey, TValue>(
        Dictionary<TKey, TValue> dic,
        TKey key,
        TValue defaultValue,
        out TValue value
    )
        where TKey : notnull
    {
        // A missing key gives defaultValue and false. A key stored with a null value still gives
        // that null and true.
        value = dic.GetValueOrDefault(key, defaultValue);
        return dic.ContainsKey(key);
    }

    /// <summary>Removes what is null or has been destroyed.</summary>
    public static List<T> ClearListNullItem<T>(List<T> list)
    {
        list.RemoveAll(static item => item is null or SceneObject { IsGone: true } or Behaviour { IsGone: true });
        return list;
    }

    public static T[]? DisruptArray<T>(T[]? array) => Shuffle(array, array.AsSpan(), 0, array?.Length ?? 0);

    /// <summary>Shuffles up to, but never, <paramref name="endIndex"/> or the last element.</summary>
    public static T[]? DisruptArray<T>(T[]? array, int startIndex, int endIndex) =>
        Shuffle(array, array.AsSpan(), startIndex, Math.Min(endIndex, (array?.Length ?? 0) - 1));

    /// <summary>
    /// The span looks straight into the list's storage, so the list must not grow or shrink during
    /// the shuffle. A null list gives an empty span and comes back as null.
    /// </summary>
    public static List<T>? DisruptList<T>(List<T>? array) =>
        Shuffle(array, CollectionsMarshal.AsSpan(array), 0, array?.Count ?? 0);

    /// <summary>Shuffles up to, but never, <paramref name="endIndex"/> or the last element.</summary>
    public static List<T>? DisruptList<T>(List<T>? array, int startIndex, int endIndex) =>
        Shuffle(array, CollectionsMarshal.AsSpan(array), startIndex, Math.Min(endIndex, (array?.Count ?? 0) - 1));

    /// <summary>Sorts the keys, and the list along with them. Equal keys keep their order.</summary>
    public static void SortList<T>(List<int>? indexs, List<T> list)
    {
        // A null key list also ends here, as its count is null and equals no number. Both lists
        // then stay as they were.
        if (indexs?.Count != list.Count)
        {
            Log.Debug("排序错误");
            return;
        }
        // ToList finishes the sort before the loop writes over the lists it reads from. Keys 3, 1,
        // 2 with a, b, c become 1, 2, 3 with b, c, a.
        var sorted = indexs.Zip(list).OrderBy(pair => pair.First).ToList();
        for (var i = 0; i < sorted.Count; i++)
            (indexs[i], list[i]) = sorted[i];
    }

    /// <summary>A new object with the same values in its public properties.</summary>
    public static T DeepCloneObject<T>(T t)
        where T : new()
    {
        // Held as an object so that a struct is boxed once and SetValue fills that box, rather
        // than a temporary copy. Property values that are references end up shared by both
        // objects.
        object copy = new T();
        foreach (var property in typeof(T).GetProperties().Where(each => each is { CanRead: true, CanWrite: true }))
            property.SetValue(copy, property.GetValue(t));
        return (T)copy;
    }

    public static List<T> DeepCloneList<T>(List<T> tList)
        where T : new() => tList.ConvertAll(DeepCloneObject);

    /// <summary>
    /// The end is exclusive. For five items and an endIndex of 10, the ranged overloads pass 4, so
    /// the last item stays put. The start is not clamped and must not be negative.
    /// </summary>
    static TContainer Shuffle<TContainer, T>(TContainer container, Span<T> items, int start, int end)
    {
        if (items.Length < 2)
            return container;

        // The tick count is far beyond an int, and unchecked lets it wrap instead of throwing.
        // Later draws from Rng.Shared follow from this seed.
        Rng.Shared.Seed(unchecked((int)WallClock.Now.Ticks + Rng.Shared.Range(-100_000, 100_000)));
        for (var i = start; i < end; i++)
        {
            var other = Rng.Shared.Range(start, end);
            (items[i], items[other]) = (items[other], items[i]);
        }
        return container;
    }
}
