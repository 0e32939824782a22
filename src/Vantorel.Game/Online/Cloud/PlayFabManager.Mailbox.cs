/*
 * Fetches the player's mailbox, shows new entries and tells the service which have been received.
 * An entry moves from openMail, while on screen, to the saved unconfirmedMail once closed, and
 * leaves that list when a later fetch returns it marked as received. An acknowledgement that gets
 * lost is therefore sent again without showing the entry twice.
 */
namespace Vantorel.Game.Online;

// What the operator sends to one player: messages and gifts.
public sealed partial class PlayFabManager
{
    /// <summary>The keys of the entries on the screen, which a second answer must not bring up again.</summary>
    readonly HashSet<string> openMail = [];

    static List<string> UnconfirmedMail => GameDataManager.appData.unconfirmedMail;

    public void GetUserPublisherData()
    {
        if (IsLoggedIn)
            Call<UserDataResult>("/Client/GetUserPublisherData", new { }, ReadMailbox);
    }

    void ReadMailbox(UserDataResult mailbox)
    {
        foreach (var (key, record) in mailbox.Data ?? [])
        {
            if (!IsMessage(key) && !key.Contains("Command"))
                continue;

            if (CloudJson.Read<PublisherData>(record?.Value) is not { } entry)
            {
                Log.Warning($"The mailbox entry {key} does not parse.");
                return;
            }
            if (entry.isRecived)
                Confirm(key);
            else if (UnconfirmedMail.Contains(key))
                Acknowledge(key, entry);
            else if (openMail.Add(key))
                OpenMail(key, entry);
        }
    }

    static bool IsMessage(string key) => key.Contains("Tip");

    static void Confirm(string key)
    {
        if (UnconfirmedMail.Remove(key))
            GameDataManager.SaveAppData();
    }

    void OpenMail(string key, PublisherData entry)
    {
        if (IsMessage(key))
            UiManager.Instance.ShowTips(entry.text, entry.title, Close, isPauseGame: true);
        else if (!MyGame.Command.NormalCommand(entry.text, Close))
            openMail.Remove(key);

        void Close()
        {
            openMail.Remove(key);
            // Saved before the acknowledgement goes out, so a failed call or a restart still
            // leaves the key for the next fetch to acknowledge.
            UnconfirmedMail.Add(key);
            GameDataManager.SaveAppData();
            Acknowledge(key, entry);
        }
    }

    void Acknowledge(string key, PublisherData entry)
    {
        (entry.isRecived, entry.recivedDateTime) = (true, $"{WallClock.Now}");
        var request = new { Data = new Dictionary<string, string> { [key] = CloudJson.Write(entry) } };
        Call<EmptyResult>("/Client/UpdateUserPublisherData", request, _ => Log.Debug($"Acknowledged {key}"));
    }
}
