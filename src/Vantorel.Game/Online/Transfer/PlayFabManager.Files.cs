/*
 * Uploads and downloads the account's files in steps, each started by the answer to the one
 * before. An upload is initiated, its body is put to the address received, and then it is
 * finalised; a download lists the files and fetches each body. GlobalFileLock counts the work
 * under way, and a new operation can start only at 0. Every path must therefore give back what it
 * took, on success and on failure. The two callbacks report the game data file alone.
 */
namespace Vantorel.Game.Online;

// The files of the account that is logged in.
public sealed partial class PlayFabManager
{
    /// <summary>
    /// On this code OnInitiateFailed aborts the pending upload and starts over. Any other code ends
    /// the operation.
    /// </summary>
    const int UploadPendingCode = 1350;

    /// <summary>By name, as last uploaded or downloaded; null while a download is under way.</summary>
    public readonly Dictionary<string, string?> entityFileJson = [];
    public string ActiveUploadFileName = "";
    public string netGameDataFileName = "GameData.txt";
    public Action<string>? onGetNetGameDataStr;
    public Action? onUpLoadLocalGameDataStr;

    /// <summary>How many file operations are under way.</summary>
    public int GlobalFileLock;

    public string? localGameDataFileStr => GameDataManager.GetDecryptedData();

    EntityKey Entity => new(entityId, entityType);

    /// <exception cref="InvalidOperationException">A file operation is under way.</exception>
    public void UploadFile(string fileName, string value)
    {
        // Comes first, so that a refused call leaves the active name and the stored texts
        // unchanged.
        BeginFileOperation();
        (ActiveUploadFileName, entityFileJson[fileName]) = (fileName, value);
        var upload = new Upload(Entity, [fileName]);
        client.Call<FileUploadsResult>(
            "/File/InitiateFileUploads",
            upload,
            result => PutBody(upload, value, result),
            error => OnInitiateFailed(upload, value, error)
        );
    }

    /// <exception cref="InvalidOperationException">A file operation is under way.</exception>
    public void LoadAllFiles()
    {
        BeginFileOperation();
        client.Call<FilesResult>("/File/GetFiles", new { Entity }, DownloadAll, OnFileFailure);
    }

    void BeginFileOperation()
    {
        if (GlobalFileLock != 0)
            throw new InvalidOperationException(
                "This example overly restricts file operations for safety. Careful consideration must be made when doing multiple file operations in parallel to avoid conflict."
            );
        GlobalFileLock++;
    }

    /// <summary>
    /// Gives back the one count held by the step that failed.
    /// </summary>
    void OnFileFailure(PlayFabError error)
    {
        OnError(error);
        GlobalFileLock--;
    }

    void OnInitiateFailed(Upload upload, string text, PlayFabError error)
    {
        if (error.Code == UploadPendingCode)
            client.Call<EmptyResult>("/File/AbortFileUploads", upload, UploadAgain, OnFileFailure);
        else
            OnFileFailure(error);

        void UploadAgain(EmptyResult _)
        {
            // UploadFile takes the lock itself and would throw if this count were still held.
            GlobalFileLock--;
            UploadFile(ActiveUploadFileName, text);
        }
    }

    void PutBody(Upload upload, string text, FileUploadsResult result)
    {
        var url = result.UploadDetails.FirstOrDefault()?.UploadUrl ?? "";
        var finalise = new
        {
            upload.Entity,
            upload.FileNames,
            result.ProfileVersion,
        };
        // Finalising waits until the body has been stored, and the lock is held through both
        // steps.
        MoveBody(
            Web.Request(HttpMethod.Put, url, new ByteArrayContent(Encoding.UTF8.GetBytes(text))),
            _ => client.Call<FilesResult>("/File/FinalizeFileUploads", finalise, OnUploaded, OnFileFailure)
        );
    }

    void OnUploaded(FilesResult result)
    {
        Log.Debug($"File upload success: {ActiveUploadFileName}");
        // Released before the callback, so that the callback may start another file operation.
        GlobalFileLock--;
        if (result.Metadata.ContainsKey(netGameDataFileName))
            onUpLoadLocalGameDataStr?.Invoke();
    }

    /// <summary>
    /// Each file takes a count of its own, and the listing gives its own back last. With two files
    /// the lock goes from 1 to 3, then to 2, and reaches 0 when both bodies are done. With no files
    /// it returns to 0 and no callback runs.
    /// </summary>
    void DownloadAll(FilesResult result)
    {
        Log.Debug($"Loading {result.Metadata.Count} files");
        entityFileJson.Clear();
        foreach (var (name, file) in result.Metadata)
        {
            entityFileJson[name] = null;
            GlobalFileLock++;
            MoveBody(Web.Get(file?.DownloadUrl ?? ""), text => OnDownloaded(name, text));
        }
        GlobalFileLock--;
    }

    void OnDownloaded(string name, string text)
    {
        entityFileJson[name] = text;
        GlobalFileLock--;
        if (name == netGameDataFileName)
            onGetNetGameDataStr?.Invoke(text);
    }

    /// <summary>
    /// Shared by both directions. A failed body is reported as an error with code 0 and frees its
    /// count, and a file that was being downloaded keeps its null text.
    /// </summary>
    void MoveBody(HttpRequestMessage request, Action<string> onMoved) =>
        Web.Send(
            request,
            Owner,
            reply =>
            {
                if (reply.IsSuccess)
                    onMoved(reply.Text);
                else
                    OnFileFailure(new(0, $"A file's body: {reply.Error}"));
            }
        );

    sealed record Upload(EntityKey Entity, string[] FileNames);
}
