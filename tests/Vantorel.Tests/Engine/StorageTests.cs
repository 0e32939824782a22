/*
 * Checks what reaches the disk and what survives there: atomic writes, queued saves, encryption,
 * the folder lock, preferences and the log. The tests work on real files in the stage's
 * `Host.DataDirectory`, and most read the folder back with plain `File` calls, so that the code
 * under test does not vouch for itself. Faults come from a callback that throws at a chosen step,
 * from objects that fail or hold flushes while in scope, and from links or folders put in the way.
 */
using System.Globalization;
using System.Text;
using Vantorel.Desktop.Hosting;

namespace Vantorel.Tests.Engine;

public sealed class StorageTests : Stage
{
    [Theory]
    [InlineData(WriteStep.SiblingCreated, "old")]
    [InlineData(WriteStep.Written, "old")]
    [InlineData(WriteStep.Flushed, "old")]
    [InlineData(WriteStep.Replaced, "a longer, new one")]
    public void A_write_cut_short_leaves_a_whole_file_and_does_not_hinder_the_next(WriteStep cut, string expected)
    {
        var path = Path.Combine(Host.DataDirectory, "save");
        AtomicFile.Write(path, "old"u8);

        Assert.Throws<IOException>(() => AtomicFile.Write(path, "a longer, new one"u8, Crash));
        Assert.Equal(expected, File.ReadAllText(path));
        // Imitates the temporary file of a process that died before it could tidy up. The next
        // write must remove it, since the folder is then expected to hold the one file.
        File.WriteAllText($"{path}.{Guid.NewGuid():N}.tmp", "what a killed game left");

        AtomicFile.Write(path, "next"u8);
        Assert.Equal("next", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(Host.DataDirectory));

        void Crash(WriteStep step)
        {
            if (step == cut)
                throw new IOException();
        }
    }

    // Someone who can write to a shared data folder plants links there, at every name the game used to write to.
    [Theory]
    [InlineData("GameData.es3.tmp")]
    [InlineData("GameData.es3")]
    [InlineData("vantorel.log")]
    public void A_link_planted_in_the_data_folder_is_never_written_through(string planted)
    {
        // The victim lies outside the data folder, so a change to it can come only through the
        // link.
        var victim = Path.Combine(Directory.CreateTempSubdirectory("victim-").FullName, "own.txt");
        File.WriteAllText(victim, "mine");
        File.CreateSymbolicLink(Path.Combine(Host.DataDirectory, planted), victim);

        // Both the save and the log are written in every case, whichever name holds the link.
        Assert.True(new SaveFile("GameData.es3").TryWrite(new SaveDocument()));
        new LogFile(Path.Combine(Host.DataDirectory, "vantorel.log")).Append("a line");

        Assert.Equal("mine", File.ReadAllText(victim));
        // The lines must be readable under their own names as well, so refusing to write is not
        // enough.
        Assert.Equal("a line", File.ReadAllText(Path.Combine(Host.DataDirectory, "vantorel.log")).Trim());
        Assert.Equal("{}", File.ReadAllText(Path.Combine(Host.DataDirectory, "GameData.es3")));
    }

