namespace Vantorel.Game.Core;

#pragma warning disable RS0030 // A motion: the splash plays on real time.

/// <summary>The splash that counts real time and switches at once.</summary>
public sealed class NewLogoScene : SplashScene
{
    public SpaceControl? spaceControl;

    protected override float Now => Time.RealNow;

    protected override void HandOver(SceneLoad load) => load.AllowActivation();
}
