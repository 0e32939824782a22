namespace Vantorel.Tests.Support;

/// <summary>The engine with an empty canvas, on a screen of half the reference size.</summary>
public class UiStage : Stage
{
    public UiStage()
    {
        GameStatics.Reset(Host.Settings);
        Screen.Size = Canvas.ReferenceSize / 2;
        Root = Scene.Add(UiBuilding.Stack("Canvas").Tagged(TagManager.CanvasRoot).With(new Canvas()));
    }

    protected SceneObject Root { get; }

    protected SceneObject Show(SceneObject obj)
    {
        Root.Holding(obj);
        Frames();
        return obj;
    }

    /// <summary>The screen point so many units to the right of an object's middle and above it.</summary>
    protected static Vector2 At(SceneObject obj, float x = 0, float y = 0) =>
        obj.Position.XY + new Vector2(x, y) * Canvas.Scale;

    /// <summary>Sends all the events inside one frame.</summary>
    protected void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Send);
        Frames();
    }

    protected void Tap(SceneObject obj) => Send(new InputEvent.PointerDown(At(obj)), new InputEvent.PointerUp(At(obj)));
}
