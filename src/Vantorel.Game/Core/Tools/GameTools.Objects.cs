/*
 * Helpers for switching, clearing and destroying scene objects, and for loading assets by address
 * or label. Each load comes in two forms: one returns just the asset or assets, the other also
 * gives the handle, which the caller then owns and has to release. ReleaseHandleDelay does that
 * after a stretch of game time.
 */
namespace Vantorel.Game.Core;

public static partial class GameTools
{
    public static void SetObjActive(SceneObject? obj, bool active)
    {
        // Looks at the object's own flag, not at its parents, and skips the call when nothing
        // would change.
        if (obj.Exists() && obj.IsActiveSelf != active)
            obj.SetActive(active);
    }

    /// <summary>
    /// A missing component is logged, whereas the overload for objects passes over a missing object
    /// in silence.
    /// </summary>
    public static void SetObjActive(Behaviour? component, bool active)
    {
        if (component.Exists())
            SetObjActive(component.Owner, active);
        else
            Log.Debug("Obj is null");
    }

    public static void ClearChildren(SceneObject root, SceneObject? except = null)
    {
        // With no exception given, each child is destroyed. The root itself stays.
        foreach (var child in root.Children.Where(child => child != except))
            child.Destroy();
    }

    /// <summary>Makes the callback the object's one action for that kind of pointer event.</summary>
    public static void AddTrigger(SceneObject target, PointerEvent eventTriggerType, Action<Vector2> callback) =>
        (target.Get<PointerTrigger>() ?? target.Add(new PointerTrigger())).On(eventTriggerType, callback);

    /// <summary>Loads an asset for good; null when nothing has the address.</summary>
    public static T? LoadAddressableAsset<T>(string name)
        where T : class
    {
        // The handle is dropped here, so the caller cannot release the asset later. Use the other
        // overload for anything loaded for a while only.
        LoadAddressableAsset<T>(name, out var asset);
        return asset;
    }

    /// <returns>The handle to release, or null when nothing has the address.</returns>
    public static AssetHandle? LoadAddressableAsset<T>(string name, out T? asset)
        where T : class
    {
        // Asks first whether the address exists, so an unknown one gives a null handle and a null
        // asset without reaching Load.
        var handle = AssetLibrary.Contains(name) ? AssetLibrary.Load<T>(name) : null;
        asset = handle?.Asset;
        return handle;
    }

    public static List<T> LoadAddressableAssets<T>(string lable, Action<T>? callBack)
    {
        LoadAddressableAssets(lable, callBack, out var assets);
        return assets;
    }

    public static AssetHandle LoadAddressableAssets<T>(string lable, Action<T>? callBack, out List<T> assets)
    {
        // One handle covers the whole label, so its assets are released together. Unlike the
        // single load, this does not look the label up first.
        var handle = AssetLibrary.LoadLabel<T>(lable);
        assets = handle.Asset;
        // The callbacks run in list order, after the load and before the method returns.
        foreach (var asset in assets)
            callBack?.Invoke(asset);
        return handle;
    }

    /// <param name="delayTime">Game time.</param>
    public static void ReleaseHandleDelay(AssetHandle handle, float delayTime) =>
        Scheduler.After(Wait.Seconds(delayTime), handle.Release);

    /// <param name="delayTime">Game time.</param>
    public static void DestroyDelay(SceneObject obj, float delayTime, Action? onDestroy = null) =>
        Scheduler.After(Wait.Seconds(delayTime), obj.Destroy + onDestroy);
}
