/*
 * Runs the mood bubble over a villager on two timers, one that draws the next mood and one that
 * clears the current one. SetRandomMood chooses the mood and passes it to SetMoodImage, which
 * shows it and replaces the timers, so that each idle draw arranges the next. A request stops both
 * timers, and the cycle rests until the request is answered.
 */
namespace Vantorel.Game.Characters;

public sealed partial class Civilian
{
    const int LatestFirstMood = 2;
    const int ShortestMoodGap = 10;
    const int LongestMoodGap = 19;
    const float MoodSeconds = 5;

    static readonly Mood[] idleMoods = [Mood.None, Mood.Happy, Mood.Sing];

    public required Sprite messageSprite;
    public required Sprite happySprite;
    public required Sprite singSprite;
    public required Sprite sadSprite;
    public Mood mood;

    Routine? nextDraw;
    Routine? nextClearing;

    /// <summary>Also gives up the request.</summary>
    public void ClearMood()
    {
        mood = Mood.None;
        DropTask();
        ShowMood();
    }

    public void SetRandomMood()
    {
        // If the shared request cannot be looked up, task stays null and an idle mood is drawn
        // instead.
        if (task is null && IsRandomTaskDue)
            TakeUpRandomTask();
        mood = task is null ? Rng.Shared.Pick(idleMoods) : Mood.Message;
        SetMoodImage();
    }

    public void SetRandomMoodDelay() => DrawMoodAfter(Rng.Shared.Range(ShortestMoodGap, LongestMoodGap + 1));

    /// <summary>Shows the mood, and arranges what follows it. A request stays until it is answered.</summary>
    public void SetMoodImage()
    {
        ShowMood();
        nextClearing?.Stop();
        if (mood == Mood.Message)
        {
            nextDraw?.Stop();
            return;
        }
        // Clearing would drop a main request, so its sulking bearer stays Sad until the next draw,
        // 10 to 19 seconds later, finds the task still set and returns to Message.
        if (!hasMainHumanTask || mood is Mood.Happy or Mood.Sing)
            nextClearing = After(MoodSeconds, ClearMood);
        if (!hasMainHumanTask || mood != Mood.None)
            SetRandomMoodDelay();
    }

    void ShowMood()
    {
        interaction.Enabled = mood == Mood.Message;
        moodImage?.Owner.SetActive(mood != Mood.None && IsRunning);
        moodImage?.Sprite = mood switch
        {
            Mood.Happy => happySprite,
            Mood.Sing => singSprite,
            Mood.Message => messageSprite,
            Mood.Sad => sadSprite,
            _ => null,
        };
    }

    void DrawMoodAfter(int seconds)
    {
        nextDraw?.Stop();
        nextDraw = After(seconds, SetRandomMood);
    }
}
