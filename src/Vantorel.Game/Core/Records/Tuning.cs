namespace Vantorel.Game.Core;

/// <summary>The tuning numbers in force.</summary>
public static class Tuning
{
    // A robot speed of 0 tells the robot to keep the speed of its body.
    static readonly OverrideOtherData fallbacks = new()
    {
        barrackRefreshHours = 1,
        robotMoveSpeed = 0,
        robotSprintSpeed = 0,
        robotMoveLerpSpeed = 0,
    };

    static OverrideOtherData Saved => GameDataManager.overrideGameData.otherData;

    /// <summary>The saved number when it is above 0, else its fallback: <c>Tuning.Read(t => t.caveSpeed)</c>.</summary>
    public static T Read<T>(Func<OverrideOtherData, T> number)
        where T : INumber<T> => number(Saved) > T.Zero ? number(Saved) : number(fallbacks);

    public static string BoardWriteCode(string board) =>
        Code(board, Saved.leaderboardPrivateCode, AppSettings.Current.Tuning.LeaderboardPrivateCode);

    public static string BoardReadCode(string board) =>
        Code(board, Saved.leaderboardPublicCode, AppSettings.Current.Tuning.LeaderboardPublicCode);

    // A save that was begun before the operator set any codes must still find them.
    static string Code(string board, Dictionary<string, string> saved, Dictionary<string, string> configured) =>
        saved.GetValueOrDefault(board) is { Length: > 0 } code ? code : configured.GetValueOrDefault(board, "");
}
