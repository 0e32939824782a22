namespace Vantorel.Game.Core;

/// <summary>A knob that slides between off and on, also in a pause.</summary>
public sealed class Switch : Behaviour
{
    public required Image switchHandle;
    public required Sprite switchOn;
    public required Sprite switchOff;
    public bool isOn;
    public required Button _button;
    public required Slider _slider;

    /// <summary>Runs at the tap, when <see cref="isOn"/> already holds the new state.</summary>
    public Action? onClick;

    public float animTime = 0.3f;

    float KnobPosition => isOn ? 1 : 0;

    /// <summary>Shows the state without a slide.</summary>
    public void Init()
    {
        _button.Interactable = true;
        switchHandle.Sprite = isOn ? switchOn : switchOff;
        _slider.Value = KnobPosition;
    }

    public void OnClickSwitchButton()
    {
        isOn = !isOn;
        _button.Interactable = false;
        _slider.SlideTo(KnobPosition, animTime).OnRealTime().Then(Init);
        onClick?.Invoke();
        SoundManager.Instance?.PlayButtonSound();
    }

    protected override void OnStart() => _button.Clicked += OnClickSwitchButton;
}
