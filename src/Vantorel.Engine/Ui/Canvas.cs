namespace Vantorel.Engine.Ui;

/// <summary>A graphic as it is to be painted: faded by the groups above it, and cut to a rectangle of pixels.</summary>
public readonly record struct PlacedGraphic(Graphic Graphic, float Opacity, Bounds Clip);

/// <summary>The root of the interface. It covers the screen, scaled so that the whole reference size always fits.</summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    static bool isLayoutStale;
    static readonly HashSet<UiRect> stalePieces = [];
    static readonly List<UiRect> piecesToLayOut = [];
    Vector2 screenSize;

    /// <summary>The canvas that was enabled last.</summary>
    public static Canvas? Main { get; private set; }

    /// <summary>Pixels to a unit of the reference.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Runs at the end of every frame. Call it to read sizes or positions just after a change.</summary>
    public static void RefreshLayout()
    {
        if (Main is null)
            return;

        if (isLayoutStale || Main.screenSize != Screen.Size)
        {
            (isLayoutStale, Main.screenSize) = (false, Screen.Size);
            stalePieces.Clear();
            Main.Owner.LocalPosition = new Vector3(Screen.Size / 2, 0);
            Main.Owner.LocalScale = new Vector3(Scale);
            UiLayout.Run(Main.Owner.Rect, Screen.Size / Scale);
        }
        else if (stalePieces.Count > 0)
        {
            piecesToLayOut.AddRange(stalePieces);
            stalePieces.Clear();
            foreach (var piece in piecesToLayOut)
            {
                if (IsShown(piece))
                    UiLayout.RunAgain(piece, piece.Owner.Parent!.CanvasRect!.Size);
            }
            piecesToLayOut.Clear();
        }
    }

    /// <summary>Lays out a tree that is not in the scene, as if it were all of a screen of the reference size.</summary>
    public static void LayOutDormant(SceneObject root) => UiLayout.Run(root.Rect, ReferenceSize);

    /// <summary>The topmost rectangle on those layers that catches the pointer at a screen point.</summary>
    public static UiRect? HitTest(Vector2 point, LayerMask? layers = null)
    {
        RefreshLayout();
        return Main is null ? null : HitTest(Main.Owner.Rect, point, layers ?? LayerMask.All);
    }

    /// <summary>Replaces the list's content by all that can be seen, back to front.</summary>
    public static void CollectGraphics(List<PlacedGraphic> graphics)
    {
        graphics.Clear();
        if (Main is not null)
            Collect(Main.Owner.Rect, 1, new Bounds(Vector3.Zero, new Vector3(Screen.Size, 0)), graphics);
    }

    internal static void InvalidateLayout() => isLayoutStale = true;

    /// <summary>
    /// Notes a change to a rectangle that may change its size or its place. Nothing moves outside the nearest rectangle
    /// that floats, such as a label over the world, or that holds it at a fixed size, so only that one is laid out again.
    /// </summary>
    internal static void InvalidateLayout(UiRect changed)
    {
        if (changed.Floats)
        {
            stalePieces.Add(changed);
            return;
        }
        for (var rect = changed.Owner.Parent?.CanvasRect; rect is not null; rect = rect.Owner.Parent?.CanvasRect)
        {
            if (rect.Floats || rect.HasFixedSize)
            {
                stalePieces.Add(rect);
                return;
            }
        }
        isLayoutStale = true;
    }

    internal static void Change<T>(ref T setting, T value, UiRect changed)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            InvalidateLayout(changed);
        setting = value;
    }

    internal static void Reset()
    {
        Main = null;
        UiInput.Reset();
    }

    protected override void OnEnable()
    {
        (Main, isLayoutStale) = (this, true);
        RefreshLayout();
    }

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }

    // Only what the layout reaches: every object up to the canvas is active and has a rectangle.
    static bool IsShown(UiRect piece)
    {
        for (var obj = piece.Owner; obj != Main!.Owner; obj = obj.Parent)
        {
            if (obj is not { IsActiveSelf: true, CanvasRect: not null, Parent.CanvasRect: not null })
                return false;
        }
        return piece.Owner != Main.Owner;
    }

    // Front to back, so the search ends at the first catch. An object that is about to be destroyed takes no more clicks,
    // so a double click cannot act twice through it.
    static UiRect? HitTest(UiRect rect, Vector2 point, LayerMask layers)
    {
        var isInside = Holds(rect.ScreenBounds, point);
        if (rect.Owner.IsDoomed || (rect.Clips && !isInside))
            return null;

        foreach (var child in new ShownChildren(rect, frontToBack: true))
        {
            if (HitTest(child, point, layers) is { } top)
                return top;
        }
        return isInside && rect.CatchesPointer && layers.Contains(rect.Owner.Layer) ? rect : null;
    }

    static bool Holds(Bounds bounds, Vector2 point) => Vector2.Clamp(point, bounds.Min.XY, bounds.Max.XY) == point;

    static void Collect(UiRect rect, float opacity, Bounds clip, List<PlacedGraphic> graphics)
    {
        opacity *= rect.Owner.Get<UiGroup>()?.Opacity ?? 1;
        if (opacity <= 0)
            return;

        if (rect.Owner.Get<Graphic>() is { IsRunning: true, IsBlank: false } graphic)
            graphics.Add(new(graphic, opacity, clip));
        if (rect.Clips && rect.ScreenBounds is var bounds)
            clip = new Bounds(clip.ClosestPoint(bounds.Min), clip.ClosestPoint(bounds.Max));
        foreach (var child in new ShownChildren(rect))
            Collect(child, opacity, clip, graphics);
    }
}
