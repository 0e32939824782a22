namespace Vantorel.Engine.Ui;

/// <summary>Walks the rectangles of an object's active children, back to front, without garbage.</summary>
struct ShownChildren(UiRect parent, bool skipFloating = false)
{
    int index = -1;

    public UiRect Current { get; private set; } = null!;

    public readonly ShownChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        var children = parent.Owner.Children;
        while (++index < children.Count)
        {
            if (
                children[index].IsActiveSelf
                && children[index].CanvasRect is { } rect
                && !(skipFloating && rect.Floats)
            )
            {
                Current = rect;
                return true;
            }
        }
        return false;
    }
}
