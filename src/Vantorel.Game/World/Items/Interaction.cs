namespace Vantorel.Game.World;

/// <summary>A zone around its object that notices the robot coming and going.</summary>
public class Interaction : Behaviour
{
    public const float checkInterval = 0.2f;

    /// <summary>The exclusive zone that was entered last.</summary>
    public static Interaction? curInteraction;

    /// <summary>A marker of radius 1, which is scaled to the zone and shown while the robot is inside.</summary>
    public SceneObject? positionUi;

    public Action? OnPlayerEnter;
    public Action? OnPlayerExit;
    public float radius = 5;
    public bool isEnter;

    /// <summary>Entering it leaves any other exclusive zone.</summary>
    public bool isOnly;

    float sqrDistance;
    Routine? check;

    public void Enter()
    {
        positionUi?.SetActive(true);
        OnPlayerEnter?.Invoke();
        isEnter = true;
        if (!isOnly)
            return;

        if (curInteraction is { isEnter: true } other && other != this)
            other.Exit();
        curInteraction = this;
    }

    public void Exit()
    {
        positionUi?.SetActive(false);
        OnPlayerExit?.Invoke();
        isEnter = false;
    }

    protected override void OnEnable()
    {
        sqrDistance = radius * radius;
        positionUi?.Hidden().Scaled(radius, 1, radius);
        check = StartRoutine(WatchForRobot());
    }

    protected override void OnDisable()
    {
        check?.Stop();
        if (isEnter)
            Exit();
    }

    IEnumerable<Wait> WatchForRobot()
    {
        yield return Wait.Frame;
        while (true)
        {
            var robot = GameControl.Instance.playerRobot.Owner;
            var isInside = Vector3.DistanceSquared(Owner.Position, robot.Position + robot.Up) <= sqrDistance;
            if (isInside && !isEnter)
                Enter();
            else if (!isInside && isEnter)
                Exit();
            yield return Wait.Seconds(checkInterval);
        }
    }
}
