/*
 * Follows the encrypted save through its whole life: the first game, quits and restarts, missing
 * or damaged content, the autosave's timing and failed writes. Tests change the static records of
 * GameDataManager, call the matching save methods or queue them for the quit, and start again to
 * see what was stored. Damaged saves are written straight to SavePath, past the game's own write
 * queue, so that queue has to be empty first if it may still hold a write.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Vantorel.Tests.Game.Core;

using static Vantorel.Game.Core.GameDataManager;

public sealed class SaveTests : SaveStage
{
    /// <summary>
    /// The negative coordinate makes the sign part of what a dictionary key must carry through the
    /// save.
    /// </summary>
    static readonly Vector3Int island = new(-2, 0, 3);

    /// <summary>
    /// Counts lines in the host's log, so clearing Host.Lines sets the count back to zero.
    /// </summary>
    int Writes => Host.Lines.Count(line => line == "StoreCachedFile");

    /// <summary>
    /// The first six names are turned into damaged bytes by Damage. The others are the save's text
    /// itself, encrypted correctly, so that only their content fails to load.
    /// </summary>
    public static TheoryData<string> Damages =>
        [
            "empty",
            "truncated",
            "flipped in the salt",
            "flipped in the text",
            "not encrypted",
            "another password",
            "[]",
            """{"PlayerData":null}""",
            """{"PlayerData":{"level":"high"}}""",
            """{"GameResources":{"allResources":null}}""",
            """{"MapTileData":{"0,0,0":null}}""",
            """{"MapTileData":{"0,0":{}}}""",
            """{"OverrideGameData":{"otherData":null}}""",
        ];

    [Fact]
    public void A_first_game_has_a_player_and_a_home_and_keeps_them()
    {
        var id = playerData.playerId;
        Assert.Matches(@"^\d{24}$", id);

        // Nothing is saved explicitly before this restart, so the new player's id must have been
        // stored by the game itself.
        StartAgain();

        Assert.Equal((id, 500, 50), (playerData.playerId, playerData.health, humanMoodValue));
        Assert.Equal(MapTileData.Explored, mapTileDataDic[IslandIndex.BirthPlace].visableDistance);
        Assert.Equal([ResourcesType.Wood], gameResources.allResources.Keys);
        Assert.Equal(2, caveData.caveRes.Count);
    }

    [Fact]
    public void Records_of_every_shape_come_back_after_a_quit_with_the_stamp_of_that_quit()
    {
        lastStayIsland = island;
        islandCutDownTreeDic[island] = [4, 2];
        offlineResDataDic[island] = new() { countPearHours = [0.1f], resourcesTypes = [ResourcesType.Egg] };
        everydayResourceRecord[20300615] = new() { [ResourcesType.LevelUpPoint] = 3 };
        overrideGameData.recycleItems = [null, new() { group = [new(ResourcesType.Gold, 9)] }];
        SaveLastStayIsland();
        SaveIslandCutDownTree();
        SaveOfflineResDataDic();
        SaveOverrideGameData();
        // Unlike the four saves above, this one is only queued and runs when the game quits.
        beforeQuitSave += SaveGameResources;
        // The clock moves an hour after the saves and nine more before the start, so the expected
        // stamp can come from neither of those moments.
        var quitTime = Host.Clock.Now += TimeSpan.FromHours(1);

        GameLoop.Quit();
        Host.Clock.Now += TimeSpan.FromHours(9);
        StartAgain();

        Assert.Equal((island, new DateTimeOffset(quitTime, TimeSpan.Zero)), (lastStayIsland, LoadedLastGameTime));
        Assert.Equal([4, 2], islandCutDownTreeDic[island]);
        // 0.1 times the 100 passed in gives 10.
        Assert.Equal(10, offlineResDataDic[island].GetItems(100).Single().count);
        Assert.Equal(3, everydayResourceRecord[20300615][ResourcesType.LevelUpPoint]);
        Assert.Equal(9, overrideGameData.recycleItems[1]!.group[0].count);
    }

    [Fact]
    public void A_save_that_lacks_records_keeps_the_rest_and_gets_those_of_a_new_game_for_good()
    {
        // The player record exists but has no id, so the load must fill a gap inside a record as
        // well as add the missing records.
        WriteEncrypted("""{"PlayerData":{"level":4}}""");
        StartAgain();
        var id = playerData.playerId;
        // The second start shows that what was filled in was also stored; otherwise a new id would
        // be drawn.
        StartAgain();

        Assert.Equal((0, 4, 50, 1), (LoadFailures, playerData.level, humanMoodValue, recruitData.level));
        Assert.Matches(@"^\d{24}$", id);
        Assert.Equal(id, playerData.playerId);
        Assert.Equal(MapTileData.Explored, mapTileDataDic[IslandIndex.BirthPlace].visableDistance);
        Assert.Equal(ResourcesType.IronOre, smelterData.inResType);

        // Now the player record is missing altogether, and the one created for it must last just
        // the same.
        WriteEncrypted("""{"HumanMoodValue":80}""");
        StartAgain();
        id = playerData.playerId;
        StartAgain();

        Assert.Equal((0, 80), (LoadFailures, humanMoodValue));
        Assert.Matches(@"^\d{24}$", id);
        Assert.Equal(id, playerData.playerId);
    }

    [Fact]
    public void The_start_reads_every_key_of_the_save()
    {
        var keys = JsonNode.Parse(GetDecryptedData()!)!.AsObject().Select(property => property.Key).ToList();

        foreach (var key in keys)
        {
            // The count carries over from one start to the next, so each key is measured against
            // the value just before its own start.
            var failures = LoadFailures;
            // A bare string fits none of the records, so a key that is read must add one failure,
            // and a key that nothing reads adds none.
            WriteEncrypted($$"""{"{{key}}":"unreadable"}""");
            StartAgain();
            Assert.True(LoadFailures == failures + 1, $"{key} is not read");
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_save_that_does_not_load_is_reported_and_never_touched(string damage)
    {
        Damage(damage);
        var before = File.ReadAllBytes(SavePath);

        StartAgain();
        Assert.Equal((1, true), (LoadFailures, isStopSaveToFile));

        // With the stop flag lifted by hand, the file must still be protected by the failed load
        // itself.
        isStopSaveToFile = false;
        SavePlayerData();
        SaveCacheToFile();
        Assert.Null(GetDecryptedData());
        GameLoop.Quit();
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void The_autosave_writes_at_ten_changes_even_in_a_pause_and_each_half_minute_of_play_even_after_a_reload()
    {
        // A second load in the same run would double the writes counted below if it set up a
        // second autosave.
        GameStartLoadData();
        WriteQueue.Finish();
        Host.Lines.Clear();
        // With time stopped, 40 seconds bring no timed write, and eight changes stay under the
        // limit. The ninth call then causes a write although the clock stands still.
        Time.Scale = 0;
        for (var i = 0; i < 8; i++)
            SaveGuide();
        Pass(40);
        Assert.Equal(0, Writes);

        SaveGuide();
        Frames();
        Assert.Equal(1, Writes);

        Time.Scale = 1;
        // Holds two half minutes, so the count goes from 1 to 3.
        Pass(61);
        Assert.Equal(3, Writes);

        // No frame runs before the next check, so going to the background has to write at once.
        GameLoop.SetInBackground(true);
        Assert.Equal(4, Writes);
    }

    [Fact]
    public void The_autosave_makes_no_garbage_while_it_waits()
    {
        // Lets one-time allocations happen before the count is read, as a single byte more would
        // fail the test.
        Frames(2);
        var before = GC.GetAllocatedBytesForCurrentThread();

        Frames(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_reported_once_and_is_tried_again()
    {
        var (reports, before) = (0, File.ReadAllBytes(SavePath));
        WriteFailed += () => reports++;
        using (new FailingFlushes())
        {
            playerData.level = 7;
            SavePlayerData();

            // Time for two timed attempts, of which only the first failure may be reported.
            Pass(61);
            Assert.Equal(1, reports);
            Assert.Equal(before, File.ReadAllBytes(SavePath));
        }

        // No save method is called again, so level 7 reaches the disk only if the failed write is
        // still remembered.
        Pass(30);
        StartAgain();
        Assert.Equal(7, playerData.level);
    }

    [Fact]
    public void Device_settings_are_kept_on_quit_and_a_damaged_file_gives_the_defaults()
    {
        // Both values differ from the defaults of 1 and 60 checked further down, so a file that
        // was not read would be noticed.
        GameSettingManager.gameSetting = new() { quailityLevel = 2, highFrameRate = false };
        QuitAndStartAgain();
        GameSettingManager.ApplyAllSetting();
        Assert.Equal((2, 45), (Screen.Quality, Application.TargetFrameRate));

        File.WriteAllText(GameSettingManager.settings.FullPath, "rubbish");
        StartAgain();
        GameSettingManager.ApplyAllSetting();
        Assert.Equal((1, 60), (Screen.Quality, Application.TargetFrameRate));
    }

    void Damage(string damage)
    {
        var file = File.ReadAllBytes(SavePath);
        var damaged = damage switch
        {
            "empty" => [],
            "truncated" => file[..^1],
            "flipped in the salt" => Flip(5),
            "flipped in the text" => Flip(100),
            "not encrypted" => Encoding.UTF8.GetBytes(GetDecryptedData()!),
            "another password" => new SaveCipher("stranger").Encrypt("{}"u8),
            _ => Encrypt(damage),
        };

        // The plain text is written too, and must be on the disk before the damage.
        WriteQueue.Finish();
        File.WriteAllBytes(SavePath, damaged);

        // Changes the lowest bit of one byte and keeps the length, so only a check of the content
        // can notice it. The file must be longer than the index, which is at most 100 here.
        byte[] Flip(int index) => [.. file[..index], (byte)(file[index] ^ 1), .. file[(index + 1)..]];
    }

    void WriteEncrypted(string json) => File.WriteAllBytes(SavePath, Encrypt(json));

    /// <summary>
    /// Uses the game's own password, so decryption succeeds and any failure comes from the JSON
    /// inside.
    /// </summary>
    byte[] Encrypt(string json) => new SaveCipher(Host.Settings.SavePassword).Encrypt(Encoding.UTF8.GetBytes(json));
}
