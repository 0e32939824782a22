using System.Diagnostics;
using Xunit.Abstractions;

namespace Vantorel.Tests.Desktop;

/// <summary>The test player shares its data folder with the real program, and plays on whatever that leaves behind.</summary>
[Trait("Category", "Window")]
[Trait("Category", "Slow")]
public sealed class KillTests(ITestOutputHelper output) : GameTest
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    readonly Rng dice = new(Environment.TickCount);

    static int TreesFelled => GameDataManager.totalGamePlayData.cutDownTreeCount;

    static string SavePath => GameDataManager.GetRealFullPath();
    static bool IsWriting =>
        Directory.EnumerateFiles(Path.GetDirectoryName(SavePath)!, Path.GetFileName(SavePath) + ".*.tmp").Any();

    [Fact]
    public async Task The_save_loads_at_whatever_moment_the_game_is_killed()
    {
        // The hints about the first trees would stop the real game's robot.
        player.GatherWood(10);
        player.Pass(3);
        player.PutAwayPopups();
        var (owner, felled, cutWrites) = (GameDataManager.playerData.playerId, TreesFelled, 0);
        for (var round = 0; round < Effort.Kills; round++)
        {
            player.Quit();
            await PlayAndKill(isAimedAtAWrite: round % 4 < 3);
            cutWrites += IsWriting ? 1 : 0;

            player.Start();

            Assert.False(GameDataManager.HasLoadFailed);
            Assert.Equal(owner, GameDataManager.playerData.playerId);
        }
        output.WriteLine($"{cutWrites} of {Effort.Kills} kills cut a write short.");
        output.WriteLine($"The killed games felled and saved {TreesFelled - felled} trees.");
    }

    async Task PlayAndKill(bool isAimedAtAWrite)
    {
        var (settings, lastWrite) = (player.Host.Settings, File.GetLastWriteTimeUtc(SavePath));
        using var game = new GameProcess(
            ("VANTOREL_DataDirectory", settings.DataDirectory),
            ("VANTOREL_SavePassword", settings.SavePassword),
            ("VANTOREL_SettingsPassword", settings.SettingsPassword)
        );
        game.WaitUntil(() => File.GetLastWriteTimeUtc(SavePath) != lastWrite, "the game has loaded its save");
        for (var turns = dice.Range(4, 9); turns > 0; turns--)
        {
            game.Hold(200, 500, dice.Range(-90, 90), dice.Range(-90, 0));
            await Task.Delay(dice.Range(0, 2000));
        }

        if (isAimedAtAWrite)
        {
            // Minimising makes the game write. On a busy machine a write may slip past, so it goes on until one is caught.
            var killing = Task.Factory.StartNew(() => KillDuringNextWrite(game), TaskCreationOptions.LongRunning);
            for (; !killing.IsCompleted; await Task.Delay(300))
                game.MinimiseAndRestore();
            await killing;
        }
        game.Kill();
        game.WaitForExitCode();
        Assert.DoesNotContain(game.ErrorLines, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    // A write lasts about a millisecond, which is too short for anything but a busy wait.
    void KillDuringNextWrite(GameProcess game)
    {
        for (var waited = Stopwatch.StartNew(); !IsWriting; )
            Assert.True(waited.Elapsed < patience, "The game never wrote.");
        Thread.SpinWait(dice.Range(0, 1000));
        game.Kill();
    }
}
