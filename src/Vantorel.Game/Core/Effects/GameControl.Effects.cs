namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const float EffectSeconds = 3;
    const float LevelUpEffectSeconds = 5;

    public ImpulseSource impulseSource = null!;

    /// <summary>Plays the effect at an address, if there is one, and clears it away after so much game time.</summary>
    public static void PlayEffect(string? address, Vector3 position, float seconds = EffectSeconds)
    {
        if (address is not null)
            AssetLibrary.SpawnAsync(address, null, effect => effect.Destroy(seconds), position);
    }

    public static void SetBuildingLevelUpEffect(Vector3 effectPosition)
    {
        Log.Debug("建筑升级");
        PlayEffect(Addresses.BuildingLevelUpEffect, effectPosition, LevelUpEffectSeconds);
    }

    public void SetPlayerLevelUpEffect()
    {
        Log.Debug("玩家升级");
        PlayEffect(Addresses.PlayerLevelUpEffect, playerRobot.head.Position, LevelUpEffectSeconds);
    }

    public void ShakeCamera() => impulseSource.Generate();
}
