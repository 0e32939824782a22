namespace Vantorel.Engine.Ui;

/// <summary>One of a set of choices: its siblings. The one switched on reports after the one it switches off.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public required SceneObject Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            if (value)
                SwitchSiblingsOff();
            field = value;
            Mark.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Mark.SetActive(IsOn);
    }

    protected internal override void OnClick() => IsOn = true;

    void SwitchSiblingsOff()
    {
        foreach (var sibling in Owner.Parent?.Children ?? [])
            sibling.Get<Toggle>()?.IsOn = false;
    }
}
