/*
 * Holds what a picture is painted from: a sprite and the share of it that shows, which can be
 * animated.
 */
namespace Vantorel.Engine.Ui;

public enum FillDirection
{
    Rightwards,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
}

public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share of the picture that is shown.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; init; }

    internal override bool IsBlank => Sprite is null || FillAmount == 0 || Colour.A == 0;

    /// <summary>
    /// Starts from the share at the time of the call. The setter clamps each step: from 0.5 to 1.5,
    /// it is full at t = 0.5 and stays so.
    /// </summary>
    public Tween FillTo(float amount, float seconds)
    {
        var from = FillAmount;
        return Tween.Play(Owner, seconds, t => FillAmount = Scalar.Lerp(from, amount, t));
    }
}
