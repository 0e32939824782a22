namespace Vantorel.Engine.Ui;

/// <summary>
/// Sizes and places a tree of rectangles: first across, then upright, since a text's height follows from its width.
/// On each axis wishes are gathered from the leaves up, and room is handed out from the root down.
/// </summary>
static class UiLayout
{
    const int Across = 0;
    const int Upright = 1;

    public static void Run(UiRect root, Vector2 size)
    {
        root.Size = size;
        for (var axis = Across; axis <= Upright; axis++)
        {
            Measure(root, axis);
            Arrange(root, axis);
        }
    }

    /// <summary>
    /// Lays out again a rectangle whose room is as it was, as its parent's layout would: a floating one over a parent
    /// of the given size, or one of a fixed size where it stands.
    /// </summary>
    public static void RunAgain(UiRect rect, Vector2 parentSize)
    {
        for (var axis = Across; axis <= Upright; axis++)
        {
            var whole = new Room(-parentSize[axis] / 2, parentSize[axis]);
            Measure(rect, axis);
            if (rect.Floats)
                Place(rect, axis, whole, LengthIn(rect, axis, whole, mayBeSqueezed: false));
            Arrange(rect, axis);
        }
    }

    static void Measure(UiRect rect, int axis)
    {
        var (largest, sum, count) = (0f, 0f, 0);
        foreach (var child in new ShownChildren(rect))
        {
            Measure(child, axis);
            if (!child.Floats)
                (largest, sum, count) = (MathF.Max(largest, child.Wanted[axis]), sum + child.Wanted[axis], count + 1);
        }

        var content =
            FlowsAlong(rect, axis) ? sum + Gaps(rect, count)
            : rect.Flow == Flow.Grid ? GridLength(rect, largest, CellsOn(rect, axis, count))
            : largest;
        if (rect.Owner.Get<Label>() is { } label)
            content = MathF.Max(content, axis == Across ? label.NaturalWidth : label.HeightAt(rect.Size.X));

        var length = rect.LengthOn(axis).Units ?? content + rect.Padding.Total[axis];
        rect.Wanted = rect.Wanted.WithElement(axis, length + rect.Margin.Total[axis]);
    }

    static void Arrange(UiRect rect, int axis)
    {
        var whole = new Room(-rect.Size[axis] / 2, rect.Size[axis]);
        var inner = new Room(whole.Start + rect.Padding.Low[axis], whole.Length - rect.Padding.Total[axis]);
        if (FlowsAlong(rect, axis))
            PlaceInLine(rect, axis, inner);
        else if (rect.Flow == Flow.Grid)
            PlaceInGrid(rect, axis, inner);

        foreach (var child in new ShownChildren(rect))
        {
            if (child.Floats)
                Place(child, axis, whole, LengthIn(child, axis, whole, mayBeSqueezed: false));
            else if (!FlowsAlong(rect, axis) && rect.Flow != Flow.Grid)
                Place(child, axis, inner, LengthIn(child, axis, inner, mayBeSqueezed: true));
            Arrange(child, axis);
        }
    }

    // When a line is too long for its room, the children that hug their content give way. A short one is centred.
    static void PlaceInLine(UiRect rect, int axis, Room room)
    {
        var (rigid, hugging, shares, count) = (0f, 0f, 0f, 0);
        foreach (var child in new ShownChildren(rect, skipFloating: true))
        {
            var length = child.LengthOn(axis);
            rigid += length.Units is null ? 0 : child.Wanted[axis];
            hugging += length == Length.Hug ? child.Wanted[axis] : 0;
            shares += length.Portion ?? 0;
            count++;
        }

        var spare = room.Length - Gaps(rect, count) - rigid - hugging;
        var squeeze = spare < 0 && hugging > 0 ? MathF.Max(0, 1 + spare / hugging) : 1;
        var passed = shares > 0 ? 0 : (spare + hugging * (1 - squeeze)) / 2;
        foreach (var child in new ShownChildren(rect, skipFloating: true))
        {
            var length = child.LengthOn(axis) switch
            {
                { Portion: > 0 and var portion } => MathF.Max(0, spare) * portion / shares,
                { Units: not null } => child.Wanted[axis],
                _ => child.Wanted[axis] * squeeze,
            };
            Place(child, axis, room.Slice(axis, passed, length), length);
            passed += length + rect.Gap;
        }
    }

    // A last line that is not full is centred on its own.
    static void PlaceInGrid(UiRect rect, int axis, Room room)
    {
        var (cell, count, index) = (0f, 0, 0);
        foreach (var child in new ShownChildren(rect, skipFloating: true))
            (cell, count) = (MathF.Max(cell, child.Wanted[axis]), count + 1);

        foreach (var child in new ShownChildren(rect, skipFloating: true))
        {
            var (line, column) = Math.DivRem(index++, rect.Columns);
            var cells = CellsOn(rect, axis, axis == Across ? count - line * rect.Columns : count);
            var first = (room.Length - GridLength(rect, cell, cells)) / 2;
            var slot = room.Slice(axis, first + (axis == Across ? column : line) * (cell + rect.Gap), cell);
            Place(child, axis, slot, LengthIn(child, axis, slot, mayBeSqueezed: true));
        }
    }

    static float LengthIn(UiRect child, int axis, Room room, bool mayBeSqueezed) =>
        child.LengthOn(axis) switch
        {
            { Portion: { } portion } => room.Length * portion,
            { Units: null } when mayBeSqueezed => MathF.Min(child.Wanted[axis], room.Length),
            _ => child.Wanted[axis],
        };

    static void Place(UiRect child, int axis, Room room, float lengthWithMargins)
    {
        var size = MathF.Max(0, lengthWithMargins - child.Margin.Total[axis]);
        var start = room.Start + (room.Length - lengthWithMargins) * child.Anchor[axis] + child.Margin.Low[axis];
        child.Size = child.Size.WithElement(axis, size);
        child.Owner.LayoutOrigin = child.Owner.LayoutOrigin.WithElement(axis, start + size / 2);
    }

    static bool FlowsAlong(UiRect rect, int axis) => rect.Flow == (axis == Across ? Flow.Row : Flow.Column);

    static float Gaps(UiRect rect, int count) => rect.Gap * Math.Max(0, count - 1);

    static float GridLength(UiRect rect, float cell, int cells) => cell * cells + Gaps(rect, cells);

    static int CellsOn(UiRect rect, int axis, int count) =>
        axis == Across ? Math.Min(count, rect.Columns) : (count + rect.Columns - 1) / rect.Columns;

    readonly record struct Room(float Start, float Length)
    {
        /// <summary>A part of the room, counted in reading order: from the left, or from the top.</summary>
        public Room Slice(int axis, float offset, float length) =>
            new(axis == Across ? Start + offset : Start + Length - offset - length, length);
    }
}
