namespace Vantorel.Engine.Assets;

/// <summary>A claim on a loaded asset. Open handles are counted, which is how a leak shows.</summary>
public class AssetHandle
{
    readonly HashSet<AssetHandle> open;

    internal AssetHandle(HashSet<AssetHandle> open) => (this.open = open).Add(this);

    /// <summary>Releasing twice is harmless.</summary>
    public void Release() => open.Remove(this);
}

public sealed class AssetHandle<T> : AssetHandle
{
    internal AssetHandle(HashSet<AssetHandle> open, T asset)
        : base(open) => Asset = asset;

    public T Asset { get; }
}
