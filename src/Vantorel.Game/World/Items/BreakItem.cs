namespace Vantorel.Game.World;

/// <summary>An obstacle that a missile breaks.</summary>
public class BreakItem : Behaviour
{
    const float EffectSeconds = 3;

    public required Template breakEffect;
    public Action? onBreak;

    public void SetBreakEffect()
    {
        breakEffect.Create(null, Owner.Position, Quaternion.Identity).Destroy(EffectSeconds);
        onBreak?.Invoke();
    }

    /// <summary>Of several missiles that land together, only the first counts.</summary>
    public void Break()
    {
        if (Owner.IsDoomed)
            return;

        SetBreakEffect();
        Owner.Destroy();
    }
}
