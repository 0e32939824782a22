namespace Vantorel.Game.Core;

/// <summary>A badge that stays on a button until the button is pressed.</summary>
public sealed class RedPoint : Behaviour
{
    public static readonly List<RedPoint> redPoints = [];

    public Button? button;

    /// <summary>Runs when the badge is destroyed, by the click or with its button.</summary>
    public Action? release;

    public void OnClicked() => Owner.Destroy();

    protected override void OnStart()
    {
        GameTools.ClearListNullItem(redPoints).Add(this);
        button?.Clicked += OnClicked;
    }

    protected override void OnDestroy()
    {
        redPoints.Remove(this);
        release?.Invoke();
        button?.Clicked -= OnClicked;
    }
}
