using System.Diagnostics;
using System.Runtime.Versioning;

namespace Vantorel.Tests.Desktop;

/// <summary>The real program with its data folder and its standard streams on a disk that fills during play.</summary>
[Trait("Category", "Window")]
[Trait("Category", "Slow")]
[SupportedOSPlatform("linux")]
public sealed class FullDiskTests
{
    [Fact]
    public void A_full_disk_neither_ends_nor_stops_the_game_and_leaves_the_last_save_whole()
    {
        using var disk = new SmallDisk();
        var save = Path.Combine(disk.Folder, "GameData.es3");
        byte[] written;
        using (var game = Start(disk))
        {
            game.WaitUntil(() => File.Exists(save), "the game has written its first save");
            game.WaitForPicture(picture => picture.Width > 0);
            game.WaitUntil(() => HasSettled(save), "the writes of the start have ended");
            written = File.ReadAllBytes(save);
            disk.Fill();

            // Each trip to the background makes the game write, and each write meets the full disk.
            for (var trip = 0; trip < 3; trip++)
                game.MinimiseAndRestore();
            game.WaitUntil(disk.HasRefusedAWrite, "the game has tried to write");
            KeepsRunning(game);
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExitCode());
        }
        Assert.Equal(written, File.ReadAllBytes(save));

        using (var game = Start(disk))
        {
            KeepsRunning(game);
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExitCode());
        }
        Assert.Equal(written, File.ReadAllBytes(save));
    }

    static GameProcess Start(SmallDisk disk) =>
        new(disk.StreamsTo, ("VANTOREL_DataDirectory", disk.Folder), ("VANTOREL_Online__TimeHosts", ""));

    // The start's writes go on behind the first frames. One under way has a sibling beside the save; between two, the
    // save is new.
    static bool HasSettled(string save) =>
        TimeProvider.System.GetUtcNow() - File.GetLastWriteTimeUtc(save) > TimeSpan.FromSeconds(1)
        && !Directory.EnumerateFiles(Path.GetDirectoryName(save)!, "*.tmp").Any();

    // A frame that no longer comes leaves the picture as it is; the sea moves in every one.
    static void KeepsRunning(GameProcess game)
    {
        var first = game.WaitForPicture(picture => picture.Width > 0).Bytes;
        game.WaitForPicture(picture => !picture.Bytes.AsSpan().SequenceEqual(first));
        Assert.False(game.HasExited);
    }

    /// <summary>
    /// A tmpfs of a few megabytes where one can be mounted; elsewhere a folder that refuses new files, with the streams
    /// going to /dev/full, which refuses every write as a full disk does.
    /// </summary>
    sealed class SmallDisk : IDisposable
    {
        readonly string mountPoint = Directory.CreateTempSubdirectory("vantorel-disk-").FullName;
        readonly bool isMounted;

        public SmallDisk()
        {
            isMounted = Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", mountPoint);
            Folder = Directory.CreateDirectory(Path.Combine(mountPoint, "data")).FullName;
            StreamsTo = isMounted ? Path.Combine(mountPoint, "streams.txt") : "/dev/full";
        }

        public string Folder { get; }

        public string StreamsTo { get; }

        DateTime filledAt;

        public void Fill()
        {
            if (!isMounted)
            {
                File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                return;
            }
            try
            {
                using var filler = File.Create(Path.Combine(mountPoint, "filler"));
                var block = new byte[64 * 1024];
                while (true)
                    filler.Write(block);
            }
            catch (IOException) { }
            filledAt = Directory.GetLastWriteTimeUtc(Folder);
        }

        /// <summary>
        /// On the tmpfs a refused write still makes its sibling and deletes it, which changes the folder; the folder
        /// that refuses new files refuses each one.
        /// </summary>
        public bool HasRefusedAWrite() => !isMounted || Directory.GetLastWriteTimeUtc(Folder) > filledAt;

        public void Dispose()
        {
            if (isMounted)
                Run("umount", mountPoint);
            else
                File.SetUnixFileMode(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(mountPoint, recursive: true);
        }

        static bool Run(string program, params string[] arguments)
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
            using var tool = Process.Start(start)!;
            tool.WaitForExit();
            return tool.ExitCode == 0;
        }
    }
}
