namespace Vantorel.Game.Online;

/// <summary>One entry of the mailbox.</summary>
public sealed class PublisherData
{
    public string? title;

    /// <summary>The message, or the gift command.</summary>
    public string text = "";

    // This and recivedDateTime are spelt as the cloud record has them.
    public bool isRecived;
    public string? publishDateTime;
    public string? recivedDateTime;
}
