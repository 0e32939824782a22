namespace Vantorel.Engine.Rendering;

/// <summary>The sum of the impulses that are still ringing. Each swings to and fro and dies away.</summary>
sealed class CameraShake
{
    const float Swings = 2.5f;

    /// <summary>However many impulses meet, the picture stays readable.</summary>
    const float FurthestOffset = 0.8f;

    readonly List<(Vector3 Impulse, float Seconds, float Age)> ringing = [];

    public void Add(Vector3 impulse, float seconds) => ringing.Add((impulse, seconds, 0));

    /// <summary>Returns the camera's offset along its own axes.</summary>
    public Vector3 Advance(float seconds)
    {
        var offset = Vector3.Zero;
        for (var i = ringing.Count - 1; i >= 0; i--)
        {
            var (impulse, length, age) = ringing[i];
            if (age >= length)
            {
                ringing.RemoveAt(i);
                continue;
            }

            var t = age / length;
            offset += impulse * MathF.Cos(t * Swings * MathF.Tau) * (1 - t) * (1 - t);
            ringing[i] = (impulse, length, age + seconds);
        }
        return offset.ClampLength(FurthestOffset);
    }
}
