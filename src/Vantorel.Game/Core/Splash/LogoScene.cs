namespace Vantorel.Game.Core;

/// <summary>The splash that counts game time and fades out.</summary>
public sealed class LogoScene : SplashScene
{
    const float FadeSeconds = 1;

    protected override float Now => Time.Now;

    protected override void HandOver(SceneLoad load) => canvasGroup.FadeTo(0, FadeSeconds).Then(load.AllowActivation);
}
