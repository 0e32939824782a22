using Vantorel.Content.Templates;

namespace Vantorel.Tests.Support;

/// <summary>The robot's body alone on a stage, with a joystick that the test holds.</summary>
public sealed class Walk : Stage
{
    public Walk() => GameStatics.Reset(Host.Settings);

    public Vector2 Stick { get; set; }
    public CreatureController Walker { get; private set; } = null!;
    public SceneObject Robot => Walker.Owner;

    public void Start(Vector3 position) =>
        Walker = Scene.Add(RobotTemplate.Build(() => Stick).At(position)).Require<CreatureController>();

    public void Steer(float x, float y, double seconds)
    {
        Stick = new(x, y);
        Pass(seconds);
    }

    /// <summary>The distance covered in a time, counting every shiver.</summary>
    public float Travel(double seconds)
    {
        var travelled = 0f;
        for (var passed = 0.0; passed < seconds; passed += FrameSeconds)
        {
            var before = Robot.Position;
            Frames();
            travelled += Vector3.Distance(before, Robot.Position);
        }
        return travelled;
    }
}
