namespace Vantorel.Game.Online;

/// <summary>One entry of the mailbox.</summary>
public sealed class PublisherData
{
    public string? title;

    /// <summary>The message, or the gift command.</summary>
    public string text = "";
    public bool isRecived;
    public string? publishDateTime;
    public string? recivedDateTime;
}
