/*
 * Builds scrolling areas: a stack of fixed height holds a floating column and a thumb, and a
 * ScrollView gets both. RowList reuses that area empty and adds a RecyclingList, which takes a
 * cell factory and a row height.
 */
namespace Vantorel.Content.Screens;

public static partial class Kit
{
    /// <summary>A <see cref="ScrollView"/> over a column.</summary>
    public static SceneObject ScrollArea(string name, float height, params IEnumerable<SceneObject> content) =>
        Stack(
                name,
                Column(16, content)
                    .Wide(Length.Fill)
                    .Pinned(Anchor.Top)
                    .Inset(new(0, 0, 22, 0))
                    .Floating()
                    .As(out UiRect column),
                ScrollThumb(out var thumb)
            )
            .Sized(Length.Fill, height)
            .With(new ScrollView { Content = column, Thumb = thumb });

    /// <summary>
    /// ScrollArea insets its column by 22, which leaves room for this thumb of width 10 beside the
    /// content.
    /// </summary>
    public static SceneObject ScrollThumb(out Image thumb) =>
        Plate("Thumb", Theme.Groove.Shaded(), Round).Wide(10).Pinned(Anchor.TopRight).Floating().As(out thumb);

    /// <summary>A <see cref="RecyclingList"/>. A cell gives itself a height a little under the row's.</summary>
    public static SceneObject RowList(string name, float height, float rowHeight, Func<SceneObject> cell)
    {
        var list = ScrollArea(name, height).With(new RecyclingList(cell, rowHeight));
        // The area's content was built as a column. As a stack it no longer lines its cells up, so
        // their places are left to the RecyclingList.
        list.Require<ScrollView>().Content.Flow = Flow.Stack;
        return list;
    }
}
