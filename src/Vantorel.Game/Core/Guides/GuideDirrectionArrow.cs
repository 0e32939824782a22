/*
 * Keeps an arrow at the followed object, turned towards its target, until it comes close enough or
 * the target is gone. Arrows join a shared list as they start, and each start or destruction runs
 * ShowOldest, which leaves only the first entry active.
 */
namespace Vantorel.Game.Core;

/// <summary>An arrow on the ground that leads the robot to a target. Of several, only the oldest shows.</summary>
public sealed class GuideDirrectionArrow : Behaviour
{
    public const float DefaultArriveDistance = 5;

    public static readonly List<GuideDirrectionArrow> curGuideArrowList = [];

    public SceneObject? followTarget;
    public SceneObject? arriveTarget;
    public float arriveDistance = DefaultArriveDistance;
    public Action? release;
    public Action? onArrived;
    public Vector3 dir;

    protected override void OnStart()
    {
        curGuideArrowList.Add(this);
        ShowOldest();
    }

    protected override void OnLateFrame()
    {
        if (followTarget.Exists())
            Owner.Position = followTarget.Position;
        // A target that is gone ends the arrow without onArrived; only release still runs, from
        // OnDestroy.
        if (!arriveTarget.Exists())
        {
            Owner.Destroy();
            return;
        }
        dir = (arriveTarget.Position - Owner.Position).Flat;
        Owner.LookAt(Owner.Position + dir);
        // Measured between the full positions, not along dir, so height counts: 3 across and 4 up
        // makes 5, which is not yet within the default 5.
        if (Vector3.Distance(arriveTarget.Position, Owner.Position) >= arriveDistance)
            return;

        Owner.Destroy();
        onArrived?.Invoke();
    }

    protected override void OnDestroy()
    {
        release?.Invoke();
        ShowOldest();
    }

    static void ShowOldest()
    {
        GameTools.ClearListNullItem(curGuideArrowList);
        for (var i = 0; i < curGuideArrowList.Count; i++)
            curGuideArrowList[i].Owner.SetActive(i == 0);
        ScreenHint.ShowFirst();
    }
}
