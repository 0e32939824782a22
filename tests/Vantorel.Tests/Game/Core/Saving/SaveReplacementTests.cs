/*
 * Replaces the running game's save with a received one, or with a backup, and checks what is left
 * after a restart. A replacement must win over saves the old game still had pending, must be
 * refused whole if any part fails to load, and must not stop later saving once a backup is
 * restored.
 */
namespace Vantorel.Tests.Game.Core;

using static Vantorel.Game.Core.GameDataManager;

public sealed class SaveReplacementTests : SaveStage
{
    [Fact]
    public void A_received_save_outlives_what_the_old_game_had_pending_and_is_never_on_disk_in_the_clear()
    {
        playerData.level = 9;
        // Level 9 is only queued for the quit, so the exported text must take in pending saves for
        // the last assertion to hold.
        beforeQuitSave += SavePlayerData;
        var (sent, senderId) = (GetDecryptedData()!, playerData.playerId);
        // A write still in the queue could bring the file back after the deletion below.
        WriteQueue.Finish();
        File.Delete(SavePath);
        StartAgain();

        Assert.True(SetEncryptedData(sent));
        // Level 1 and the guide belong to the replaced game; if either save still went through,
        // the received level 9 would be lost.
        playerData.level = 1;
        beforeQuitSave += SavePlayerData;
        SaveGuide();
        QuitAndStartAgain();

        Assert.Equal((senderId, 9), (playerData.playerId, playerData.level));
        Assert.All(
            Directory.GetFiles(Host.DataDirectory),
            file => Assert.DoesNotContain(senderId, File.ReadAllText(file))
        );
    }

    /// <summary>
    /// In the third case the player part is readable and the AppData part is not, so level 9 must
    /// not slip in before the failure is found.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"PlayerData":{"level":9},"AppData":[]}""")]
    public void A_received_save_that_does_not_wholly_load_changes_nothing(string received)
    {
        var before = File.ReadAllBytes(SavePath);

        Assert.False(SetEncryptedData(received));

        Assert.Equal(0, playerData.level);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void A_restored_backup_undoes_a_replacement_and_the_game_saves_again()
    {
        var id = playerData.playerId;
        BackupData();
        Assert.True(SetEncryptedData("""{"PlayerData":{"playerId":"1"}}"""));

        RestoreFromBackupData();
        GameStartLoadData();
        // Saving a new level after the restore shows that the replacement has not left saving
        // switched off.
        playerData.level = 3;
        SavePlayerData();
        QuitAndStartAgain();

        Assert.Equal((id, 3), (playerData.playerId, playerData.level));
    }
}
