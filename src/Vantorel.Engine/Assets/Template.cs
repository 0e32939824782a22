namespace Vantorel.Engine.Assets;

/// <summary>A function that builds a fully wired tree. No two trees that it builds share anything mutable.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>One instance that never enters the scene, for rules that read a template without placing it.</summary>
    public SceneObject Dormant => field ??= Build();

    /// <summary>A new tree that is not in the scene yet.</summary>
    public SceneObject Build() => build().Named(name);

    /// <summary>A new tree under a parent, or with null at the top of the scene.</summary>
    public SceneObject Create(SceneObject? parent)
    {
        var obj = Build();
        obj.SetParent(parent);
        return obj;
    }

    /// <summary>A new tree that already has this world pose when it wakes. Its scale stays relative to the parent.</summary>
    public SceneObject Create(SceneObject? parent, Vector3 position, Quaternion? rotation = null)
    {
        parent ??= Scene.Root;
        var obj = Build().At(parent.InverseTransformPoint(position));
        obj.LocalRotation = parent.Rotation.Inverted * (rotation ?? Quaternion.Identity);
        obj.SetParent(parent);
        return obj;
    }

    public override string ToString() => name;
}
