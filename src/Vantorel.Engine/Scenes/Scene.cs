namespace Vantorel.Engine.Scenes;

/// <summary>The live tree. A scene is a template; loading one replaces all that was not asked to stay.</summary>
public static class Scene
{
    static readonly Queue<SceneObject> doomedObjects = [];
    static readonly Queue<Behaviour> doomedBehaviours = [];
    static readonly HashSet<SceneObject> survivors = [];

    public static SceneObject Root { get; private set; } = SceneObject.CreateRoot();

    /// <summary>The address of the scene that was loaded last.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>Puts an object at the top of the scene, which wakes it.</summary>
    public static SceneObject Add(SceneObject obj)
    {
        obj.SetParent(null);
        return obj;
    }

    public static void KeepAcrossScenes(SceneObject obj)
    {
        obj.SetParent(null, keepWorldPose: true);
        survivors.Add(obj);
    }

    /// <summary>Searches the whole tree: not for use in every frame.</summary>
    public static SceneObject? FindActiveWithTag(string tag) =>
        Root.Subtree().FirstOrDefault(obj => obj.IsActive && obj.Tag == tag);

    public static void Load(string address) => Replace(address, AssetLibrary.Build(address));

    /// <summary>Builds a scene behind the present one, and switches to it once the caller allows that.</summary>
    public static SceneLoad LoadInBackground(string address) => new(address);

    internal static void Replace(string address, SceneObject scene)
    {
        foreach (var obj in Root.Children.Except(survivors).ToList())
            obj.DestroyNow();
        Name = address;
        Add(scene);
    }

    internal static void DestroyLater(SceneObject obj) => doomedObjects.Enqueue(obj);

    internal static void DestroyLater(Behaviour behaviour) => doomedBehaviours.Enqueue(behaviour);

    internal static void CarryOutDestruction()
    {
        while (doomedBehaviours.Count + doomedObjects.Count > 0)
        {
            if (doomedBehaviours.TryDequeue(out var behaviour))
                behaviour.DestroyNow();
            else
                doomedObjects.Dequeue().DestroyNow();
        }
    }

    /// <summary>Drops the tree as the end of a process would: nothing in it is told.</summary>
    internal static void Reset()
    {
        doomedObjects.Clear();
        doomedBehaviours.Clear();
        survivors.Clear();
        FramePhases.Reset();
        (Root, Name) = (SceneObject.CreateRoot(), "");
    }
}
