namespace Vantorel.Game.World;

/// <summary>A shell that floats off the island under a rainbow. Touched, it rises, and is then handed over.</summary>
public sealed class SeaItem : NatureItem
{
    public const string ShowClip = "Show";

    public PlaySound? showSound;
    public PlaySound? hideSound;
    public bool isShow;
    public SceneObject? rainbow;

    public override void OnHit()
    {
        if (isShow)
            return;

        isShow = true;
        Owner.Require<Animator>().Play(ShowClip);
        showSound?.Play(Owner.Position);
        SetEffect();
        foreach (var emitter in rainbow?.GetAllInChildren<ParticleEmitter>() ?? [])
            emitter.EmissionRate = 0;
    }

    /// <summary>The signal at the end of the rise.</summary>
    public void ShowEnd()
    {
        hideSound?.Play(Owner.Position);
        if (isShowTreasurePanel)
            GameControl.ShowTreasureResourcePanel(itemName, items);
        else
            GetResourcesItem();
        Release();
    }

    protected override void OnStart() =>
        rainbow = AssetLibrary.Spawn(
            Addresses.Rainbow,
            GameControl.Instance.islandRoot,
            Owner.Position,
            Owner.Rotation
        );

    // The map can hide the item in the middle of its rise, which then starts over.
    protected override void OnEnable()
    {
        if (isShow)
            After(Wait.Frame, () => Owner.Require<Animator>().Play(ShowClip));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        rainbow?.Destroy();
    }
}
