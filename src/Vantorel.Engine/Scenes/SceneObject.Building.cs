namespace Vantorel.Engine.Scenes;

// Each of these returns the object, so that construction code has the shape of the tree it builds.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Behaviour> added)
    {
        foreach (var behaviour in added)
            Add(behaviour);
        return this;
    }

    public SceneObject Holding(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this);
        return this;
    }

    /// <summary>Hands the object out from the middle of a tree, for wiring.</summary>
    public SceneObject As(out SceneObject self) => self = this;

    /// <summary>Hands one of the object's behaviours out from the middle of a tree, for wiring.</summary>
    public SceneObject As<T>(out T behaviour)
        where T : Behaviour?
    {
        behaviour = behaviours.OfType<T>().FirstOrDefault() ?? throw Missing(typeof(T));
        return this;
    }

    public SceneObject Named(string name) => Self(Name = name);

    public SceneObject Tagged(string tag) => Self(Tag = tag);

    public SceneObject OnLayer(int layer) => Self(Layer = layer);

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition) => Self(LocalPosition = localPosition);

    public SceneObject Turned(float x, float y, float z) => Self(LocalRotation = Quaternion.Euler(x, y, z));

    public SceneObject Scaled(float factor) => Scaled(factor, factor, factor);

    public SceneObject Scaled(float x, float y, float z) => Self(LocalScale = new Vector3(x, y, z));

    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    SceneObject Self<T>(T _) => this;
}
