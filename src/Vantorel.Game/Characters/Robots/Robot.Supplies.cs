/*
 * Turns a touched crate into a weapon, more time for the held one, or a level-up point.
 * TouchSupply picks the arming method and the ad time, Offer gets the player's consent where the
 * crate asks for it, and PickUp fills the clock and arms. The answer sets isWeaponAds and Offer
 * sets adsWeaponTime, both before FullTimeOf reads them.
 */
namespace Vantorel.Game.Characters;

// What a crate gives, and for how long.
public sealed partial class Robot
{
    const float LongAdsSeconds = 120;
    const int AdsGunLoads = 2;
    const int AdsMissileLoads = 5;

    public float weaponTime = 15;
    public float speedSupplyTime = 20;

    /// <summary>The seconds that the last crate gives when it is taken with an ad.</summary>
    public float adsWeaponTime = 100;

    public bool isWeaponAds;

    /// <summary>Asks whether and how the player takes the crate, if it is one that asks.</summary>
    public void SetSupplyAdsPanel(Supply supply, Action onClicked)
    {
        if (!supply.isAds)
        {
            onClicked();
            return;
        }
        AssetLibrary
            .Spawn(Addresses.WeaponSupplyPanel, UiManager.Instance.tipsRoot)
            .Require<WeaponSupplyPanel>()
            .Show(supply, Answer);

        void Answer(SupplyChoice choice)
        {
            // Nothing has been changed yet, so the crate stays unused and the held weapon keeps
            // its time.
            if (choice == SupplyChoice.Leave)
                return;

            isWeaponAds = choice == SupplyChoice.TakeWithAd;
            onClicked();
        }
    }

    static void Announce(string source) => UiManager.Instance.ShowFloatText(GameTools.GetTranslation(source));

    void TouchSupply(Supply supply)
    {
        switch (supply.type)
        {
            case SupplyType.Bullet:
                Offer(supply, SetBullet, AdsGunLoads * weaponTime, "弹药填装");
                break;
            case SupplyType.Missile:
                // With weaponTime at 15 this gives 75 seconds; a launch takes half of weaponTime,
                // 7.5, so the load lasts for ten missiles.
                Offer(supply, SetMissile, AdsMissileLoads * weaponTime);
                break;
            case SupplyType.Flamethrower:
                Offer(supply, SetFlamethrower, LongAdsSeconds);
                break;
            case SupplyType.Speed:
                Offer(supply, SetSpeedFast, LongAdsSeconds);
                Announce("冲撞强化");
                break;
            case SupplyType.LevelUpPoint:
                supply.OnHit();
                Announce("获得升级点");
                break;
        }
    }

    void Offer(Supply supply, Action arm, float adsSeconds, string? announcement = null) =>
        SetSupplyAdsPanel(
            supply,
            () =>
            {
                adsWeaponTime = adsSeconds;
                PickUp(supply, arm);
                if (announcement is not null)
                    Announce(announcement);
            }
        );

    void PickUp(Supply supply, Action arm)
    {
        var name = supply.type.ToString();
        weaponTimeTemp = FullTimeOf(name);
        supply.OnHit();
        // A crate of the kind already held only refills the time; a running weapon goes on without
        // being armed again.
        if (name == weaponName)
            return;

        // Must come before arm, which overwrites the stop action and clears isStartWeapon: the old
        // weapon would then stay mounted, or its boost stay on.
        StopWeapon();
        arm();
        UiManager.Instance.skillIcon.Sprite = supply.sprite;
    }

    /// <summary>
    /// Also the divisor of the skill button's fill, so a fresh load shows as 1.
    /// </summary>
    float FullTimeOf(string? weapon) =>
        isWeaponAds ? adsWeaponTime
        : weapon == nameof(SupplyType.Speed) ? speedSupplyTime
        : weaponTime;
}
