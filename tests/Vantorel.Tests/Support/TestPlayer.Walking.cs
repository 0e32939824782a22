namespace Vantorel.Tests.Support;

public sealed partial class TestPlayer
{
    /// <summary>The thumb on the joystick is a finger of its own, so that the other one can click meanwhile.</summary>
    const int Thumb = 1;

    bool isSteering;

    public IEnumerable<SceneObject> StandingTrees => Island.Owner.Subtree().Where(GameControl.IsStandingTree);

    public SceneObject NearestTree() => StandingTrees.MinBy(tree => DistanceTo(tree.Position))!;

    public int IdOf(SceneObject tree) => TreeIds.Of(Island, tree);

    public float DistanceTo(Vector3 point) => (point - Robot.Owner.Position).Flat.Length();

    /// <summary>Holds the joystick towards a direction of the world until it is let go.</summary>
    public void Steer(Vector3 direction)
    {
        var (stick, centre) = (Game.joystick, Game.joystick.RestingPoint);
        if (ControlAt(centre) != stick)
        {
            LetGo();
            return;
        }
        if (!isSteering || stick.State != ControlState.Pressed)
            Input.Send(new InputEvent.PointerDown(centre, Thumb));
        var deflection = (Robot.Owner.Rotation.Inverted * direction).XZ.Normalized;
        Input.Send(new InputEvent.PointerMove(centre + deflection * stick.Reach * Canvas.Scale, Thumb));
        isSteering = true;
    }

    public void LetGo()
    {
        if (isSteering)
            Input.Send(new InputEvent.PointerUp(Vector2.Zero, Thumb));
        isSteering = false;
    }

    /// <summary>Walks straight at a point, closing interruptions on the way, until the condition holds.</summary>
    public void WalkTowards(Vector3 point, Func<bool> until, double withinSeconds = 20)
    {
        WaitUntil(Step, withinSeconds, $"the walk to {point} ends");
        LetGo();
        Frames();

        bool Step()
        {
            if (until())
                return true;

            CloseInterruptions();
            Steer(point - Robot.Owner.Position);
            return false;
        }
    }

    /// <summary>Rams a tree that falls to one touch, and waits until it has been cleared away.</summary>
    public void Fell(SceneObject tree)
    {
        WalkTowards(tree.Position, () => !GameControl.IsStandingTree(tree));
        CloseMessages();
        WaitUntil(() => tree.IsGone);
    }
}
