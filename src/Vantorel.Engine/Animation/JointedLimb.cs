namespace Vantorel.Engine.Animation;

/// <summary>
/// Bends a limb of two bones so that it ends on a target. The object is the hip, its first child the knee and that one's
/// first child the tip; each bone runs along its z. Beyond its reach both bones draw out like a telescope.
/// </summary>
public sealed class JointedLimb : Behaviour
{
    /// <summary>The share of its length at which the limb stops straightening, since a locked knee snaps.</summary>
    const float Straightest = 0.96f;

    float upperLength;
    float lowerLength;

    public required SceneObject Target { get; init; }

    /// <summary>The knee points towards this object.</summary>
    public required SceneObject Pole { get; init; }

    /// <summary>What is seen of the bones: further children of the hip and of the knee.</summary>
    public required (SceneObject Upper, SceneObject Lower) Skins { get; init; }

    SceneObject Knee => Owner.Children[0];
    SceneObject Tip => Knee.Children[0];

    protected override void OnWake() => (upperLength, lowerLength) = (Knee.LocalPosition.Z, Tip.LocalPosition.Z);

    protected internal override void OnLateFrame()
    {
        var way = Target.Position - Owner.Position;
        var stretch = MathF.Max(1, way.Length() / (Straightest * (upperLength + lowerLength)));
        var (upper, lower) = (upperLength * stretch, lowerLength * stretch);
        var span = MathF.Max(way.Length(), MathF.Abs(lower - upper) + 0.01f);
        var along = (span * span + upper * upper - lower * lower) / (2 * span);
        var outwards = (Pole.Position - Owner.Position).ProjectOnPlane(way).Normalized;
        var thigh = way.Normalized * along + outwards * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        var hinge = Vector3.Cross(outwards, way);

        Knee.LocalPosition = Vector3.Forward * upper;
        Tip.LocalPosition = Vector3.Forward * lower;
        Skins.Upper.LocalScale = Skins.Lower.LocalScale = new Vector3(1, 1, stretch);
        Owner.Rotation = Quaternion.LookRotation(thigh, Vector3.Cross(thigh, hinge));
        Knee.Rotation = Quaternion.LookRotation(way - thigh, Vector3.Cross(way - thigh, hinge));
    }
}