    [Fact]
    public void A_write_whose_flush_fails_keeps_the_old_file_and_leaves_nothing_behind()
    {
        var path = Path.Combine(Host.DataDirectory, "save");
        AtomicFile.Write(path, "old"u8);

        using (new FailingFlushes())
            Assert.Throws<IOException>(() => AtomicFile.Write(path, "new"u8));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(Host.DataDirectory));
    }

    [Fact]
    public void Writes_go_on_behind_the_frame_in_their_order_and_are_told_on_its_thread()
    {
        var (save, other) = (new SaveFile("save.json"), new SaveFile("other.json"));
        var (thread, told) = (Environment.CurrentManagedThreadId, new List<string>());
        // Queues a save and notes, when told of the result, whether the callback runs on the
        // test's own thread.
        void Write(SaveFile file, int value, string name)
        {
            var document = new SaveDocument();
            document.Put("value", value);
            file.Write(
                document,
                isWritten => told.Add($"{name} {isWritten} {Environment.CurrentManagedThreadId == thread}")
            );
        }

        using (var disk = new HeldFlushes())
        {
            Write(save, 1, "first");
            // Waits until the first write is at its flush. It is then under way and can no longer
            // be merged with the later ones.
            disk.AwaitFlush();
            Write(save, 2, "second");
            Write(other, 1, "other");
            Write(save, 3, "third");
            // No write has finished yet, so there is nothing to tell.
            WriteQueue.Deliver();
            Assert.Empty(told);
            Assert.False(new SaveFile("unwritten.json").Exists);
            Assert.True(disk.IsHolding, "A look at one file waited for the writes of others.");

            // The release comes while `Read` is waiting for this file's writes. Had `Read`
            // returned early, the disk would not be released yet and the value would not be 3.
            disk.ReleaseAfter(TimeSpan.FromMilliseconds(200));
            Assert.Equal(3, save.Read().Get("value", 0));
            Assert.True(disk.IsReleased);
            // The second had not begun when the third came, which holds all that it had.
            Assert.Equal(3, disk.Count);
        }
        // The second write was merged into the third, so its callback comes with the third's,
        // after the other file's. It is still told, and as a success.
        Assert.Equal(["first True True", "other True True", "second True True", "third True True"], told);
    }

    // Read on a device two hours ahead of universal time; a stamp without a zone is its local time.
    [Theory]
    [InlineData("2030-06-15T14:00:00", "2030-06-15T12:00:00Z")]
    [InlineData("2030-06-15T14:00:00.5", "2030-06-15T12:00:00.5Z")]
    [InlineData("2030-06-15T13:00:00+01:00", "2030-06-15T12:00:00Z")]
    [InlineData("2030-06-15T12:00:00Z", "2030-06-15T12:00:00Z")]
    [InlineData("0001-01-01T00:00:00", "0001-01-01T00:00:00Z")]
    public void A_stamp_is_read_as_the_instant_it_was_taken(string saved, string instant)
    {
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");
        var document = SaveDocument.Parse(Encoding.UTF8.GetBytes($$"""{"stamp":"{{saved}}"}"""));

        var stamp = document.Get("stamp", DateTimeOffset.MinValue);
        document.Put("stamp", stamp);

        Assert.Equal(DateTimeOffset.Parse(instant, CultureInfo.InvariantCulture), stamp);
        // Equality of `DateTimeOffset` compares instants and ignores the offset, so the offset
        // needs a check of its own.
        Assert.Equal(stamp.Offset, document.Get("stamp", DateTimeOffset.MinValue).Offset);
    }

    [Fact]
    public void A_file_made_by_another_tool_from_the_documented_format_decrypts()
    {
        // Fixed bytes pin the format down. A round trip through the cipher would still pass if
        // both directions changed alike.
        var file = Convert.FromHexString(
            "56535631000102030405060708090a0b0c0d0e0f101112131415161718191a1b5c662b19ebe63ddc46445a36fd64b037ed9633e1f2de8e"
        );

        Assert.Equal("""{"A":1}"""u8, new SaveCipher("password").Decrypt(file));
    }

    [Fact]
    public void Writes_share_the_salt_of_the_file_that_was_read_but_never_a_nonce()
    {
        var first = new SaveCipher("password").Encrypt("{}"u8);
        var nextRun = new SaveCipher("password");
        // Decrypting is how the new cipher learns the salt of the existing file.
        nextRun.Decrypt(first);

        var second = nextRun.Encrypt("{}"u8);

        // Bytes 4 to 19 hold the salt and 20 to 31 the nonce. With password and salt unchanged
        // between writes, the nonce has to differ each time.
        Assert.Equal(first[4..20], second[4..20]);
        Assert.NotEqual(second[20..32], nextRun.Encrypt("{}"u8)[20..32]);
    }

    [Fact]
    public void A_data_folder_admits_one_game_at_a_time()
    {
        // This folder does not exist yet, so taking the lock has to create it.
        var folder = Path.Combine(Host.DataDirectory, "new");
        using (var first = DataFolderLock.TryAcquire(folder))
        {
            Assert.NotNull(first);
            // A held folder gives null, not an exception. Leaving the `using` block frees it for
            // the next taker.
            Assert.Null(DataFolderLock.TryAcquire(folder));
        }

        using var next = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(next);
    }

    // Opening a link to a name where nothing is yet would make a file there.
    [Fact]
    public void A_link_planted_at_the_lock_is_replaced_and_nothing_is_made_where_it_points()
    {
        var victim = Path.Combine(Directory.CreateTempSubdirectory("victim-").FullName, "new.txt");
        var folder = Path.Combine(Host.DataDirectory, "data");
        Directory.CreateDirectory(folder);
        File.CreateSymbolicLink(Path.Combine(folder, ".lock"), victim);

        using (var held = DataFolderLock.TryAcquire(folder))
        {
            Assert.NotNull(held);
            // The refusal shows that the file put in place of the link really locks.
            Assert.Null(DataFolderLock.TryAcquire(folder));
        }

        Assert.False(File.Exists(victim));
        Assert.Null(new FileInfo(Path.Combine(folder, ".lock")).LinkTarget);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("deleted")]
    public void A_lock_whose_folder_went_is_taken_again_in_the_folder_made_anew(string how)
    {
        var folder = Path.Combine(Host.DataDirectory, "data");
        using var first = DataFolderLock.TryAcquire(folder)!;
        Assert.True(first.Renew());

        if (how == "moved")
            Directory.Move(folder, folder + ".old");
        else
            Directory.Delete(folder, recursive: true);
        // With its folder gone, the lock makes the folder again and takes it. The refusal below
        // shows that the new one is held, not just created.
        Assert.True(first.Renew());

        Assert.Null(DataFolderLock.TryAcquire(folder));
    }

    [Fact]
    public void A_lock_whose_folder_another_game_took_meanwhile_is_not_renewed()
    {
        var folder = Path.Combine(Host.DataDirectory, "data");
        using var first = DataFolderLock.TryAcquire(folder)!;
        Directory.Move(folder, folder + ".old");

        // The second lock takes the old path after the move, so the first must give way and leave
        // the second's hold intact.
        using var second = DataFolderLock.TryAcquire(folder);

        Assert.NotNull(second);
        Assert.False(first.Renew());
        Assert.True(second.Renew());
    }

    [Fact]
    public void A_folder_where_the_lock_file_belongs_takes_no_lock()
    {
        var folder = Path.Combine(Host.DataDirectory, "data");
        Directory.CreateDirectory(Path.Combine(folder, ".lock"));

        // This is an exception and not null, because null stands for a folder that another holder
        // has.
        var refusal = Assert.Throws<IOException>(() => DataFolderLock.TryAcquire(folder));

        Assert.Contains("lock file", refusal.Message);
    }

    [Fact]
    public void A_save_is_not_written_into_a_folder_that_another_game_holds()
    {
        var file = new SaveFile("save.json");
        var document = new SaveDocument();
        document.Put("a", 1);
        Host.HasDataFolder = false;

        Assert.False(file.TryWrite(document));

        Assert.False(file.Exists);
    }

    [Fact]
    public void Preferences_recover_from_a_damaged_file_and_keep_each_other()
    {
        File.WriteAllText(Path.Combine(Host.DataDirectory, "Preferences.json"), "[oops");
        // The damaged text counts as no value, so the given fallback comes back.
        Assert.Equal(7, Preferences.GetInt("a", 7));

        Preferences.SetInt("a", 1);
        Preferences.SetInt("b", 2);

        // Setting the second key must not drop the first, and both must replace the damaged file.
        Assert.Equal((1, 2), (Preferences.GetInt("a"), Preferences.GetInt("b")));
    }
}
