namespace Vantorel.Game.Core;

/// <summary>The health of something on an island that can be hit. The controller keeps it, not the thing itself.</summary>
public sealed class Health(int maxHealth, int health, int origHealth)
{
    public int maxHealth = maxHealth;
    public int health = health;

    /// <summary>The health on an island of level 0.</summary>
    public int origHealth = origHealth;

    public float HealthPercent() => health <= 0 ? 0 : (float)health / maxHealth;
}
