/*
 * Shows friendliness as two stacked bars and brings their widget in. QueueMoodDisplay sums up the
 * changes and starts one routine, which waits a frame, passes the stored value to RefreshMoodUi
 * and resets the sum. RefreshMoodUi moves one bar at once and lets the other trail, so the gap
 * between them shows the change.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const float MoodBarDelay = 0.2f;
    const float MoodBarSeconds = 0.5f;
    const float MoodEntranceDelay = 2;
    const float MoodEntranceSeconds = 1;

    /// <summary>The sum of the changes that have not been shown yet.</summary>
    public int moodAddValue;
    public bool isMoodShowText;
    public Tween? humanMoodFiledTweener;

    /// <summary>The widget's home, from its place in the layout, so that it outlasts a change of the window.</summary>
    public Vector3 humanMoodUiPosition;

    /// <summary>
    /// The fill that the last refresh aimed at, where the next animation starts even if the last
    /// one was cut short.
    /// </summary>
    float shownMoodFill;

    public static void ShowHumanMoodDes()
    {
        SoundManager.Instance?.PlayButtonSound();
        ExplainFriendliness();
    }

    /// <summary>Shows all the changes of one frame as one.</summary>
    public IEnumerable<Wait> AddMoodValueDelay()
    {
        yield return Wait.Frame;
        RefreshMoodUi(GameDataManager.humanMoodValue, moodAddValue > 0, isAnim: true, isMoodShowText);
        (moodAddValue, isMoodShowText) = (0, false);
    }

    public void RefreshMoodUi(int value, bool isIncrease, bool isAnim, bool isShowText)
    {
        var (front, back, fill) = (Ui.humanMoodFiledImage, Ui.humanMoodFiledBG, (float)value / FullMood);
        // A tween still running would go on writing its old target into one of the bars.
        humanMoodFiledTweener?.Kill();
        front.FillAmount = back.FillAmount = isAnim ? shownMoodFill : fill;
        shownMoodFill = fill;
        if (isAnim)
        {
            // On a gain the back bar jumps ahead and the front one follows: from 50 to 60, back
            // shows 0.6 at once while front slides up from 0.5. On a loss the front bar drops
            // first and the back one follows.
            var (leading, trailing) = isIncrease ? (back, front) : (front, back);
            leading.FillAmount = fill;
            humanMoodFiledTweener = trailing.FillTo(fill, MoodBarSeconds).Delayed(MoodBarDelay).OnRealTime();
        }
        if (isShowText)
        {
            var (colour, text) = isIncrease ? (TextColours.Good, "友善值增加") : (TextColours.Bad, "友善值减少");
            Ui.ShowLittleFloatText($"<color=#{colour}>{GameTools.GetTranslation(text)}");
        }
    }

    static void ExplainFriendliness() => Ui.ShowTips(GameTools.GetTranslation("友善值越高，可招募的人越多"));

    void QueueMoodDisplay(int addValue, bool isShowText)
    {
        // A sum of zero means that no display is waiting. Later changes in the frame only add to
        // the sum that the routine will read.
        if (moodAddValue == 0)
            StartRoutine(AddMoodValueDelay());
        moodAddValue += addValue;
        // One change that asks for the text is enough to show it for the whole batch.
        isMoodShowText |= isShowText;
    }

    void BringInMoodUi()
    {
        var widget = Ui.humanMoodUi;
        if (humanMoodUiPosition == Vector3.Zero)
            humanMoodUiPosition = widget.LocalPosition;

        // Half the screen height, converted to canvas units: 1080 pixels at scale 2 put the widget
        // 270 units above its home.
        var above = widget.LocalPosition = humanMoodUiPosition + Vector3.Up * (Screen.Height / 2 / Canvas.Scale);
        widget.SetActive(true);
        Tween
            .Play(widget, MoodEntranceSeconds, t => widget.LocalPosition = above.LerpTo(humanMoodUiPosition, t))
            .Eased(Ease.Linear)
            .Delayed(MoodEntranceDelay)
            .Then(() =>
            {
                // The widget may have been hidden during the three seconds of delay and descent.
                if (widget.IsActive)
                    ExplainFriendliness();
            });
    }
}
