namespace Vantorel.Tests.Support;

// Eyes and fingers. A path is the end of an object's path, such as "CloseBtn" or "TipsUi/Popup/CloseBtn".
public sealed partial class TestPlayer
{
    const double PatienceSeconds = 5;

    /// <summary>Every text on the screen, back to front.</summary>
    public List<string> Texts => [.. ShownGraphics().OfType<Label>().Select(label => label.Text)];

    public static List<Graphic> ShownGraphics()
    {
        var placed = new List<PlacedGraphic>();
        Canvas.RefreshLayout();
        Canvas.CollectGraphics(placed);
        return placed.ConvertAll(each => each.Graphic);
    }

    /// <summary>Shown, enabled, and with nothing over it.</summary>
    public static bool CanClick(Control control) =>
        control is { IsRunning: true, Interactable: true } && ControlAt(MiddleOf(control.Owner)) == control;

    /// <summary>Whether a text on the screen holds the translation of this source text.</summary>
    public bool Sees(string source) => Texts.Exists(text => text.Contains(GameTools.GetTranslation(source)));

    /// <summary>The topmost shown object at that path.</summary>
    public SceneObject? Shown(string path) => AllShown(path).LastOrDefault();

    public bool CanClick(string path) => Clickable(path) is not null;

    /// <summary>
    /// Waits a little for the control to become clickable, and fails if it does not. A control found by its name is one
    /// that a player cannot tell by its words: a text field, a counter or a picture. Any other fails, naming the
    /// <see cref="ClickButton(string, int)"/> that finds it by what it shows.
    /// </summary>
    public void Click(string path, int times = 1)
    {
        WaitUntil(() => CanClick(path), PatienceSeconds, $"\"{path}\" can be clicked");
        var control = Clickable(path)!;
        if (ClickByWords(control) is { } call)
            Assert.Fail($"\"{path}\" shows words by which a player finds it: click it by {call}");
        Click(control, times);
    }

    /// <summary>Presses and releases inside one frame, as many times as asked.</summary>
    public void Click(Control control, int times = 1)
    {
        WaitUntil(() => CanClick(control), PatienceSeconds, $"{control.Owner.Path} can be clicked");
        Assert.True(!ContentCheck.FaultsOnScreen().Any(), string.Join('\n', ContentCheck.FaultsOnScreen()));
        for (var i = 0; i < times; i++)
            SendTap(MiddleOf(control.Owner));
        Frames();
    }

    /// <summary>Presses and releases at a screen point, whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        SendTap(point);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.Send(new InputEvent.PointerDown(from));
        for (var i = 1; i <= frames; i++)
        {
            Input.Send(new InputEvent.PointerMove(Vector2.Lerp(from, to, (float)i / frames)));
            Frames();
        }
        Input.Send(new InputEvent.PointerUp(to));
        Frames();
    }

    /// <summary>Clicks into a text field and types after what it holds.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        Input.Send(new InputEvent.TextTyped(text));
        Frames();
    }

    /// <summary>Closes every message box that is on top, and the card that introduces the enemy.</summary>
    public void CloseMessages()
    {
        while (
            Ui.tipsRoot.Children.Count > 0
            && (CloserOf(Addresses.TipsUi) ?? CloserOf(Addresses.HumanFirstTips)) is { } close
        )
            Click(close);

        static Control? CloserOf(string window) => Clickable($"{window}/Popup/CloseBtn");
    }

    /// <summary>Also gets past what felling trees may bring up: an island's new level, and the offer of a crate.</summary>
    public void CloseInterruptions()
    {
        CloseMessages();
        if (Clickable("WeaponSupplyPanel/Popup/closeBtn") is { } decline)
            Click(decline);
        if (Shown($"{Addresses.IslandLevelUpPanel}/Popup/CloseBtn")?.Get<Control>() is not { } close)
            return;

        WaitUntil(() => close.Interactable);
        if (!CanClick(close))
            return;

        Click(close);
        WaitUntil(() => Ui.stopTouhId.Count == 0);
    }

    /// <summary>Holds the keys down together for a frame, the last of them pressed last, and lets go of them.</summary>
    public void Press(params Key[] keys)
    {
        Array.ForEach(keys, key => Input.Send(new InputEvent.KeyDown(key)));
        Frames();
        Array.ForEach(keys, key => Input.Send(new InputEvent.KeyUp(key)));
        Frames();
    }

    public static Vector2 MiddleOf(SceneObject obj)
    {
        Canvas.RefreshLayout();
        return obj.Position.XY;
    }

    static Control? ControlAt(Vector2 point) => Canvas.HitTest(point)?.Owner.GetInParents<Control>();

    static void SendTap(Vector2 point)
    {
        Input.Send(new InputEvent.PointerDown(point));
        Input.Send(new InputEvent.PointerUp(point));
    }

    static IEnumerable<SceneObject> AllShown(string path) =>
        ActiveSubtree(Canvas.Main!.Owner)
            .Where(obj =>
                path.EndsWith(obj.Name, StringComparison.Ordinal)
                && obj.Path.EndsWith($"/{path}", StringComparison.Ordinal)
            );

    static IEnumerable<SceneObject> ActiveSubtree(SceneObject root) =>
        root.Children.Where(child => child.IsActive).SelectMany(ActiveSubtree).Prepend(root);

    static Control? Clickable(string path) =>
        AllShown(path)
            .Select(obj => obj.Get<Control>())
            .LastOrDefault(control => control is not null && CanClick(control));
}
