namespace Vantorel.Engine.Assets;

/// <summary>Templates and configuration by address or label. An asset is made when it is first asked for.</summary>
public static class AssetLibrary
{
    static readonly OrderedDictionary<string, (Lazy<object> Asset, string? Label)> entries = [];
    static readonly HashSet<AssetHandle> openHandles = [];

    public static IEnumerable<string> Addresses => entries.Keys;
    public static int OpenHandleCount => openHandles.Count;

    /// <summary>Registers a template, whose trees are named after the last segment of the address.</summary>
    public static void Register(string address, Func<SceneObject> build, string? label = null) =>
        RegisterAsset(address, () => new Template(address[(address.LastIndexOf('/') + 1)..], build), label);

    public static void RegisterAsset(string address, Func<object> create, string? label = null) =>
        entries.Add(address, (new Lazy<object>(create), label));

    public static bool Contains(string address) => entries.ContainsKey(address);

    /// <exception cref="KeyNotFoundException">Nothing of that type has the address.</exception>
    public static AssetHandle<T> Load<T>(string address) => new(openHandles, Resolve<T>(address));

    /// <summary>Every asset that carries the label, in the order of registration.</summary>
    public static AssetHandle<List<T>> LoadLabel<T>(string label) =>
        new(
            openHandles,
            [.. entries.Where(entry => entry.Value.Label == label).Select(entry => Resolve<T>(entry.Key))]
        );

    /// <summary>Completes in the next frame, paused or not.</summary>
    public static void LoadAsync<T>(string address, Action<AssetHandle<T>> onLoaded) =>
        Scheduler.After(Wait.Frame, () => onLoaded(Load<T>(address)));

    /// <summary>Creates a template's tree, which holds the handle until it is destroyed.</summary>
    public static SceneObject Spawn(
        string address,
        SceneObject? parent,
        Vector3? position = null,
        Quaternion? rotation = null
    )
    {
        var handle = Load<Template>(address);
        var obj = position is { } at ? handle.Asset.Create(parent, at, rotation) : handle.Asset.Create(parent);
        obj.Destroyed += handle.Release;
        return obj;
    }

    /// <summary><see cref="Spawn"/> in the next frame, unless the parent is gone by then or the load is stopped.</summary>
    public static Routine SpawnAsync(
        string address,
        SceneObject? parent,
        Action<SceneObject>? onSpawned = null,
        Vector3? position = null
    )
    {
        return Scheduler.After(Wait.Frame, Complete, parent);

        void Complete()
        {
            var obj = Spawn(address, parent, position);
            onSpawned?.Invoke(obj);
        }
    }

    internal static SceneObject Build(string address) => Resolve<Template>(address).Build();

    internal static void Reset()
    {
        entries.Clear();
        openHandles.Clear();
    }

    static T Resolve<T>(string address) =>
        entries.TryGetValue(address, out var entry) && entry.Asset.Value is T asset
            ? asset
            : throw new KeyNotFoundException($"No {typeof(T).Name} has the address \"{address}\".");
}
