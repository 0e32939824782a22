namespace Vantorel.Game.Core;

/// <summary>One entry of a <see cref="ResourceItemRoot"/>. With an animator it comes, stays a while and goes.</summary>
public sealed class ResourceItemUI : Behaviour
{
    public const string ShowClip = "Show";
    public const string StayClip = "Stay";
    public const string HideClip = "Hide";

    /// <summary>The animator's flag for an entry that stays for good.</summary>
    public const string StaticFlag = "Static";

    const float ScaleSeconds = 0.6f;

    public ResourcesType type;
    public required Image bg;
    public required Image itemImage;
    public Image? readyImage;
    public Image? notReadyImage;
    public required Label countText;

    /// <summary>The kind's name, for the entries that come and go; one that stays for good is known by its place.</summary>
    public Label? nameText;
    public Label? addText;
    public bool isChangeTextColor;
    public Colour readyColor;

    /// <summary>A tap on the icon describes the kind.</summary>
    public bool isShowResDes = true;

    public bool isDoScaleAnim;

    Colour origColor;
    Animator? animator;
    Tween? scaleTweener;

    public void Init()
    {
        var look = GameControl.resourcesImageConfigs.configDic[type];
        (animator, origColor) = (Owner.Get<Animator>(), countText.Colour);
        (bg.Colour, itemImage.Sprite, Owner.Name) = (look.color, look.sprite, type.ToString());
        nameText?.Source = look.title;
        nameText?.Owner.SetActive(!IsStatic);
        CheckAddText();
        ClearAddText();
    }

    public void SetCount(int count) => ShowCount(GameTools.GetShortNumber(count));

    public void SetCount(int count, int allCount)
    {
        ShowStockOver(count, allCount);
        DoScaleAnim();
    }

    /// <summary>Reads as the stock over the amount that is needed.</summary>
    public void ShowStockOver(int count, int allCount) =>
        ShowCount($"{GameTools.GetShortNumber(allCount)}/{GameTools.GetShortNumber(count)}");

    public void SetAddCount(int addCount)
    {
        if (addCount != 0)
            addText?.Text = (addCount > 0 ? "+" : "") + GameTools.GetShortNumber(addCount);
    }

    public void SetReady(bool isReady)
    {
        readyImage?.Owner.SetActive(isReady);
        notReadyImage?.Owner.SetActive(!isReady);
        if (isChangeTextColor)
            countText.Colour = isReady ? readyColor : origColor;
    }

    /// <summary>Keeps the entry on the screen for longer, or brings it back from where it has got to.</summary>
    public void PlayAnim()
    {
        if (animator?.Current.Name == StayClip)
            animator.Play(StayClip);
        else if (animator?.Current.Name == HideClip)
            animator.Play(ShowClip, 1 - animator.Progress);
    }

    public void DoScaleAnim()
    {
        if (!isDoScaleAnim)
            return;

        Owner.LocalScale = Vector3.Zero;
        (scaleTweener ??= Owner.ScaleTo(Vector3.One, ScaleSeconds).Eased(Ease.OutCubic).OnRealTime()).Restart();
    }

    public static void ShowNotReady() => UiManager.Instance.ShowTips(GameTools.GetTranslation("资源不足"));

    public void ShowResTipsUi() => GameControl.ShowResTipsUi(type);

    public void CheckAddText() => animator?.SetFlag(StaticFlag, IsStatic);

    bool IsStatic => type <= 0;

    public void ClearAddText() => addText?.Text = "";

    public void OnAnimEnd() => Owner.SetActive(false);

    protected override void OnWake()
    {
        if (isShowResDes)
            itemImage.Owner.Add(new AnimatedButton()).Clicked += ShowResTipsUi;
        notReadyImage?.Owner.Add(new AnimatedButton()).Clicked += ShowNotReady;
    }

    protected override void OnEnable() => DoScaleAnim();

    void ShowCount(string text)
    {
        countText.Text = text;
        Owner.SetActive(true);
        PlayAnim();
    }
}
