/*
 * Builds interface trees from chained calls. Stack creates an object with a UiRect, and Row,
 * Column, Grid and Spacer are stacks with further settings. The extension methods go through
 * Shaped, which changes the rectangle at once and returns the same object, so a later call
 * overwrites an earlier one that set the same property.
 */
namespace Vantorel.Engine.Ui;

/// <summary>Construction of the interface, in the same manner as that of any other tree.</summary>
public static class UiBuilding
{
    /// <summary>Children over one another, each at its own anchor.</summary>
    public static SceneObject Stack(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, children).With(new UiRect());

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) =>
        Stack(nameof(Row), children).Flowing(Flow.Row, gap);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) =>
        Stack(nameof(Column), children).Flowing(Flow.Column, gap);

    /// <summary>
    /// The layout divides by the number of columns, so it must be at least 1.
    /// </summary>
    public static SceneObject Grid(int columns, float gap, params IEnumerable<SceneObject> children) =>
        Stack(nameof(Grid), children).Flowing(Flow.Grid, gap).Shaped(rect => rect.Columns = columns);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static SceneObject Spacer() => Stack(nameof(Spacer)).Filling();

    extension(SceneObject obj)
    {
        public UiRect Rect => obj.CanvasRect ?? obj.Require<UiRect>();

        public SceneObject Sized(Length width, Length height) => obj.Wide(width).High(height);

        public SceneObject Sized(float side) => obj.Sized(side, side);

        public SceneObject Wide(Length width) => obj.Shaped(rect => rect.Width = width);

        public SceneObject High(Length height) => obj.Shaped(rect => rect.Height = height);

        public SceneObject Filling() => obj.Sized(Length.Fill, Length.Fill);

        /// <summary>Anchors it, so far inwards from the edges named; along a centred axis, so far right or up.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            var (left, right) = MarginsFor(anchor.X, x);
            var (bottom, top) = MarginsFor(anchor.Y, y);
            // Pinned replaces the whole margin, as Inset does, so of the two the later call wins.
            return obj.Shaped(rect => rect.Anchor = anchor).Inset(new(left, top, right, bottom));
        }

        public SceneObject Inset(Insets margin) => obj.Shaped(rect => rect.Margin = margin);

        public SceneObject Padded(Insets padding) => obj.Shaped(rect => rect.Padding = padding);

        public SceneObject Flowing(Flow flow, float gap) => obj.Shaped(rect => (rect.Flow, rect.Gap) = (flow, gap));

        public SceneObject Floating() => obj.Shaped(rect => rect.Floats = true);

        public SceneObject Clipping() => obj.Shaped(rect => rect.Clips = true);

        public SceneObject CatchingPointer() => obj.Shaped(rect => rect.CatchesPointer = true);

        SceneObject Shaped(Action<UiRect> change)
        {
            change(obj.Rect);
            return obj;
        }
    }

    /// <summary>
    /// Anchor 1 with distance 20 gives (0, 20), a gap of 20 at the high edge. Anchor 0.5 gives (20,
    /// -20): the sum is 0, so the size stays as it is and the rectangle moves by 20. Any anchor
    /// other than exactly 0 or 1 is treated like the centred one.
    /// </summary>
    static (float Low, float High) MarginsFor(float anchor, float distance) =>
        anchor switch
        {
            0 => (distance, 0),
            1 => (0, distance),
            _ => (distance, -distance),
        };
}
