namespace Vantorel.Game.Core;

/// <summary>Locks a button for a countdown in real time whenever it is shown, so that it is not pressed by accident.</summary>
public sealed class ButtonEnableDelay : Behaviour
{
    public Button? button;
    public int delayTime;
    public Label? delayText;
    public SceneObject? delayImage;

    protected override void OnEnable() => StartRoutine(CountDown());

    IEnumerable<Wait> CountDown()
    {
        for (var left = delayTime; left > 0; left--)
        {
            Show(isLocked: true, $"{left}");
            yield return Wait.RealSeconds(1);
        }
        Show(isLocked: false, "");
    }

    void Show(bool isLocked, string count)
    {
        button?.Interactable = !isLocked;
        delayImage?.SetActive(isLocked);
        delayText?.Text = count;
    }
}
