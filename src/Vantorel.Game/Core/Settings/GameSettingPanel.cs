/*
 * Links the controls to the current GameSetting. OnStart subscribes the buttons and toggles, and
 * OnShown refills the controls from the setting, then shows the whole game's statistics and
 * settles what depends on the language. A handler writes its field before applying it; without a
 * sound service only the field changes, and SoundManager picks it up in its own OnStart.
 */
namespace Vantorel.Game.Core;

/// <summary>The settings. Changes take effect at once, and are written by the save control and on quitting.</summary>
public sealed partial class GameSettingPanel : Panel
{
    protected override string PauseHolder => "GameSetting";

    public required Switch bgmSwitch;
    public required Switch soundSwitch;
    public required Switch highFrameRate;

    /// <summary>By quality level.</summary>
    public required Toggle[] qualityToggles;

    public required SceneObject defaultPanel;

    /// <summary>Of these two, the one that names the current language shows.</summary>
    public required AnimatedButton ChineseButton;
    public required AnimatedButton EnglishButton;

    public List<Button> disableOnZember = [];
    public List<Button> disableOnEn = [];

    /// <summary>This is the build for the portal.</summary>
    public bool isZember;

    static GameSetting Setting => GameSettingManager.gameSetting;

    public static void OnBgmSwitchClick(bool isOn)
    {
        Setting.isBGMOn = isOn;
        SoundManager.Instance?.ChangeBgmVolume(isOn ? 1 : 0);
    }

    public static void OnSoundSwitchClick(bool isOn)
    {
        Setting.isSoundOn = isOn;
        SoundManager.Instance?.ChangeEffectVolume(isOn ? 1 : 0);
    }

    public static void OnHighFrameRateSwitchClick(bool isOn)
    {
        Setting.highFrameRate = isOn;
        Setting.ApplyFrameRate();
    }

    public static void OnQualityChange(int level)
    {
        Setting.quailityLevel = level;
        Setting.ApplyQuality();
    }

    public static void SaveSetting() => GameSettingManager.SaveGameSetting();

    public void OnLanguageChange()
    {
        var isEnglish = Localiser.Language == Languages.English;
        EnglishButton.Owner.SetActive(isEnglish);
        ChineseButton.Owner.SetActive(!isEnglish);
        // A button in both lists stays off in the portal build whatever the language; one in
        // disableOnEn alone comes back once the language is not English.
        foreach (var button in disableOnEn)
            button.Interactable = !isEnglish && !(isZember && disableOnZember.Contains(button));
    }

    protected override void OnStart()
    {
        // Each button shows while its own view does, so a click on it asks for the other view.
        totalButton.Clicked += () => ShowStatistics(total: false);
        dailyButton.Clicked += () => ShowStatistics(total: true);
        foreach (var (level, toggle) in qualityToggles.Index())
        {
            toggle.Changed += _ =>
            {
                SoundManager.Instance?.PlayButtonSound();
                OnQualityChange(level);
            };
        }
    }

    protected override void OnShown()
    {
        defaultPanel.SetActive(true);
        gameDataPanel.SetActive(false);
        Bind(bgmSwitch, Setting.isBGMOn, OnBgmSwitchClick);
        Bind(soundSwitch, Setting.isSoundOn, OnSoundSwitchClick);
        Bind(highFrameRate, Setting.highFrameRate, OnHighFrameRateSwitchClick);
        // A level with no toggle, such as 3 when there are three, finds null and selects nothing
        // instead of throwing.
        qualityToggles.ElementAtOrDefault(Setting.quailityLevel)?.IsOn = true;
        ShowStatistics(total: true);
        OnLanguageChange();
    }

    /// <summary>
    /// Assigns the handler instead of adding it, so showing the panel again does not stack calls.
    /// The handler reads the control's state when clicked, not the value bound here. State and
    /// handler are both in place before Init runs.
    /// </summary>
    static void Bind(Switch control, bool isOn, Action<bool> apply)
    {
        (control.isOn, control.onClick) = (isOn, () => apply(control.isOn));
        control.Init();
    }
}
