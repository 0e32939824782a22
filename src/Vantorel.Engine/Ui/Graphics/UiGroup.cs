namespace Vantorel.Engine.Ui;

/// <summary>Fades an object of the interface together with all below it. What is faded still catches the pointer.</summary>
public sealed class UiGroup : Behaviour
{
    Tween? fade;

    public float Opacity { get; set; } = 1;

    /// <summary>Replaces a fade that is still running.</summary>
    public Tween FadeTo(float opacity, float seconds)
    {
        var from = Opacity;
        fade?.Kill();
        return fade = Tween.Play(Owner, seconds, t => Opacity = Scalar.Lerp(from, opacity, t));
    }
}
