namespace Vantorel.Engine.Ui;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int ItemCount { get; }

    void FillCell(SceneObject cell, int index);
}

/// <summary>Shows any number of rows in the scroll view on its object, with only as many cells as can be seen.</summary>
public sealed class RecyclingList(Func<SceneObject> createCell, float rowHeight) : Behaviour
{
    const int NoItem = -1;

    readonly List<(SceneObject Cell, int Item)> cells = [];
    IListSource? source;

    ScrollView View => field ??= Owner.Require<ScrollView>();

    /// <summary>Starts over at the top, filling every cell afresh.</summary>
    public void Show(IListSource items)
    {
        source = items;
        View.Content.Height = items.ItemCount * rowHeight;
        View.Offset = 0;
        for (var i = 0; i < cells.Count; i++)
            cells[i] = (cells[i].Cell, NoItem);
    }

    protected internal override void OnLateFrame()
    {
        if (source is null)
            return;

        Canvas.RefreshLayout();
        while (cells.Count < Owner.Rect.Size.Y / rowHeight + 1)
            cells.Add((AddCell(), NoItem));

        var first = (int)(View.Offset / rowHeight);
        for (var item = first; item < first + cells.Count; item++)
            Assign(item % cells.Count, item, source);
    }

    SceneObject AddCell()
    {
        var cell = createCell().Wide(Length.Fill).Pinned(Anchor.Top);
        cell.SetParent(View.Content.Owner);
        return cell;
    }

    void Assign(int slot, int item, IListSource items)
    {
        var (cell, shown) = cells[slot];
        if (shown == item)
            return;

        cells[slot] = (cell, item);
        cell.SetActive(item < items.ItemCount);
        cell.LocalPosition = new Vector3(0, -item * rowHeight, 0);
        if (item < items.ItemCount)
            items.FillCell(cell, item);
    }
}
