namespace Vantorel.Toolbox.Samples;

/// <summary>Moves its object by the arrow keys, in the object's own space.</summary>
public sealed class PlayerController : Behaviour
{
    public float speed = 18;

    protected override void OnFrame()
    {
        var way = new Vector3(Input.Between(Key.Left, Key.Right), 0, Input.Between(Key.Down, Key.Up));
        Owner.Position += Owner.Rotation * way * speed * Time.Delta;
    }
}
