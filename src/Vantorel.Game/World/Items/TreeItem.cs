namespace Vantorel.Game.World;

#pragma warning disable RS0030 // The time of the throw is kept, as the test player reads it too.

/// <summary>An egg or a coconut, thrown out of a felled tree.</summary>
public sealed class TreeItem : NatureItem
{
    /// <summary>Long enough for it to leave the robot that felled the tree.</summary>
    const float UntouchableSeconds = 1;

    public PlaySound? showSound;
    public PlaySound? hideSound;
    public float speed = 5;
    public float speedY = 15;
    public float startTime;

    public override void OnHit()
    {
        if (isRelease || startTime == 0 || Time.Now - startTime < UntouchableSeconds)
            return;

        hideSound?.Play(Owner.Position);
        if (isShowTreasurePanel || IsFirstOfItsKind())
            GameControl.ShowTreasureResourcePanel(itemName, items);
        else
            GetResourcesItem();
        Release();
    }

    protected override void OnStart()
    {
        Owner.Require<Body>().Velocity = (Rng.Shared.OnUnitCircle() * speed).OnGround(speedY);
        showSound?.Play(Owner.Position);
        SetEffect();
        startTime = Time.Now;
    }

    /// <summary>True once for each kind of resource, which is then remembered as announced.</summary>
    bool IsFirstOfItsKind()
    {
        var kind = items[0].type;
        if (GameDataManager.guide.resourcePanel.Contains(kind))
            return false;

        GameControl.MarkGuide(guide => guide.resourcePanel.Add(kind));
        return true;
    }
}
