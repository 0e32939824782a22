/*
 * Hands a click, from the pointer or Control.Click, to Clicked's subscribers through Log.Guard.
 */
namespace Vantorel.Engine.Ui;

public class Button : Control
{
    public event Action? Clicked;

    public bool HasAction => Clicked is not null;

    protected internal override void OnClick() => Log.Guard(Clicked);
}
