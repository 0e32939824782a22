namespace Vantorel.Game.World;

/// <summary>Flies straight ahead for a while, and is gone.</summary>
public sealed class Bird : Behaviour
{
    public float moveSpeed = 10;
    public PlaySound? playSound;
    public float destroyTime = 10;

    protected override void OnStart()
    {
        playSound?.Play(Owner.Position);
        Owner.Destroy(destroyTime);
    }

    protected override void OnFrame() => Owner.Position += Owner.Forward * (moveSpeed * Time.Delta);
}
