/*
 * Keeps an account as files in a folder named after its id. Nothing is cached: each read goes to
 * the disk, so a Player held by a ticket sees what another Player with the same id has written.
 * The profile is changed through Change, which reads it, applies the action, raises the version
 * and writes it back.
 */
namespace Vantorel.LocalServices;

/// <summary>One account, which is one folder.</summary>
sealed class Player(Folder players, string id)
{
    public const string UserData = "user-data.json";
    public const string Mailbox = "mailbox.json";

    const string ProfileFile = "profile.json";

    readonly Folder folder = players.Inner(id);

    public string Id => id;
    public Folder Files => folder.Inner("files");

    public Profile ReadProfile() => folder.Read<Profile>(ProfileFile);

    public Profile Change(Action<Profile> change)
    {
        var profile = ReadProfile();
        change(profile);
        profile.Version++;
        folder.Write(ProfileFile, profile);
        return profile;
    }

    public OrderedDictionary<string, JsonNode?> ReadData(string file) =>
        folder.Read<OrderedDictionary<string, JsonNode?>>(file);

    /// <returns>The new version of the player's data.</returns>
    public int UpdateData(string file, Dictionary<string, string> changes)
    {
        var data = ReadData(file);
        // Keys that are not in the changes keep their values.
        foreach (var (key, text) in changes)
            data[key] = text;
        // The data is written before the version rises, so a version returned to the client stands
        // for data already stored.
        folder.Write(file, data);
        return Change(_ => { }).Version;
    }

    public sealed class Profile
    {
        /// <summary>Counts the changes; 0 is an account that does not exist.</summary>
        public int Version { get; set; }
        public string? DisplayName { get; set; }
        public Dictionary<string, int> Statistics { get; set; } = [];
        public Dictionary<string, int> FileSizes { get; set; } = [];
    }
}
