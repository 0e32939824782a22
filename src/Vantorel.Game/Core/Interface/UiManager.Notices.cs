namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    const float NoticeSeconds = 3;
    const float LittleTextInterval = 0.5f;

    /// <summary>The one floating message. It is its parent that is shown and hidden.</summary>
    public Label floatText = null!;

    public SceneObject islandLevelWarrning = null!;
    public SceneObject littleFloatTextRoot = null!;

    readonly Queue<string> littleFloatText = [];
    bool isSetLittleFloatText;
    Routine? hideFloatText;
    Routine? hideIslandLevelWarning;

    public void ShowFloatText(string text)
    {
        ShowForAWhile(floatText.Owner.Parent!, ref hideFloatText);
        floatText.Text = text;
    }

    readonly List<DialogCard> shownDialogs = [];

    /// <summary>The dialog that was shown last of those that still are and have not faded away.</summary>
    public DialogCard? DialogInFront => shownDialogs.FindLast(dialog => dialog.IsSeen);

    public void DialogShown(DialogCard dialog)
    {
        shownDialogs.Add(dialog);
        GiveWayToDialog();
    }

    public void DialogHidden(DialogCard dialog) => shownDialogs.Remove(dialog);

    /// <summary>
    /// A dialog that opens takes the eye, and mostly says more than the notice did, so the notices make way for it.
    /// </summary>
    public void GiveWayToDialog()
    {
        PutAway(floatText.Owner.Parent!, ref hideFloatText);
        PutAway(islandLevelWarrning, ref hideIslandLevelWarning);
    }

    public void ShowIslandLevelWarrning() => ShowForAWhile(islandLevelWarrning, ref hideIslandLevelWarning);

    /// <summary>Queues a small text. They rise one after another, also in a pause.</summary>
    public void ShowLittleFloatText(string text)
    {
        littleFloatText.Enqueue(text);
        if (!isSetLittleFloatText)
            StartRoutine(ShowQueuedTexts());
    }

    void ShowForAWhile(SceneObject notice, ref Routine? hiding)
    {
        hiding?.Stop();
        hiding = After(NoticeSeconds, () => notice.SetActive(false));
        notice.SetActive(true);
        notice.Parent!.Require<ClearOfDialogs>().Place();
    }

    static void PutAway(SceneObject notice, ref Routine? hiding)
    {
        hiding?.Stop();
        hiding = null;
        notice.SetActive(false);
    }

    IEnumerable<Wait> ShowQueuedTexts()
    {
        isSetLittleFloatText = true;
        while (littleFloatText.TryDequeue(out var text))
        {
            var shown = ObjectPoolManager.objectPool[Addresses.LittleFloatText]!.Spawn();
            shown.LocalScale = Vector3.One;
            shown.Require<LittleFloatText>().Init(text);
            littleFloatTextRoot.Require<ClearOfDialogs>().Place();
            yield return Wait.RealSeconds(LittleTextInterval);
        }
        isSetLittleFloatText = false;
    }
}
