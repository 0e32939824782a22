namespace Vantorel.Game.World;

/// <summary>The trade ship. It lies at anchor under its marker, and does not trade yet.</summary>
public sealed class Ship : MarkedPlace
{
    public List<ExchangeItem> exchangeItems = [];

    public override bool isShowTipUi => !GameDataManager.shipData.isShow;
}

/// <summary>A rate of exchange.</summary>
public sealed class ExchangeItem
{
    public ResourcesType itemA = ResourcesType.Wood;
    public ResourcesType itemB = ResourcesType.Gold;
    public int proportion = 1;
}

public sealed class ShopExchangeItems
{
    public List<ExchangeItem> items = [];
}
