namespace Vantorel.Game.Core;

/// <summary>A crate that the robot takes by touching it. Its origin is one unit above the ground that it stands on.</summary>
public sealed class Supply : Behaviour
{
    const float ShrinkSeconds = 1;

    public SupplyType type;
    public Sprite? sprite;
    public string title = "";
    public string des = "";
    public string adsDes = "";

    /// <summary>The player is asked first, and may take it with an ad for a longer time.</summary>
    public bool isAds;

    public bool isHit;
    public bool isRelease;

    /// <summary>For the parachute: true when a fall begins, and false when it ends.</summary>
    public event Action<bool>? FallingChanged;

    public Tween FallTo(Vector3 point, float seconds)
    {
        FallingChanged?.Invoke(true);
        return Owner.MoveTo(point, seconds).Then(() => FallingChanged?.Invoke(false));
    }

    /// <summary>Takes the crate. Only the first call counts.</summary>
    public void OnHit()
    {
        if (isHit)
            return;

        isHit = true;
        Owner.Require<Collider>().Enabled = false;
        Owner.Require<PlaySound>().Play(Owner.Position);
        Owner.ScaleTo(Vector3.Zero, ShrinkSeconds).Then(Vanish);
    }

    protected override void OnDestroy() => Release();

    // The controller destroys only its own crates, and an island may hold one too.
    void Vanish()
    {
        Release();
        Owner.Destroy();
    }

    void Release()
    {
        if (isRelease)
            return;

        isRelease = true;
        GameControl.Instance.ReleaseSupply(Owner, isGet: true);
    }
}
