namespace Vantorel.Game.Core;

public sealed class GameTimer
{
    /// <summary>Seconds of timberjack work left.</summary>
    public float timberjackTimer;

    public void Init() => timberjackTimer = 0;

    /// <param name="isZero">True only for the step that empties the timer.</param>
    public void Add(float add, out bool isZero)
    {
        var sum = timberjackTimer + add;
        isZero = timberjackTimer > 0 && sum <= 0;
        timberjackTimer = MathF.Max(sum, 0);
    }
}
