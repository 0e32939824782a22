/*
 * Carries out the file calls of a player in steps. Initiate puts an empty Upload into pending and
 * issues a pass for the same object; Put finds the object by its pass and sets the body; Finalise
 * takes it out of pending and writes the bytes to the player's folder. The shared object is how
 * the body gets from one step to the other. List issues a download pass for each stored file,
 * which Get redeems.
 */
namespace Vantorel.LocalServices;

/// <summary>The players' files. An upload replaces a file only when it is finalised.</summary>
sealed class EntityFiles
{
    /// <summary>The first segment of the addresses that the bodies go to and come from.</summary>
    public const string BodyPath = "FileBody";

    readonly Dictionary<(string Player, string Name), Upload> pending = [];
    readonly Passes<Upload> uploads = new();
    readonly Passes<Func<byte[]>> downloads = new();

    public object? Serve(string name, Player player, Request request)
    {
        var call = Call.Parse(request.Body);
        // A request without an entity gives null here, which equals no id, so it is refused as
        // well.
        if (call.Entity?.Id != player.Id)
            throw PlayFabRefusal.Invalid("The entity is not the caller's own.");

        return name switch
        {
            "InitiateFileUploads" => Initiate(player, call.FileNames, request.Url),
            "FinalizeFileUploads" => Finalise(player, call.FileNames),
            "AbortFileUploads" => Abort(player, call.FileNames),
            "GetFiles" => List(player, request.Url),
            _ => null,
        };
    }

    public Reply Put(string pass, byte[] body)
    {
        // A second body sent before Finalise replaces the first; one sent afterwards reaches no
        // file, as the upload has left pending.
        uploads.Check(pass).Body = body;
        return new(HttpStatusCode.Created, []);
    }

    public Reply Get(string pass) => new(HttpStatusCode.OK, downloads.Check(pass)());

    static Uri AddressOf(Uri service, string pass) => new(service, $"/{BodyPath}/{pass}");

    object Initiate(Player player, List<string> names, Uri service)
    {
        // The names are checked against pending before a new upload is entered, so this refusal
        // leaves pending as it was.
        if (names.Exists(name => pending.ContainsKey((player.Id, name))))
            throw PlayFabRefusal.UploadPending();

        var details = names.ConvertAll(name => new
        {
            FileName = name,
            UploadUrl = AddressOf(service, uploads.Issue(pending[(player.Id, name)] = new())),
        });
        return new { UploadDetails = details, ProfileVersion = player.ReadProfile().Version };
    }

    object Finalise(Player player, List<string> names)
    {
        Dictionary<string, object> stored = [];
        foreach (var name in names)
        {
            // The removal comes first, so a name finalised without a body is no longer pending and
            // has to be initiated again.
            if (!pending.Remove((player.Id, name), out var upload) || upload.Body is not { } body)
                throw PlayFabRefusal.Invalid("No such file has been uploaded.");

            player.Files.WriteBytes(name, body);
            // Each file is a change of its own, so finalising two files raises the version by 2.
            player.Change(profile => profile.FileSizes[name] = body.Length);
            stored[name] = new { FileName = name, Size = body.Length };
        }
        return new { Metadata = stored, ProfileVersion = player.ReadProfile().Version };
    }

    object Abort(Player player, List<string> names)
    {
        names.ForEach(name => pending.Remove((player.Id, name)));
        return new { ProfileVersion = player.ReadProfile().Version };
    }

    // With no file the service leaves the map out.
    object List(Player player, Uri service)
    {
        var sizes = player.ReadProfile().FileSizes;
        return new
        {
            Metadata = sizes is { Count: 0 }
                ? null
                : sizes.ToDictionary(file => file.Key, file => Describe(file.Key, file.Value)),
        };

        object Describe(string name, int size) =>
            new
            {
                FileName = name,
                DownloadUrl = AddressOf(service, downloads.Issue(() => player.Files.ReadBytes(name))),
                Size = size,
            };
    }

    sealed class Upload
    {
        public byte[]? Body { get; set; }
    }
}
