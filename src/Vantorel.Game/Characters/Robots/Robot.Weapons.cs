namespace Vantorel.Game.Characters;

// A weapon is armed by its crate, started by the skill button, and stopped when its time is up or another replaces it.
public sealed partial class Robot
{
    /// <summary>A stopped weapon stays this long, so that its last particles can die.</summary>
    const float LingerSeconds = 3;
    const float MissileFallSeconds = 2.5f;
    const float LoadPerMissile = 0.5f;

    /// <summary>The mount on the head. It shows while a weapon has time left.</summary>
    public required SceneObject weaponRoot;

    /// <summary>The seconds that the held weapon has left.</summary>
    public float weaponTimeTemp;

    /// <summary>The name of a <see cref="SupplyType"/>.</summary>
    public string? weaponName;

    public bool isStartWeapon;
    public SceneObject? speedEffect;

    Action? setWeaponAction;
    Action? stopWeaponAction;
    Routine? weaponLoad;
    Behaviour? mountedWeapon;

    /// <summary>For the lift-off from the rack.</summary>
    public event Action? MissileLaunched;

    public bool IsGetWeapon => weaponTimeTemp > 0 || isStartWeapon;

    /// <summary>Missiles are paid for by the press, and every other weapon by the second.</summary>
    bool HoldsMissiles => weaponName == nameof(SupplyType.Missile);

    public void SetBullet() => Arm(SupplyType.Bullet, () => Mount<Bullet>(Addresses.Bullet), Unmount);

    public void SetFlamethrower() =>
        Arm(SupplyType.Flamethrower, () => Mount<Flamethrower>(Addresses.Flamethrower), Unmount);

    public void SetMissile() => Arm(SupplyType.Missile, LaunchMissile, stop: null);

    public void SetSpeedFast() => Arm(SupplyType.Speed, StartBoost, StopBoost);

    /// <summary>The skill button's action.</summary>
    public void StartWeapon()
    {
        // The button is hidden only in the next frame, and a quick finger can press again before that.
        if (weaponTimeTemp <= 0)
            return;

        UiManager.Instance.skillButton.Interactable = HoldsMissiles;
        isStartWeapon = true;
        setWeaponAction?.Invoke();
    }

    void Arm(SupplyType weapon, Action start, Action? stop)
    {
        (weaponName, isStartWeapon, setWeaponAction, stopWeaponAction) = (weapon.ToString(), false, start, stop);
        var button = UiManager.Instance.skillButton;
        button.Owner.SetActive(true);
        button.Interactable = true;
        GameControl.Instance.AddRedPoint(button);
    }

    void RunWeaponClock()
    {
        var hasTime = weaponTimeTemp > 0;
        weaponRoot.SetActive(hasTime);
        if (!hasTime)
        {
            StopWeapon();
            (weaponName, isWeaponAds) = (null, false);
            UiManager.Instance.skillButton.Owner.SetActive(false);
            return;
        }
        if (isStartWeapon && !HoldsMissiles)
            weaponTimeTemp -= Time.Delta;
        UiManager.Instance.skillFiled.FillAmount = weaponTimeTemp / FullTimeOf(weaponName);
    }

    void StopWeapon()
    {
        if (!isStartWeapon)
            return;

        weaponLoad?.Stop();
        stopWeaponAction?.Invoke();
        (isStartWeapon, stopWeaponAction) = (false, null);
    }

    void Mount<T>(string address)
        where T : Behaviour =>
        weaponLoad = AssetLibrary.SpawnAsync(
            address,
            weaponRoot,
            weapon =>
            {
                weapon.SetParent(weaponRoot.Parent, keepWorldPose: true);
                mountedWeapon = weapon.Require<T>();
            }
        );

    void Unmount()
    {
        if (!mountedWeapon.Exists())
            return;

        foreach (var emitter in mountedWeapon.Owner.GetAllInChildren<ParticleEmitter>())
            emitter.EmissionRate = 0;
        mountedWeapon.Owner.Destroy(LingerSeconds);
        mountedWeapon.Destroy();
        mountedWeapon = null;
    }

    void LaunchMissile()
    {
        weaponTimeTemp -= weaponTime * LoadPerMissile;
        AssetLibrary.SpawnAsync(Addresses.Missile, GameControl.Instance.curIsland?.Owner, Hoist);
        MissileLaunched?.Invoke();

        void Hoist(SceneObject missile) =>
            missile.Position =
                Owner.Position + Owner.Up + Vector3.Up * missile.Require<Missile>().moveSpeed * MissileFallSeconds;
    }

    void StartBoost()
    {
        creatureController.isSprint = true;
        weaponLoad = AssetLibrary.SpawnAsync(
            Addresses.SpeedEffect,
            head,
            effect => speedEffect = effect.At(Vector3.Up)
        );
    }

    void StopBoost()
    {
        creatureController.isSprint = false;
        if (!speedEffect.Exists())
            return;

        speedEffect.Children[0].Require<PlaySound>().Play(Owner.Position);
        speedEffect.Hidden().Destroy(LingerSeconds);
        speedEffect = null;
    }
}
