namespace Vantorel.Game.Core;

/// <summary>A small pooled text, which the end of its animation returns.</summary>
public sealed class LittleFloatText : Behaviour
{
    Label text = null!;
    PoolObjectControl? poolObjectControl;

    public void Init(string text)
    {
        Owner.LocalPosition = Vector3.Zero;
        this.text.Text = text;
    }

    public void Despawn() => poolObjectControl?.Despawn();

    protected override void OnWake() =>
        (poolObjectControl, text) = (Owner.Get<PoolObjectControl>(), Owner.GetInChildren<Label>()!);
}
