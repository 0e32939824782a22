namespace Vantorel.Game.Core;

/// <summary>Makes a rectangle cover the screen as it is when the object is shown, wherever its parent lies.</summary>
public sealed class RectFullScreen : Behaviour
{
    public UiRect? rectTransform;

    protected override void OnEnable()
    {
        rectTransform ??= Owner.Rect;
        var size = Screen.Size / rectTransform.Owner.WorldScale.XY;
        rectTransform.Owner.Pinned(Anchor.Centre).Sized(size.X, size.Y).Floating();
        Canvas.RefreshLayout();
        if (Scene.FindActiveWithTag(TagManager.CanvasRoot) is { } canvas)
            rectTransform.Owner.Position = canvas.Position;
        Log.Debug($"FullScreen: {size}");
    }
}
