namespace Vantorel.Engine.Animation;

/// <summary>The bones of an animator, with the pose they were built in and the pose a blend starts from.</summary>
sealed class Skeleton(SceneObject[] bones)
{
    readonly LocalPose[] rest = [.. bones.Select(LocalPose.Of)];
    readonly LocalPose[] frozen = new LocalPose[bones.Length];

    public void Rest()
    {
        for (var i = 0; i < bones.Length; i++)
            rest[i].ApplyTo(bones[i]);
    }

    public void Freeze()
    {
        for (var i = 0; i < bones.Length; i++)
            frozen[i] = LocalPose.Of(bones[i]);
    }

    public void BlendTowardsFrozen(float share)
    {
        for (var i = 0; i < bones.Length; i++)
            LocalPose.Of(bones[i]).LerpTo(frozen[i], share).ApplyTo(bones[i]);
    }
}
