namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const float SupplyDistance = 5;
    const float SupplyProbeRadius = 1;
    const float SupplyProbeHeight = 100;
    const float SupplyProbeLength = 150;
    const float SupplyFallHeight = 50;
    const float SupplyFallSeconds = 4;
    const float PointFallHeight = 20;
    const float PointFallSeconds = 3;
    const string PointHolder = "SetLevelUpPoint";

    /// <summary>The game time after the boot before which no crate comes.</summary>
    const float FirstSupplySeconds = 30;

    static readonly LayerMask supplyGround = LayerMask.Of(Layers.Default, Layers.RobotGround, Layers.Other);

    /// <summary>The least seconds of game time from one drop to the next.</summary>
    public int setSupplyInvertal;

    /// <summary>The least seconds of game time from the release of any crate to the next drop.</summary>
    public int getSupplyInvertal;

    public SupplyType randomSupplyType;

    Wait afterDrop = Wait.FromBoot(FirstSupplySeconds);
    Wait afterRelease = Wait.FromBoot(FirstSupplySeconds);

    /// <summary>The one random crate of the island.</summary>
    public SceneObject? supplyObj;

    public readonly Dictionary<SceneObject, AssetHandle> supplyHandleDic = [];

    public void CheckAndSetSupply()
    {
        var isAbroad = GameDataManager.lastStayIsland != IslandIndex.BirthPlace;
        if (isAbroad && afterDrop.IsOver && afterRelease.IsOver && !supplyObj.Exists() && !playerRobot.IsGetWeapon)
            supplyObj = SetRandomSupply();
    }

    /// <returns>The crate, or null when the spot drawn beside the robot has no open ground.</returns>
    public SceneObject? SetRandomSupply()
    {
        randomSupplyType = (SupplyType)Rng.Shared.Range((int)SupplyType.Bullet, (int)SupplyType.Flamethrower + 1);
        if (FindSupplyLanding() is not { } landing)
            return null;

        var handle = AssetLibrary.Load<Template>(Addresses.SupplyPrefix + randomSupplyType);
        (randomSupplyType, afterDrop) = (SupplyType.None, Wait.Seconds(setSupplyInvertal));
        var supply = CreateSupply(handle, landing + Vector3.Up * SupplyFallHeight);
        supply.FallTo(landing, SupplyFallSeconds).Eased(Ease.OutQuart);
        CheakFirstSupplyGuide(supply.Owner);
        return supply.Owner;
    }

    /// <summary>Does nothing to a crate that the controller did not make.</summary>
    public void ReleaseSupply(SceneObject supply, bool isGet)
    {
        if (!supplyHandleDic.Remove(supply, out var handle))
            return;

        if (isGet)
            afterRelease = Wait.Seconds(getSupplyInvertal);
        supply.Destroy();
        handle.Release();
    }

    /// <summary>Holds the game and the input still while a crate sinks onto the robot.</summary>
    public void SetLevelUpPointSupply(Action? onComplete = null)
    {
        Ui.StopTouch(PointHolder);
        GameTools.GamePause(PointHolder);
        AssetLibrary.LoadAsync<Template>(Addresses.SupplyPrefix + SupplyType.LevelUpPoint, Drop);

        void Drop(AssetHandle<Template> handle)
        {
            var landing = playerRobot.Owner.Position + Vector3.Up;
            var supply = CreateSupply(handle, landing + Vector3.Up * PointFallHeight);
            var fall = supply.FallTo(landing, PointFallSeconds).Eased(Ease.Linear).OnRealTime();
            After(Wait.Until(() => !fall.IsPlaying), Resume);
        }

        void Resume()
        {
            Ui.ResumeTouch(PointHolder);
            GameTools.GameResume(PointHolder);
            onComplete?.Invoke();
            CheckLevelUpTip();
        }
    }

    public void CheakFirstSupplyGuide(SceneObject supply) =>
        SetGuideDirectionArrow(
            !GameDataManager.guide.firstSupply,
            supply,
            () => MarkGuide(guide => guide.firstSupply = true)
        );

    Vector3? FindSupplyLanding()
    {
        var from =
            playerRobot.Owner.Position + GameTools.RandomOnCircle(SupplyDistance) + Vector3.Up * SupplyProbeHeight;
        var isHit = PhysicsWorld.SphereCast(
            from,
            SupplyProbeRadius,
            Vector3.Down,
            out var hit,
            SupplyProbeLength,
            supplyGround
        );
        if (!isHit || hit.Collider.Owner.Layer == Layers.Other)
            return null;

        Log.Debug($"SupplyHit: {hit.Collider.Owner.Name}");
        return hit.Point + hit.Normal.Normalized;
    }

    Supply CreateSupply(AssetHandle<Template> handle, Vector3 position)
    {
        var crate = handle.Asset.Create(curIsland?.Owner, position);
        supplyHandleDic.Add(crate, handle);
        return crate.Require<Supply>();
    }
}
