namespace Vantorel.Game.Core;

/// <summary>
/// A mark that points at a part of the screen. The rules show and hide it as they please, but only one of the marks
/// that are up can be seen: one on the dialog in front, else the one that came up last, which is about what has just
/// happened, and none of the others while an arrow on the ground leads the robot. One guide at a time.
/// </summary>
public sealed class ScreenHint : Behaviour
{
    public static readonly List<ScreenHint> upHints = [];

    UiGroup look = null!;

    protected override void OnWake() => look = Owner.Get<UiGroup>() ?? Owner.Add(new UiGroup());

    protected override void OnEnable()
    {
        upHints.Add(this);
        ShowFirst();
    }

    protected override void OnDisable()
    {
        upHints.Remove(this);
        ShowFirst();
    }

    /// <summary>Runs again whenever a dialog or an arrow on the ground comes or goes.</summary>
    public static void ShowFirst()
    {
        var dialog = UiManager.Instance?.DialogInFront;
        var shown = upHints.Find(hint => dialog is not null && hint.Owner.GetInParents<DialogCard>() == dialog);
        if (shown is null && !GuideDirrectionArrow.curGuideArrowList.Exists(arrow => arrow.Owner.Exists()))
            shown = upHints.LastOrDefault();
        foreach (var hint in upHints)
            hint.look.Opacity = hint == shown ? 1 : 0;
    }
}
