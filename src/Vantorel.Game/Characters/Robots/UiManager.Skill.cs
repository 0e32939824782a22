namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public Button skillButton = null!;
    public Image skillIcon = null!;

    /// <summary>Filled by the share of the weapon's time that is left.</summary>
    public Image skillFiled = null!;
}
