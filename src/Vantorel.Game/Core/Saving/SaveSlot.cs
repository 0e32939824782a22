namespace Vantorel.Game.Core;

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

    sealed class Typed<T>(Field<T> field, bool mayHaveGaps) : SaveSlot
        where T : new()
    {
        public override void Clear() => field() = new();

        public override void Save(SaveKey key, SaveDocument document) => document.Put(key.ToString(), field());

        public override void Load(SaveKey key, SaveDocument document) => field() = Read(key, document);

        public override void Check(SaveKey key, SaveDocument document) => Read(key, document);

        T Read(SaveKey key, SaveDocument document) => document.Get(key.ToString(), field(), mayHaveGaps);
    }
}
