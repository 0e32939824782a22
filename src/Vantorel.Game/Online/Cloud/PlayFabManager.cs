namespace Vantorel.Game.Online;

/// <summary>The game's cloud client, one topic a file. This one holds the login and the copies of the records.</summary>
public sealed partial class PlayFabManager : Behaviour
{
    const float LoginSeconds = 30;
    const float FirstSyncSeconds = 45;
    const float SyncSeconds = 60;

    /// <summary>The service's answer to a login without account creation for a custom id that it does not know.</summary>
    const int AccountNotFoundCode = 1001;

    /// <summary>The service's own, public id of whoever logged in last.</summary>
    public string playFabId = "";
    public string entityId = "";
    public string entityType = "";

    PlayFabClient client = null!;

    public static PlayFabManager Instance { get; internal set; } = null!;

    public string playerId => GameDataManager.playerData.playerId;
    public bool IsLoggedIn => client.IsLoggedIn;

    public void FirstLogin()
    {
        if (!IsLoggedIn)
            RequestLogin(playerId, createAccount: true, () => Synchronise(withNews: true));
    }

    public void Login() => Login(onLoginIn: null);

    public void Login(Action? onLoginIn)
    {
        if (
            !IsLoggedIn && RequestLogin(playerId, createAccount: true, (() => Synchronise(withNews: false)) + onLoginIn)
        )
            Log.Debug("登录");
    }

    /// <summary>Logs in as another player, whose account must exist, and sends nothing of this one.</summary>
    /// <param name="onNoAccount">Called when the service has no account of that id.</param>
    public void Login(string playerId, Action? onNoAccount = null) =>
        RequestLogin(playerId, createAccount: false, onLoggedIn: null, onNoAccount);

    /// <summary>Also abandons a login that is under way.</summary>
    public void LogOut() => client.ForgetCredentials();

    public void UpdateUserData()
    {
        if (!IsLoggedIn)
            return;

        var records = new
        {
            PlayerData = CloudJson.Write(GameDataManager.playerData),
            DailyData = CloudJson.Write(GameDataManager.dailyData),
            TotalData = CloudJson.Write(GameDataManager.totalGamePlayData),
            AppData = CloudJson.Write(GameDataManager.appData),
        };
        Call<EmptyResult>("/Client/UpdateUserData", new { Data = records }, _ => Log.Debug("OnUpdateUserDataSuccess"));
    }

    public void ChangeShowName()
    {
        if (IsLoggedIn)
            SetDisplayName();
        else
            Login(SetDisplayName);
    }

    protected override void OnWake()
    {
        Instance = this;
        client = new(Owner);
        JsonRegiter.Register();
    }

    protected override void OnStart()
    {
        Repeat(LoginSeconds, LoginSeconds, Login);
        Repeat(FirstSyncSeconds, SyncSeconds, UpdateUserData);
        Repeat(FirstSyncSeconds, SyncSeconds, GetUserPublisherData);
    }

    static void OnError(PlayFabError error) => Log.Warning($"PlayFab LoginError: {error.Report}");

    void Call<T>(string path, object request, Action<T> onResult)
        where T : class => client.Call(path, request, onResult, OnError);

    bool RequestLogin(string id, bool createAccount, Action? onLoggedIn, Action? onNoAccount = null)
    {
        if (GameControl.Instance.IsCheat())
            return false;
        if (string.IsNullOrWhiteSpace(id))
        {
            Log.Error("PlayFab PlayerId Error");
            return false;
        }
        client.LogIn(id, createAccount, OnLoginSuccess, OnLoginFailure);
        return true;

        void OnLoginSuccess(LoginResult result)
        {
            Log.Debug("PlayFab LoginSuccess");
            (playFabId, (entityId, entityType)) = (result.PlayFabId, result.EntityToken.Entity);
            onLoggedIn?.Invoke();
        }

        void OnLoginFailure(PlayFabError error)
        {
            OnError(error);
            if (error.Code == AccountNotFoundCode)
                onNoAccount?.Invoke();
        }
    }

    void Synchronise(bool withNews)
    {
        UpdateUserData();
        GetTitleData();
        GetUserPublisherData();
        if (withNews)
            ReadTitleNews();
        ChangeShowName();
    }

    void SetDisplayName() =>
        Call<DisplayNameResult>(
            "/Client/UpdateUserTitleDisplayName",
            new { DisplayName = GameDataManager.playerData.playerName },
            result =>
            {
                Log.Debug($"PlayFab DisplayName: {result.DisplayName}");
                if (Preferences.GetInt("hasChangeName") != 1)
                    Preferences.SetInt("hasChangeName", 1);
            }
        );
}
