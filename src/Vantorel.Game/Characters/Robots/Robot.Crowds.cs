namespace Vantorel.Game.Characters;

// Villagers are not walls: a robot that stopped at each of them would be stuck in every square. Nor would one that
// walked through them look like anything but a fault. So they are shouldered aside, each within the ground that it
// may walk on.
public sealed partial class Robot
{
    /// <summary>How near a villager may stand to the robot's middle: just beyond the reach of its feet.</summary>
    const float ElbowRoom = 2.6f;

    /// <summary>Units a second at which a villager is moved aside, faster than the robot can sprint.</summary>
    const float ShoveSpeed = 14;

    static readonly LayerMask crowd = LayerMask.Of(Layers.People);

    void ShoulderAside()
    {
        var centre = Owner.Position;
        var count = GameTools.OverlapSphereNonAlloc(centre, ElbowRoom, out var near, crowd, Triggers.Ignore);
        var heading = creatureController.worldVelocity.Flat;
        foreach (var collider in near.AsSpan(0, count))
        {
            if (collider.Owner.Get<Civilian>() is { isAlive: true } villager)
                MoveAside(villager, centre, heading);
        }
    }

    static void MoveAside(Human person, Vector3 centre, Vector3 heading)
    {
        var away = (person.Owner.Position - centre).Flat;
        var gap = ElbowRoom - away.Length();
        if (gap <= 0)
            return;

        // Out of the way to the side on which the person already stands, rather than on ahead of the robot.
        var aside =
            heading == Vector3.Zero ? away : away - heading * (Vector3.Dot(away, heading) / heading.LengthSquared());
        var way = aside.LengthSquared() > 1e-4f ? aside.Normalized : Vector3.Cross(Vector3.Up, heading).Normalized;
        var step = person.Owner.Position + way * MathF.Min(gap, ShoveSpeed * Time.Delta);
        if (person.IsInMovePosition(step))
            person.Owner.Position = step;
    }
}
