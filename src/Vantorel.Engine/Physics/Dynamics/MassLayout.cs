namespace Vantorel.Engine.Physics;

/// <summary>How a body's mass lies along its object's axes, in world units: that of one box around its colliders.</summary>
readonly record struct MassLayout(Vector3 Centre, Vector3 InertiaPerUnitMass)
{
    /// <summary>Keeps the inertia of a tiny or empty body above zero.</summary>
    const float LeastSize = 0.2f;

    public static MassLayout Of(Body body)
    {
        var box = BoxAround(body);
        var centre = body.CentreOfMass * body.Owner.WorldScale ?? box.Centre;
        var (size, offset) = (Vector3.Max(box.Size, new Vector3(LeastSize)), box.Centre - centre);
        var spread = size * size / 12 + offset * offset;
        return new(centre, new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
    }

    static Bounds BoxAround(Body body)
    {
        var (origin, unturn, box) = (body.Owner.Position, body.Owner.Rotation.Inverted, Bounds.Empty);
        foreach (var solid in body.Solids)
        {
            var hull = solid.Hull;
            var local = (
                hull with
                {
                    Centre = unturn * (hull.Centre - origin),
                    Rotation = unturn * hull.Rotation,
                }
            ).Bounds;
            box = box.Including(local.Min).Including(local.Max);
        }
        return body.Solids.Length > 0 ? box : default;
    }
}
