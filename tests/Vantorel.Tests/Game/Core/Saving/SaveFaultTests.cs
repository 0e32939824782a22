/*
 * Plays the game over a damaged save, a disk whose flushes fail and a disk that holds its flushes
 * back. The two disk tests turn off the player's waiting for writes, so frames run on while a
 * write is pending or failing. Each test then looks at the bytes of the file or at the stock after
 * a new start to see what really reached the disk.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class SaveFaultTests : GameTest
{
    [Fact]
    public void A_damaged_save_is_reported_left_alone_and_ends_the_game()
    {
        var file = GameDataManager.GetRealFullPath();
        // The game must have left before the file is cut, or its own last write could replace the
        // damaged bytes.
        player.Quit();
        var damaged = File.ReadAllBytes(file)[..^7];
        File.WriteAllBytes(file, damaged);

        player.Start();
        // Longer than the half minute between autosaves, so one that overwrote the damaged file
        // would show in the last comparison.
        player.Pass(40);
        Assert.True(player.Sees("读取本地存档出错"));
        player.CloseMessages();
        player.Quit();

        Assert.True(Application.IsQuitRequested);
        Assert.Equal(damaged, File.ReadAllBytes(file));
    }

    // The frames hear of the failure themselves, as in the game, where nothing waits for the disk.
    [Fact]
    public void A_disk_whose_flushes_fail_is_reported_once_costs_nothing_saved_and_is_caught_up_with()
    {
        var file = GameDataManager.GetRealFullPath();
        var before = File.ReadAllBytes(file);
        player.WaitsForWrites = false;
        using (new FailingFlushes())
        {
            player.Grant(ResourcesType.Wood, 7);

            // Long enough for three autosaves, yet the message may appear only once.
            player.Pass(3.1 * GameDataManager.autoSaveInterval);
            Assert.Single(player.Texts, GameTools.GetTranslation("存档写入失败，请检查磁盘空间和文件夹权限"));
            Assert.Equal(before, File.ReadAllBytes(file));
        }

        // One interval on the working disk has to be enough, as the test calls no Quit before the
        // new start.
        player.Pass(GameDataManager.autoSaveInterval);
        player.Start();
        Assert.Equal(7, player.Stock(ResourcesType.Wood));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("background")]
    public void A_slow_disk_holds_up_no_frame_and_what_is_written_on_leaving_is_on_it_first(string leaving)
    {
        player.WaitsForWrites = false;
        using (var disk = new HeldFlushes())
        {
            player.Grant(ResourcesType.Wood, 7);
            player.Pass(GameDataManager.autoSaveInterval + 1);
            // From here a flush is known to be under way and held, so the ten seconds that follow
            // really run against a blocked disk.
            disk.AwaitFlush();
            player.Pass(10);
            Assert.True(disk.IsHolding, "The frames waited for the disk.");

            // Granted while the write with the first 7 is still held, so the final 9 needs a
            // further write behind it.
            player.Grant(ResourcesType.Wood, 2);
            disk.ReleaseAfter(TimeSpan.FromMilliseconds(200));
            if (leaving == "quit")
                player.Quit();
            else
                GameLoop.SetInBackground(true);
            // Leaving began before the release, so finding the disk released on return shows that
            // leaving waited for it.
            Assert.True(disk.IsReleased);
        }

        player.Start();
        Assert.Equal(9, player.Stock(ResourcesType.Wood));
    }
}
