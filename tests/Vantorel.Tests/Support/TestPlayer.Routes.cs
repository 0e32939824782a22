namespace Vantorel.Tests.Support;

// Walks that find their way round cliffs and buildings, and put away whatever pops up on the way.
public sealed partial class TestPlayer
{
    const float LookAhead = 1.3f;
    const float SlowestPace = 2;
    const int Attempts = 4;

    public void WalkTo(Vector3 point, float within = 1) =>
        WalkUntil(ground => (ground - point).Flat.Length() < within, point, () => DistanceTo(point) < within);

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
    public void Ram(SceneObject target, Func<bool> until, int mostBlows = 40)
    {
        const float Touch = 2;
        const float RunUp = 3.2f;
        var point = target.Position;
        for (var blow = 0; blow < mostBlows && !until(); blow++)
        {
            WalkUntil(
                ground => Vector3.Distance(ground, point) < Touch,
                point,
                () => until() || DistanceTo(point) < Touch
            );
            Follow([point], until, seconds: 0.15f);
            if (
                !until()
                && new WalkableGround(Robot.Owner.Position).WayTo(ground => (ground - point).Flat.Length() > RunUp)
                    is { } way
            )
                Follow(way, () => until() || DistanceTo(point) > RunUp, seconds: 2);
        }
        Assert.True(until(), $"{target.Name} still stands after {mostBlows} blows");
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

    /// <param name="heart">What the last steps head for, once the way has run out.</param>
    void WalkUntil(Func<Vector3, bool> isGoal, Vector3 heart, Func<bool> hasArrived)
    {
        for (var attempt = 0; attempt < Attempts && !hasArrived(); attempt++)
        {
            var way = new WalkableGround(Robot.Owner.Position).WayTo(isGoal);
            Assert.True(way is not null, $"No way from {Robot.Owner.Position} to {heart} on {Island.Owner.Name}");
            Follow([.. way, heart], hasArrived, seconds: 1 + way.Count / SlowestPace);
        }
        Assert.True(hasArrived(), $"Stuck at {Robot.Owner.Position} on the way to {heart} on {Island.Owner.Name}");
    }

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
