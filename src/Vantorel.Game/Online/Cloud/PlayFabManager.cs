using System.Globalization;

namespace Vantorel.Game.Online;

/// <summary>The game's cloud client, one topic a file. This one holds the login and the copies of the records.</summary>
public sealed partial class PlayFabManager : Behaviour
{
    const float LoginSeconds = 30;
    const float FirstSyncSeconds = 45;
    const float SyncSeconds = 60;
    const int InvalidParams = 1000;
    const int NameNotAvailable = 1058;

    /// <summary>The service's answer to a login without account creation for a custom id that it does not know.</summary>
    const int AccountNotFoundCode = 1001;

    /// <summary>The service's own, public id of whoever logged in last.</summary>
    public string playFabId = "";
    public string entityId = "";
    public string entityType = "";

    PlayFabClient client = null!;

    // Each login sends the name again, and the player hears of its refusal once, unless they have just chosen it.
    readonly HashSet<string> refusedNames = [];
    Action? onNameRefused;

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

    public void ChangeShowName() => ChangeShowName(onRefused: null);

    /// <param name="onRefused">Runs when the service will not take the name, after the player has been told.</param>
    public void ChangeShowName(Action? onRefused)
    {
        onNameRefused = onRefused ?? onNameRefused;
        if (IsLoggedIn)
            SetDisplayName();
        else
            Login();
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

    // A login sends the name too, so the answer to the name that the player has just chosen may come from either.
    void SetDisplayName()
    {
        var name = GameDataManager.playerData.playerName;
        client.Call<DisplayNameResult>(
            "/Client/UpdateUserTitleDisplayName",
            new { DisplayName = name },
            result =>
            {
                onNameRefused = null;
                Log.Debug($"PlayFab DisplayName: {result.DisplayName ?? name}");
                if (Preferences.GetInt("hasChangeName") != 1)
                    Preferences.SetInt("hasChangeName", 1);
            },
            error =>
            {
                OnError(error);
                if (error.Code is NameNotAvailable or InvalidParams)
                    RefuseName(name, error.Code);
            }
        );
    }

    void RefuseName(string name, int code)
    {
        var takeBack = onNameRefused;
        onNameRefused = null;
        if (refusedNames.Add(name) || takeBack is not null)
        {
            var reason = code == NameNotAvailable ? "名字“{0}”已被其他玩家使用，请换一个名字。" : PlayerNamePanel.Rule;
            UiManager.Instance.ShowTips(
                string.Format(CultureInfo.CurrentCulture, GameTools.GetTranslation(reason), name)
            );
        }
        takeBack?.Invoke();
    }
}
