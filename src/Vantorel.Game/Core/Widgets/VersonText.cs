/*
 * Writes the application's version, after a V, to whichever labels are set, at each enabling.
 */
namespace Vantorel.Game.Core;

/// <summary>Shows the game's version.</summary>
public sealed class VersonText : Behaviour
{
    public Label? text;
    public Label? tmp;

    protected override void OnEnable()
    {
        text?.Text = $"V{Application.Version}";
        tmp?.Text = $"V{Application.Version}";
    }
}
