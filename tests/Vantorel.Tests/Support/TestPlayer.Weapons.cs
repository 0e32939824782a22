/*
 * Meets a weapon crate and answers its offer: Equip goes through MeetCrate, which returns only
 * once the crate's panel is shown, so the offer is up before Equip takes it with or without the
 * ad.
 */
namespace Vantorel.Tests.Support;

public sealed partial class TestPlayer
{
    /// <summary>Puts a crate under the robot's nose, and waits for its offer.</summary>
    public Supply MeetCrate(SupplyType type)
    {
        var crate = AssetLibrary.Spawn(Addresses.SupplyPrefix + type, Island.Owner, Robot.Owner.Position + Vector3.Up);
        WaitUntil(() => Shown(Addresses.WeaponSupplyPanel) is not null);
        return crate.Require<Supply>();
    }

    public void Equip(SupplyType type, bool withAd = false)
    {
        MeetCrate(type);
        if (withAd)
            TakeOffer("强化装备");
        else
            ClickButton("装备");
        Frames(2);
    }

    public void UseSkill(int times = 1) => ClickButton("启动", times);
}
