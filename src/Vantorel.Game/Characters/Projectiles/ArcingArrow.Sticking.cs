namespace Vantorel.Game.Characters;

public abstract partial class ArcingArrow
{
    float? flyingFadeTime;
    Routine? trailStop;
    Routine? trailHiding;

    /// <summary>Ends the flight a little way inside what was hit.</summary>
    protected void StickAt(Vector3 point)
    {
        readyToFly = false;
        FadeTrail();
        Owner.Position = point + Owner.Forward * Rng.Shared.Range(ArrowSO.StuckDepthMin, ArrowSO.StuckDepthMax);
    }

    /// <summary>Moves with the object from now on, unless its scale would skew the model.</summary>
    protected void AttachTo(SceneObject host)
    {
        if (!IsEven(host.LocalScale) && !IsUniform(host.Rotation))
            return;

        var heading = Owner.Rotation;
        Owner.Rotation = Quaternion.Identity;
        Owner.SetParent(host, keepWorldPose: true);
        MeshParent.Rotation = heading;
    }

    /// <summary>Undoes what an earlier hit did to the trail, or is yet to do.</summary>
    protected void RestartTrail()
    {
        trailStop?.Stop();
        trailHiding?.Stop();
        trailRenderer.FadeTime = flyingFadeTime ?? trailRenderer.FadeTime;
        trailRenderer.Enabled = trailRenderer.Emitting = true;
    }

    static bool IsEven(Vector3 parts) => parts.X == parts.Y && parts.Y == parts.Z;

    static bool IsUniform(Quaternion rotation)
    {
        var angles = Vector3.Round(rotation.EulerAngles);
        return IsEven(new(rotation.X, rotation.Y, rotation.Z))
            || (angles.X % 90 == 0 && angles.Y % 90 == 0 && angles.Z % 90 == 0);
    }

    void FadeTrail()
    {
        flyingFadeTime ??= trailRenderer.FadeTime;
        trailRenderer.FadeTime = ArrowSO.TrailFadeoutTime;
        trailStop = After(ArrowSO.DisableTrailEmissionTime, () => trailRenderer.Emitting = false);
        trailHiding = After(ArrowSO.DisableTrailTime, () => trailRenderer.Enabled = false);
    }
}
