/*
 * Registers pools by path and keeps them in objectPool, where the game looks them up by name.
 * Templates are either handed in or loaded from an address, and paths remembers which, so that
 * RemovePoolObject releases only what was loaded here.
 */
namespace Vantorel.Game.Core;

/// <summary>The game's pools. A path is registered once: a second registration keeps the first template and parent.</summary>
public static class ObjectPoolManager
{
    const int DefaultCopies = 3;

    /// <summary>
    /// Loaded is null when the caller supplied the template. PoolName is kept because a pool loaded
    /// from an address may have a name that differs from its key.
    /// </summary>
    static readonly Dictionary<string, (string PoolName, AssetHandle? Loaded)> paths = [];

    public static DictionaryObjectPool objectPool { get; private set; } = new();

    public static void AddPoolObject(
        string pathName,
        Template template,
        SceneObject? parent,
        int preallocateAmount = DefaultCopies
    )
    {
        if (paths.TryAdd(pathName, (pathName, null)))
            objectPool.AddObjectPool(pathName, template, parent, preallocateAmount);
    }

    /// <summary>The pool is named after the address.</summary>
    public static void AddPoolObject(
        string addressablePath,
        SceneObject? parent,
        int preallocateAmount = DefaultCopies
    ) => AddPoolObject(addressablePath, addressablePath, parent, preallocateAmount);

    public static void AddPoolObject(
        string name,
        string addressablePath,
        SceneObject? parent,
        int preallocateAmount = DefaultCopies
    )
    {
        // Checked before loading, so a repeated address does not take a second handle that nothing
        // would release.
        if (paths.ContainsKey(addressablePath))
            return;

        var loaded = AssetLibrary.Load<Template>(addressablePath);
        objectPool.AddObjectPool(name, loaded.Asset, parent, preallocateAmount);
        // Recorded only after the load and the pool have succeeded, so an exception leaves the
        // address free for another try.
        paths.Add(addressablePath, (name, loaded));
    }

    /// <summary>Destroys every copy, including those that are out.</summary>
    public static void RemovePoolObject(string pathName)
    {
        // Removing the entry also lets the path be registered again later.
        if (!paths.Remove(pathName, out var entry))
        {
            Log.Debug($"RemovePoolObject: {pathName} false");
            return;
        }
        entry.Loaded?.Release();
        Log.Debug($"RemovePoolObject: {pathName} | {(entry.Loaded is null ? "Not Release" : "Release")}");
        objectPool.RemoveObjectPool(entry.PoolName, destroyObject: true);
    }

    /// <summary>
    /// Only forgets the registrations; it destroys no copies and releases no handles.
    /// </summary>
    internal static void Reset()
    {
        paths.Clear();
        objectPool = new();
    }
}
