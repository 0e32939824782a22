namespace Vantorel.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new one is dormant: nothing in it runs until it is put into the scene, by
/// <see cref="Scene.Add"/> or under a parent that is there.
/// </summary>
public sealed partial class SceneObject
{
    public const string DefaultTag = "Untagged";

    readonly List<SceneObject> children = [];
    readonly List<Behaviour> behaviours = [];

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        Name = name;
        Holding(children);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = DefaultTag;

    /// <summary>The number of the layer, from 0 to 31, that a <see cref="LayerMask"/> selects by.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Index this in code that runs every frame: a foreach over it makes garbage.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Moves the object to the end of a parent's children, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        parent ??= Scene.Root;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent.WorldScale));

        RefreshActivity();
        NotifyReparented();
    }

    /// <summary>Reorders the object among its siblings; later ones are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        NotifyReparented();
    }

    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Popup/Title".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>This object and all below it, active or not, parents first.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Attaches a behaviour and returns it. On an active object it wakes inside this call.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviours.Add(behaviour);
        if (behaviour is UiRect rect)
            CanvasRect ??= rect;
        behaviour.AttachTo(this);
        return behaviour;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    /// <summary>The behaviour that the object, or its descendant at <paramref name="path"/>, must have.</summary>
    public T Require<T>(string? path = null)
        where T : class => (path is null ? this : Find(path))?.Get<T>() ?? throw Missing(typeof(T), path);

    /// <summary>The first such behaviour on this object or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The nearest such behaviour on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such behaviour on this object and below it, active or not.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => Subtree().SelectMany(node => node.behaviours.OfType<T>());

    public override string ToString() => Name;

    /// <summary>The object's rectangle, if it has one. Layout, drawing and hit tests ask for it at every node.</summary>
    internal UiRect? CanvasRect { get; private set; }

    internal void Remove(Behaviour behaviour)
    {
        behaviours.Remove(behaviour);
        if (behaviour == CanvasRect)
            CanvasRect = Get<UiRect>();
    }

    InvalidOperationException Missing(Type behaviour, string? path = null) =>
        new($"{Path}/{path} has no {behaviour.Name}.");

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    void NotifyReparented()
    {
        if (!IsActive)
            return;

        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].OnReparented();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyReparented();
    }
}
