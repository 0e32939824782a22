namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public HumanTaskPanel humanTaskPanel = null!;

    /// <summary>The friendliness widget. It is hidden until friendliness has been introduced.</summary>
    public SceneObject humanMoodUi = null!;
    public Image humanMoodFiledImage = null!;

    /// <summary>The bar behind the filled one, which shows how much has just been won or lost.</summary>
    public Image humanMoodFiledBG = null!;
}
