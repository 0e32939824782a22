namespace Vantorel.Game.Core;

#pragma warning disable RS0030 // A motion: the splash plays on game time.

/// <summary>The splash that counts game time and fades out.</summary>
public sealed class LogoScene : SplashScene
{
    const float FadeSeconds = 1;

    protected override float Now => Time.Now;

    protected override void HandOver(SceneLoad load) => canvasGroup.FadeTo(0, FadeSeconds).Then(load.AllowActivation);
}
