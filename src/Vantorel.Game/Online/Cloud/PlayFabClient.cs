namespace Vantorel.Game.Online;

/// <param name="Code">The service's number for the error; 0 when it gave none.</param>
/// <param name="Name">The service's name for the error; empty when it gave none.</param>
sealed record PlayFabError(int Code, string Report, string Name = "");

/// <summary>PlayFab's REST interface, and the login that it holds.</summary>
sealed class PlayFabClient(SceneObject owner)
{
    /// <summary>The title of the stand-in, which answers when neither the title nor an address is set.</summary>
    const string StandInTitle = "5A7D0";

    const int NotAuthenticated = 1074;

    // What the service calls a ticket or an entity token that it no longer takes, whatever the HTTP status.
    static readonly HashSet<string> lapsedLogins =
    [
        "NotAuthenticated",
        "InvalidSessionTicket",
        "EntityTokenMissing",
        "EntityTokenInvalid",
        "EntityTokenExpired",
        "EntityTokenRevoked",
    ];

    LoginResult? login;

    // An answer that was asked for before a log-out belongs to another player.
    int logOutCount;

    public bool IsLoggedIn => login is not null;

    // The settings refuse an address without a title, so an empty one is the stand-in's.
    static string TitleId =>
        OnlineSettings.Current switch
        {
            { PlayFabTitleId: { Length: > 0 } title } => title,
            { PlayFabUrl: { Length: > 0 } } => "",
            _ => StandInTitle,
        };

    static string BaseUrl =>
        OnlineSettings.Current switch
        {
            { PlayFabUrl: { Length: > 0 } url } => url.TrimEnd('/'),
            { PlayFabTitleId: { Length: > 0 } title } => $"https://{title}.playfabapi.com",
            _ => Web.StandInUrl,
        };

    /// <param name="createAccount">Whether a custom id that the service does not know makes a new account.</param>
    public void LogIn(string customId, bool createAccount, Action<LoginResult> onResult, Action<PlayFabError> onError)
    {
        var request = new
        {
            TitleId,
            CustomId = customId,
            CreateAccount = createAccount,
        };
        Post<LoginResult>("/Client/LoginWithCustomID", request, null, result => onResult(login = result), onError);
    }

    /// <summary>Every call that is under way, a login too, then ends as a failure.</summary>
    public void ForgetCredentials()
    {
        login = null;
        logOutCount++;
    }

    public void Call<T>(string path, object request, Action<T> onResult, Action<PlayFabError> onError)
        where T : class => Post(path, request, login, onResult, onError);

    static PlayFabError ErrorOf(string path, WebReply reply) =>
        CloudJson.Read<PlayFabFailure>(reply.Text) is { } failure
            ? new(failure.errorCode, $"{path}: {failure.error}: {failure.errorMessage}", failure.error ?? "")
            : new(0, $"{path}: {reply.Error ?? "UnreadableReply"}");

    static bool HasLapsed(WebReply reply, PlayFabError error) =>
        reply.Status == HttpStatusCode.Unauthorized
        || error.Code == NotAuthenticated
        || lapsedLogins.Contains(error.Name);

    static HttpRequestMessage Compose(string path, object request, LoginResult? caller)
    {
        var body = new StringContent(CloudJson.Write(request), Encoding.UTF8, "application/json");
        var message = Web.Request(HttpMethod.Post, BaseUrl + path, body);
        if (caller is not null && path.StartsWith("/File/", StringComparison.Ordinal))
            message.Headers.TryAddWithoutValidation("X-EntityToken", caller.EntityToken.EntityToken);
        else if (caller is not null)
            message.Headers.TryAddWithoutValidation("X-Authorization", caller.SessionTicket);
        return message;
    }

    void Post<T>(string path, object request, LoginResult? caller, Action<T> onResult, Action<PlayFabError> onError)
        where T : class
    {
        var logOutsBefore = logOutCount;
        Web.Send(Compose(path, request, caller), owner, Receive);

        void Receive(WebReply reply)
        {
            var result =
                reply.IsSuccess
                && CloudJson.Read<PlayFabEnvelope<T>>(reply.Text) is { code: (int)HttpStatusCode.OK, data: { } data }
                    ? data
                    : null;
            var error = result is null ? ErrorOf(path, reply) : null;

            // Until the login is dropped, the timer would not log in again, and every call would fail like this one.
            if (error is not null && caller is not null && login == caller && HasLapsed(reply, error))
                login = null;

            if (logOutCount != logOutsBefore)
                onError(new(0, $"{path}: LoggedOutMeanwhile"));
            else if (result is not null)
                onResult(result);
            else
                onError(error!);
        }
    }
}
