namespace Vantorel.Game.Characters;

public sealed partial class Robot
{
    /// <summary>The seconds that the held weapon has left.</summary>
    public float weaponTimeTemp;

    public bool isStartWeapon;

    public bool IsGetWeapon => weaponTimeTemp > 0 || isStartWeapon;

    static void TouchSupply(Supply supply)
    {
        if (supply.type != SupplyType.LevelUpPoint)
            return;

        supply.OnHit();
        UiManager.Instance.ShowFloatText(GameTools.GetTranslation("获得升级点"));
    }
}
