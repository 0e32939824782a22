using System.Collections;
using System.Reflection;
using System.Text;

namespace Vantorel.Game.Core;

/// <summary>A record that the next write would not take to the disk as it is: each reading is a JSON object with the key.</summary>
public sealed record UnsavedRecord(string Key, string Saved, string Now);

/// <summary>Ties one key of the save to the field that holds its value.</summary>
abstract class SaveSlot
{
    public delegate ref T Field<T>();

    public static SaveSlot Of<T>(Field<T> field, bool mayHaveGaps = false)
        where T : new() => new Typed<T>(field, mayHaveGaps);

    public abstract void Clear();

    public abstract void Save(SaveKey key, SaveDocument document);

    /// <summary>A key that is absent leaves the field as it is.</summary>
    public abstract void Load(SaveKey key, SaveDocument document);

    /// <summary>Throws what <see cref="Load"/> would, and changes nothing.</summary>
    public abstract void Check(SaveKey key, SaveDocument document);

    /// <summary>The record as the document holds it and as it is, in JSON, or none when the two are the same.</summary>
    public abstract UnsavedRecord? DifferenceFrom(SaveKey key, SaveDocument document);

    /// <summary>
    /// Reads each stamp of the record, and of the records that it holds by key, as <see cref="WallClock.Settle"/> does,
    /// and tells whether one has moved.
    /// </summary>
    public abstract bool SettleStamps();

    /// <summary>
    /// Whether a stamp of the record is earlier than the document holds it, as only a stamp that the clock was set back
    /// past becomes, when <see cref="WallClock.Settle"/> moves it to the present.
    /// </summary>
    public abstract bool HasStampsSettledSince(SaveKey key, SaveDocument document);

    static bool SettleStampsOf(object? record) =>
        record is IDictionary held
            ? held.Values.Cast<object?>().Aggregate(false, (moved, value) => SettleFields(value) | moved)
            : SettleFields(record);

    static bool IsAnyStampEarlier(object? record, object? than) =>
        (record, than) switch
        {
            (IDictionary held, IDictionary saved) => held
                .Keys.Cast<object>()
                .Any(key => saved.Contains(key) && IsAnyStampEarlier(held[key], saved[key])),
            _ => StampsOf(record).Zip(StampsOf(than)).Any(pair => pair.First < pair.Second),
        };

    static IEnumerable<long> StampsOf(object? record) =>
        record is null || !record.GetType().IsClass
            ? []
            : record
                .GetType()
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => field.GetValue(record))
                .Select(value =>
                    value switch
                    {
                        DateTime stamp => stamp.Ticks,
                        DateTimeOffset stamp => stamp.UtcTicks,
                        _ => (long?)null,
                    }
                )
                .OfType<long>();

    static bool SettleFields(object? record)
    {
        if (record is null || !record.GetType().IsClass)
            return false;

        var moved = false;
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var saved = field.GetValue(record);
            object? settled = saved switch
            {
                DateTime stamp => WallClock.Settle(ref stamp),
                DateTimeOffset stamp => WallClock.Settle(ref stamp),
                _ => saved,
            };
            if (Equals(settled, saved))
                continue;
            field.SetValue(record, settled);
            moved = true;
        }
        return moved;
    }

    sealed class Typed<T>(Field<T> field, bool mayHaveGaps) : SaveSlot
        where T : new()
    {
        public override void Clear() => field() = new();

        public override void Save(SaveKey key, SaveDocument document) => document.Put(key.ToString(), field());

        public override void Load(SaveKey key, SaveDocument document) => field() = Read(key, document);

        public override void Check(SaveKey key, SaveDocument document) => Read(key, document);

        // Both go through the same writer, so that a save of an older build, laid out otherwise, compares as it reads.
        public override UnsavedRecord? DifferenceFrom(SaveKey key, SaveDocument document)
        {
            var (saved, now) = (new SaveDocument(), new SaveDocument());
            saved.Put(key.ToString(), Read(key, document));
            now.Put(key.ToString(), field());
            var (savedJson, nowJson) = (saved.ToJson(), now.ToJson());
            return savedJson.AsSpan().SequenceEqual(nowJson)
                ? null
                : new($"{key}", Encoding.UTF8.GetString(savedJson), Encoding.UTF8.GetString(nowJson));
        }

        public override bool SettleStamps() => SettleStampsOf(field());

        public override bool HasStampsSettledSince(SaveKey key, SaveDocument document) =>
            IsAnyStampEarlier(field(), than: Read(key, document));

        T Read(SaveKey key, SaveDocument document) => document.Get(key.ToString(), field(), mayHaveGaps);
    }
}
