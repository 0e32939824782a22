namespace Vantorel.Game.Characters;

/// <summary>A villager, who wanders about with a mood over their head and now and then has a request.</summary>
public sealed partial class Civilian : Human
{
    const float StrollingSpeed = 1;

    public required Template moodImageTemplate;
    public Image? moodImage;
    public Vector3 uiOffset = new(0, 2, 0);

    /// <summary>The talk zone. It is enabled only while a request is on offer.</summary>
    public required Interaction interaction;
    public required Sprite portrait;

    /// <summary>Makes this villager, and their request, the subject of the request panel.</summary>
    public void HandRequestToPanel() => (Panel.task, Panel.owner) = (task, this);

    protected override void OnEnable() => moodImage?.Owner.SetActive(true);

    protected override void OnStart()
    {
        base.OnStart();
        moodImage ??= moodImageTemplate.Create(GameControl.Instance.uiObjectPoolRoot).Require<Image>();
        ClearMood();
        if (hasMainHumanTask)
            TakeUpMainTask();
        else
            DrawMoodAfter(Rng.Shared.Range(0, LatestFirstMood + 1));

        interaction.OnPlayerEnter += () => moveSpeed = 0;
        interaction.OnPlayerEnter += HandRequestToPanel;
        interaction.OnPlayerExit += () => moveSpeed = StrollingSpeed;
    }

    protected override void OnFrame()
    {
        if (!isAlive)
        {
            SetFlag(animDieName, true);
            return;
        }
        base.OnFrame();
        if (moveSpeed > 0)
            DoWander();
        else
            AttendToRobot();
    }

    protected override void OnLateFrame()
    {
        GameTools.SetObjActive(moodImage?.Owner, mood != Mood.None);
        if (mood != Mood.None && moodImage is not null)
            moodImage.Owner.Position = UiManager.Instance.ClearOfHud(
                GameTools.UiWorldToScreenPoint(Owner.Position + uiOffset),
                moodImage.Rect.ScreenBounds.Size.XY
            );
    }

    protected override void OnDisable() => moodImage?.Owner.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        moodImage?.Owner.Destroy();
        DropTask();
    }

    // Wandering at no speed would be marching on the spot.
    void AttendToRobot()
    {
        SetFlag(animMoveName, isWander = false);
        TurnTowards((GameControl.Instance.playerRobot.Owner.Position - Owner.Position).Flat, Time.SmoothDelta);
    }
}
