namespace Vantorel.Game.Core;

/// <summary>The icon of a gain as it floats up or flies to the stock, and the amount, where it shows one.</summary>
public sealed class GainIcon : Behaviour
{
    public required Image icon;
    public Label? count;
}
