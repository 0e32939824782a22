namespace Vantorel.Game.Core;

/// <summary>The utilities that every feature uses, one topic a file. This one holds the pause.</summary>
public static partial class GameTools
{
    /// <summary>Who holds the game still. A holder may stand here twice, and must then resume twice.</summary>
    public static readonly List<string> PauseId = [];

    public static bool IsPause => PauseId.Count > 0;

    public static void GamePause(string pauseId)
    {
        PauseId.Add(pauseId);
        Time.Scale = 0;
        Log.Debug($"GamePause: {pauseId}");
    }

    public static void GameResume(string pauseId)
    {
        PauseId.Remove(pauseId);
        if (!IsPause)
            Time.Scale = 1;
        Log.Debug($"GameResume: {pauseId}");
    }

    internal static void Reset()
    {
        PauseId.Clear();
        (hitColliders, hits, sphereHits) = (new Collider[BufferStep], new RayHit[BufferStep], new RayHit[BufferStep]);
    }
}
