namespace Vantorel.Tests.Support;

// Walks that find their way round cliffs and buildings, and put away whatever pops up on the way.
public sealed partial class TestPlayer
{
    const float LookAhead = 1.3f;
    const float SlowestPace = 2;
    const float ArmsLength = 2.4f;
    const int Attempts = 5;

    public void WalkTo(Vector3 point, float within = 1) =>
        WalkUntil(ground => (ground - point).Flat.Length() < within, point, () => DistanceTo(point) < within);

    /// <summary>For what may be given up: false when there is no way there, or the walk gets stuck.</summary>
    public bool TryWalkTo(Vector3 point, Func<bool> until) =>
        TryWalkUntil(ground => Vector3.Distance(ground, point) < ArmsLength, point, until, attempts: 1);

    public void WalkInto(Interaction zone)
    {
        var centre = zone.Owner.Position;
        WalkUntil(
            ground => Vector3.Distance(ground + Vector3.Up, centre) < zone.radius - 0.3f,
            centre,
            () => zone.isEnter
        );
    }

    /// <summary>Walks into something, and again and again, until the condition holds.</summary>
    public void Ram(SceneObject target, Func<bool> until, int mostBlows = 40) =>
        Assert.True(TryRam(target, until, mostBlows), $"{target.Name} is out of reach, or outlasts {mostBlows} blows");

    public bool TryRam(SceneObject target, Func<bool> until, int mostBlows = 40)
    {
        const float Touch = 2;
        const float RunUp = 3.2f;
        var point = target.Position;
        for (var blow = 0; blow < mostBlows && !until(); blow++)
        {
            if (
                !TryWalkUntil(
                    ground => Vector3.Distance(ground, point) < Touch,
                    point,
                    () => until() || DistanceTo(point) < Touch
                )
            )
                return false;

            Follow([point], until, seconds: 0.15f);
            if (
                !until()
                && new WalkableGround(Robot.Owner.Position).WayTo(ground => (ground - point).Flat.Length() > RunUp)
                    is { } way
            )
                Follow(way, () => until() || DistanceTo(point) > RunUp, seconds: 2);
        }
        return until();
    }

    /// <summary>Collects or closes every window that has come up, and waits out whatever blocks the input.</summary>
    public void PutAwayPopups()
    {
        WaitUntil(IsFreeOrClickedOn, 30, "the popups are gone");

        bool IsFreeOrClickedOn()
        {
            if (ControlAt(Game.joystick.RestingPoint) == Game.joystick && !GameTools.IsPause)
                return true;

            LetGo();
            if (WayOutOfPopup() is { } button)
                Click(button);
            return false;
        }
    }

    static Button? WayOutOfPopup() =>
        AllShown("Popup")
            .SelectMany(popup => popup.GetAllInChildren<Button>())
            .Where(CanClick)
            .MaxBy(button => Array.IndexOf(["CloseBtn", "GetButton"], button.Owner.Name));

    void WalkUntil(Func<Vector3, bool> isGoal, Vector3 heart, Func<bool> hasArrived) =>
        Assert.True(
            TryWalkUntil(isGoal, heart, hasArrived),
            $"Stuck at {Robot.Owner.Position} on the way to {heart} on {Island.Owner.Name}"
        );

    /// <param name="heart">What the last steps head for, once the way has run out.</param>
    bool TryWalkUntil(Func<Vector3, bool> isGoal, Vector3 heart, Func<bool> hasArrived, int attempts = Attempts)
    {
        for (var attempt = 0; attempt < attempts && !hasArrived(); attempt++)
        {
            if (new WalkableGround(Robot.Owner.Position).WayTo(isGoal) is { } way)
                Follow([.. way, heart], hasArrived, seconds: 1 + way.Count / SlowestPace);
            else
                ClamberDown(heading: 360f * attempt / attempts, hasArrived);
        }
        return hasArrived();
    }

    // No way begins on a rock or on the face of a cliff, where the robot's legs can take it.
    void ClamberDown(float heading, Func<bool> hasArrived) =>
        Follow(
            [Robot.Owner.Position + Quaternion.Euler(0, heading, 0) * Vector3.Forward * 10],
            hasArrived,
            seconds: 0.6f
        );

    void Follow(List<Vector3> way, Func<bool> hasArrived, float seconds)
    {
        var (next, end) = (0, Time.Now + seconds);
        while (!hasArrived() && Time.Now < end)
        {
            PutAwayPopups();
            while (next < way.Count - 1 && DistanceTo(way[next]) < LookAhead)
                next++;
            Steer(way[next] - Robot.Owner.Position);
            Frames();
        }
        LetGo();
        Frames();
    }
}
