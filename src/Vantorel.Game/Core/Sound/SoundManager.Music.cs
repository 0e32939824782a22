/*
 * Plays the music as a clip that does not loop, while a routine polls the source and restarts it
 * after bgmInterval seconds. ChangeBGM stops the earlier watcher before starting its own, so they
 * do not pile up.
 */
namespace Vantorel.Game.Core;

public sealed partial class SoundManager
{
    const float MusicLeadInSeconds = 1;
    const float ReplayCheckSeconds = 0.1f;

    Routine? replayWatcher;

    public void PlayMainBgm()
    {
        if (bgm is not null)
            ChangeBGM(bgm);
    }

    /// <summary>The track plays, rests and plays again, also while the game is paused.</summary>
    public void ChangeBGM(AudioClip? audioClip)
    {
        replayWatcher?.Stop();
        (bgmAudio.Clip, bgmAudio.Loop, bgmAudio.Pitch) = (audioClip, false, 1);
        bgmAudio.PlayDelayed(MusicLeadInSeconds);
        replayWatcher = StartRoutine(ReplayWhenEnded());
    }

    public void ChangeBgmVolume(float bgmVolume)
    {
        this.bgmVolume = bgmVolume;
        bgmAudio.Volume = bgmVolumeMultiply * bgmVolume;
    }

    IEnumerable<Wait> ReplayWhenEnded()
    {
        while (true)
        {
            yield return Wait.RealSeconds(ReplayCheckSeconds);
            // Both conditions must hold: a track halted midway keeps its position and is not
            // restarted.
            if (bgmAudio is { Position: 0, IsPlaying: false })
                bgmAudio.PlayDelayed(bgmInterval);
        }
    }
}
