namespace Vantorel.Game.Online;

// What the operator sends to one player: messages and gifts.
public sealed partial class PlayFabManager
{
    public void GetUserPublisherData()
    {
        if (IsLoggedIn)
            Call<UserDataResult>("/Client/GetUserPublisherData", new { }, OpenMail);
    }

    void OpenMail(UserDataResult mailbox)
    {
        foreach (var (key, record) in mailbox.Data ?? [])
        {
            var isMessage = key.Contains("Tip");
            if (!isMessage && !key.Contains("Command"))
                continue;

            if (CloudJson.Read<PublisherData>(record?.Value) is not { } entry)
            {
                Log.Warning($"The mailbox entry {key} does not parse.");
                return;
            }
            if (entry.isRecived)
                continue;

            if (isMessage)
                UiManager.Instance.ShowTips(entry.text, entry.title, () => Acknowledge(key, entry), isPauseGame: true);
            else
                MyGame.Command.NormalCommand(entry.text, () => Acknowledge(key, entry));
        }
    }

    void Acknowledge(string key, PublisherData entry)
    {
        (entry.isRecived, entry.recivedDateTime) = (true, $"{WallClock.Now}");
        var request = new { Data = new Dictionary<string, string> { [key] = CloudJson.Write(entry) } };
        Call<EmptyResult>("/Client/UpdateUserPublisherData", request, _ => Log.Debug($"Acknowledged {key}"));
    }
}
