/// <summary>The runtime calls this before the game's own start, in a game that the start scene times.</summary>
public static class StartupHook
{
    public static void Initialize() => new Thread(StartUp.WatchTheGame) { IsBackground = true }.Start();
}
