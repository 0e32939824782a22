namespace Vantorel.Game.World;

/// <summary>Something on an island that the robot collects by touching it.</summary>
public class NatureItem : Behaviour
{
    /// <summary>A source text: the title of the obtained-items panel.</summary>
    public string itemName = "";

    public List<GameResourceItem> items = [];

    /// <summary>The address of an effect that plays where the item is.</summary>
    public string? selfEffect;

    /// <summary>How the item's creator frees it. It runs once, when the item is used up or destroyed.</summary>
    public Action? onRelease;

    public bool isRelease;
    public Vector3 effectPoint;

    /// <summary>The items come through the obtained-items panel, and not at once.</summary>
    public bool isShowTreasurePanel = true;

    public virtual void OnHit() { }

    public virtual void GetResourcesItem()
    {
        foreach (var item in items)
        {
            GameControl.Instance.AddGameResource(item.type, item.count, isDelay: true);
            GameControl.SetResourceUiImage(item.type, Owner.Position, item.count);
        }
        GameDataManager.SaveGameResources();
    }

    public void Release()
    {
        if (isRelease)
            return;

        isRelease = true;
        onRelease?.Invoke();
    }

    public void SetEffect() => GameControl.PlayEffect(selfEffect, effectPoint = Owner.Position);

    protected override void OnDestroy() => Release();
}
