/*
 * Serves as both sequence and enumerator of a foreach, which walks its own copy; children that are
 * inactive or have no rectangle are passed over.
 */
namespace Vantorel.Engine.Ui;

/// <summary>Walks the rectangles of an object's active children, back to front unless asked, without garbage.</summary>
struct ShownChildren(UiRect parent, bool skipFloating = false, bool frontToBack = false)
{
    readonly IReadOnlyList<SceneObject> children = parent.Owner.Children;
    int index = frontToBack ? parent.Owner.Children.Count : -1;

    public UiRect Current { get; private set; } = null!;

    public readonly ShownChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        // The index starts one step outside: three children give 0, 1, 2 from -1, or 2, 1, 0 from
        // 3.
        while (frontToBack ? --index >= 0 : ++index < children.Count)
        {
            if (children[index] is { IsActiveSelf: true, CanvasRect: { } rect } && !(skipFloating && rect.Floats))
            {
                Current = rect;
                return true;
            }
        }
        return false;
    }
}
