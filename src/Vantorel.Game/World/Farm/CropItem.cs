namespace Vantorel.Game.World;

public enum CropItemType
{
    Seed = 0,
    Green = 1,
    Yellow = 2,
    Cut = 3,
}

/// <summary>The crop on one plot. The robot flattens it, and is paid for it only when it is ripe.</summary>
public sealed class CropItem : NatureItem
{
    public CropItemType type;

    public override void OnHit()
    {
        if (type == CropItemType.Yellow)
            GetResourcesItem();
        Owner.SetActive(false);
    }
}
