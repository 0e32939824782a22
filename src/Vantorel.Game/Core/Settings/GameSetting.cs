/*
 * Holds the choices as plain fields; setting one changes nothing on the device until ApplyQuality
 * or ApplyFrameRate pushes it out, the former also raising QualityApplied through
 * GameSettingManager so that listeners can follow the new level.
 */
namespace Vantorel.Game.Core;

/// <summary>The player's choices for this device.</summary>
public sealed class GameSetting
{
    public const int HighestQuality = 2;

    const int HighFramesPerSecond = 60;
    const int LowFramesPerSecond = 45;

    public bool isBGMOn = true;
    public bool isSoundOn = true;
    public int quailityLevel = 1;
    public bool highFrameRate = true;

    public void ApplyQuality()
    {
        Screen.Quality = quailityLevel;
        GameSettingManager.RaiseQualityApplied(quailityLevel);
    }

    public void ApplyFrameRate()
    {
        Screen.IsVerticalSyncOn = false;
        Application.TargetFrameRate = highFrameRate ? HighFramesPerSecond : LowFramesPerSecond;
    }
}
