namespace Vantorel.Game.Core;

/// <summary>
/// A mark that points at a part of the screen. The rules show and hide it as they please, but of the marks that are up
/// only the one that came up first can be seen, and none while an arrow on the ground leads the robot: one guide at a
/// time.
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

    /// <summary>Runs again whenever an arrow on the ground comes or goes.</summary>
    public static void ShowFirst()
    {
        var isLeading = GuideDirrectionArrow.curGuideArrowList.Exists(arrow => arrow.Owner.Exists());
        for (var i = 0; i < upHints.Count; i++)
            upHints[i].look.Opacity = i == 0 && !isLeading ? 1 : 0;
    }
}
