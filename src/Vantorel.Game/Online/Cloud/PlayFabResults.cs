namespace Vantorel.Game.Online;

// What the game reads of the service's answers. One that lacks a field with no default here counts as a failure; the
// service leaves out a list or a map that has nothing in it, so those read as empty.

sealed record PlayFabEnvelope<T>(int code, T data);

sealed record PlayFabFailure(int errorCode, string? error = null, string? errorMessage = null);

sealed record EmptyResult;

sealed record EntityKey(string Id, string Type);

sealed record EntityTokenResult(string EntityToken, EntityKey Entity);

sealed record LoginResult(string PlayFabId, string SessionTicket, EntityTokenResult EntityToken);

sealed record TitleDataResult(OrderedDictionary<string, string?>? Data = null);

sealed record UserDataRecord(string? Value = null);

sealed record UserDataResult(OrderedDictionary<string, UserDataRecord?>? Data = null);

sealed record TitleNewsItem(string? Title = null, string? Body = null)
{
    public bool AnnouncesVersion => Title?.Contains("VersonUpdate") == true;
    public bool IsTip => !AnnouncesVersion && Title?.Contains("Tip") == true;
}

sealed record TitleNewsResult
{
    public List<TitleNewsItem?> News { get; init; } = [];
}

sealed record DisplayNameResult(string? DisplayName = null);

sealed record LeaderboardRow(string PlayFabId, int StatValue, int Position, string? DisplayName = null);

sealed record LeaderboardResult
{
    public List<LeaderboardRow?> Leaderboard { get; init; } = [];
}

sealed record FileUpload(string UploadUrl);

sealed record FileUploadsResult
{
    public List<FileUpload?> UploadDetails { get; init; } = [];
    public int ProfileVersion { get; init; }
}

sealed record FileMetadata(string DownloadUrl = "");

sealed record FilesResult
{
    public Dictionary<string, FileMetadata?> Metadata { get; init; } = [];
}
