namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>There is one loading panel at a time: a second request is dropped, with its action.</summary>
    public bool isShowLoading;

    /// <param name="time">Real time.</param>
    public void ShowLoadingPanel(float time, Action? onCompleted = null) =>
        CountLoading(100, time, HideLoading + onCompleted);

    /// <summary>Stands at 99% until the condition holds.</summary>
    public void ShowLoadingPanel(Func<bool> waitUntil, float time) =>
        CountLoading(99, time, () => After(Wait.Until(waitUntil), HideLoading));

    void CountLoading(int percent, float time, Action onCounted)
    {
        if (isShowLoading)
            return;

        isShowLoading = true;
        Ui.LoadingPanel.SetActive(true);
        ShowProgress(0);
        Tween.Play(Owner, time, t => ShowProgress((int)(percent * t))).OnRealTime().Then(onCounted);
    }

    static void ShowProgress(int percent)
    {
        Ui.LoadingPanel.GetInChildren<Slider>()?.Value = percent / 100f;
        Ui.loadingText.Text = $"LOADING...{percent}%";
    }

    void HideLoading()
    {
        Ui.LoadingPanel.SetActive(false);
        isShowLoading = false;
    }
}
