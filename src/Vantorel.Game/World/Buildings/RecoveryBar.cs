namespace Vantorel.Game.World;

/// <summary>The bar over a building that is recovering, with the time that is left.</summary>
public sealed class RecoveryBar : Behaviour
{
    public required Slider slider;
    public required Label timeText;
}
