/*
 * Starts the game, runs it and returns the exit code. The data folder is locked before the window
 * opens, so a second copy on the same data ends with a message and no window.
 */
using Vantorel.Content;
using Vantorel.Content.Sounds;
using Vantorel.Game.Core;

Precompiler.Start();
// Declared outside the try, so signals are still caught while the locals inside are disposed of in
// reverse order: sound, window, folder lock.
using var quitSignals = new QuitSignals();
try
{
    var settings = AppSettings.Load();
    using var folderLock = TakeDataFolder(settings.DataDirectory);
    using var window = new GameWindow(settings.Window.Size, WindowPlace.Read(settings.DataDirectory));
    using var sound = new SoundOutput();

    // Made this early, the tune's garbage is given back with that of the start, and does not stay for the whole game.
    Music.Main.Prepare();
    VantorelGame.Boot(new DesktopHost(settings.DataDirectory, folderLock), settings);
    var exitCode = new MainLoop(window, quitSignals).Run();
    if (folderLock.Renew())
        window.Place?.TryWrite(settings.DataDirectory);
    return exitCode;
}
catch (Exception failure) when (failure is StartFailure or SettingsException)
{
    StandardStreams.Error(failure.Message);
    return MainLoop.Failure;
}

static DataFolderLock TakeDataFolder(string directory)
{
    try
    {
        return DataFolderLock.TryAcquire(directory)
            ?? throw new StartFailure($"Vantorel is already running on the data in {directory}.");
    }
    catch (IOException failure)
    {
        throw new StartFailure(failure.Message);
    }
}
