namespace Vantorel.Content.Templates;

/// <summary>Shows another object for as long as a condition holds.</summary>
public sealed class ShownWhile(SceneObject shown, Func<bool> condition) : Behaviour
{
    /// <summary>A parent for the object, which stays hidden until its first frame.</summary>
    public static SceneObject Holding(Func<bool> condition, SceneObject shown) =>
        new SceneObject(nameof(ShownWhile), shown.Hidden()).With(new ShownWhile(shown, condition));

    protected override void OnFrame() => shown.SetActive(condition());
}
