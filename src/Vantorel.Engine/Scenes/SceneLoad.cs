namespace Vantorel.Engine.Scenes;

/// <summary>A scene being built while another one shows.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> of a scene that is built and only waits to be allowed in.</summary>
    public const float ReadyProgress = 0.9f;

    bool isActivationAllowed;

    internal SceneLoad(string address) => Scheduler.Start(Run(address));

    public float Progress { get; private set; }

    public void AllowActivation() => isActivationAllowed = true;

    IEnumerable<Wait> Run(string address)
    {
        yield return Wait.Frame;
        var scene = AssetLibrary.Build(address);
        Progress = ReadyProgress;

        yield return Wait.Until(() => isActivationAllowed);
        Scene.Replace(address, scene);
        Progress = 1;
    }
}
