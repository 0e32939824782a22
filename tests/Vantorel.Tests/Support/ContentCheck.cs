using System.Reflection;

namespace Vantorel.Tests.Support;

/// <summary>Finds what is broken in a tree, whatever the tree is.</summary>
public static class ContentCheck
{
    /// <summary>In a tree that was just built and has not woken.</summary>
    public static IEnumerable<string> FaultsOfDormant(SceneObject root)
    {
        var behaviours = root.GetAllInChildren<Behaviour>().ToList();

        // A button that a behaviour holds may get its action when that behaviour wakes; the test player sees to those.
        var held = behaviours.SelectMany(HeldBy).ToHashSet();
        return behaviours
            .SelectMany(UnsetReferences)
            .Concat(IdleButtons(behaviours.OfType<Button>().Where(button => !held.Contains(button))))
            .Concat(UnknownTrees(root))
            .Concat(root.Subtree().Where(IsTopOfScreen).SelectMany(FaultsInEveryState))
            .Concat(WindowsWithoutPanels(root));
    }

    // A dialog that is no panel would have to be opened, paused for and closed in a way of its own.
    static IEnumerable<string> WindowsWithoutPanels(SceneObject root) =>
        from window in root.Subtree()
        where window.Children.Any(child => child.Name == "Popup") && window.Get<Panel>() is null
        select $"{window.Path} is a window that is no panel";

    /// <summary>In what the running game shows now.</summary>
    public static IEnumerable<string> FaultsOnScreen()
    {
        var shown = TestPlayer.ShownGraphics().ConvertAll(graphic => graphic.Owner);
        var buttons = shown.Select(obj => obj.Get<Button>()).OfType<Button>().Where(TestPlayer.CanClick);
        return shown
            .SelectMany(LayoutFaults)
            .Concat(IdleButtons(buttons))
            .Concat(ToastsUnderDialogs(shown))
            .Concat(ToastsOverTitles(shown))
            .Concat(GuidesInTheWay(shown));
    }

    // What passes over the screen must not pass behind a dialog, where nobody would read it. An advertisement covers
    // the whole game, as the services' own do.
    static IEnumerable<string> ToastsUnderDialogs(List<SceneObject> shown)
    {
        var ui = UiManager.Instance;
        SceneObject[] toasts = [ui.floatText.Owner.Parent!, ui.islandLevelWarrning, ui.littleFloatTextRoot];
        var lastCard = shown.FindLastIndex(obj =>
            obj.SelfAndAncestors().Any(each => each.Name == "Popup")
            && !obj.SelfAndAncestors().Any(each => each.Get<AdsManager>() is not null)
        );
        return shown
            .Take(Math.Max(lastCard, 0))
            .Where(obj => obj.SelfAndAncestors().Any(toasts.Contains))
            .Select(toast => $"{toast.Path} shows under the dialog {shown[lastCard].Path}")
            .Distinct();
    }

    // Nor may it cover the title of the dialog in front, which says what the player is being asked.
    static IEnumerable<string> ToastsOverTitles(List<SceneObject> shown)
    {
        var ui = UiManager.Instance;
        SceneObject[] toasts = [ui.floatText.Owner.Parent!, ui.islandLevelWarrning, ui.littleFloatTextRoot];
        var card = shown.LastOrDefault(obj => obj.Name == "Popup");
        var titles = shown.Where(obj => obj.Name is "Title" or "Ribbon" && obj.Parent == card).ToList();
        return from toast in shown
            where toast.SelfAndAncestors().Any(toasts.Contains)
            from title in titles
            where toast.Rect.ScreenBounds.Overlaps(title.Rect.ScreenBounds)
            select $"{toast.Path} covers {title.Path}";
    }

    // One guide at a time, and none over a text that the player has to read. A dialog hides the world behind it.
    static IEnumerable<string> GuidesInTheWay(List<SceneObject> shown)
    {
        var hints = shown.Where(obj => obj.Get<ScreenHint>() is not null).ToList();
        var leading = GuideDirrectionArrow
            .curGuideArrowList.Where(arrow => arrow.IsRunning && UiManager.Instance.DialogInFront is null)
            .Select(arrow => arrow.Owner);
        var guides = hints.Concat(leading).Select(guide => guide.Path).ToList();
        if (guides.Count > 1)
            yield return $"{string.Join(" and ", guides)} show at once";

        // The texts under a hint, which it covers. A gain floats up from the world and past the HUD in a moment, under all
        // of it, and is no text that stays to be read; nor is the HUD behind the dialog in front, whose hints are its own.
        var front = UiManager.Instance.DialogInFront?.Owner;
        var texts = shown.Where(obj =>
            obj.Get<Label>() is { Text.Length: > 0 }
            && !obj.SelfAndAncestors().Any(each => each.Name == Addresses.FloatResourceImage)
        );
        foreach (var (hint, text) in hints.SelectMany(hint => texts.Select(text => (hint, text))))
        {
            var isBehindItsDialog =
                front is not null
                && hint.SelfAndAncestors().Contains(front)
                && !text.SelfAndAncestors().Contains(front);
            if (
                !isBehindItsDialog
                && shown.IndexOf(text) < shown.IndexOf(hint)
                && hint.Rect.ScreenBounds.Overlaps(InkOf(text))
            )
                yield return $"{hint.Path} covers {text.Path}";
        }
    }

    // Where the letters of a label are, in pixels, rather than all of its rectangle.
    static Bounds InkOf(SceneObject obj)
    {
        var label = obj.Require<Label>();
        var (size, scale) = (label.FittedSize, obj.Rect.ScreenBounds.Size.X / obj.Rect.Size.X);
        var ink = Bounds.Empty;
        foreach (var letter in label.Letters.Where(letter => letter.Width > 0))
        {
            var left = label.PositionOf(letter);
            var half = new Vector2(0, size / 2);
            ink = ink.Including(new(left - half, 0))
                .Including(new(left + new Vector2(letter.Width * size, 0) + half, 0));
        }
        return new Bounds(obj.Position + ink.Min * scale, obj.Position + ink.Max * scale);
    }

    static IEnumerable<SceneObject> SelfAndAncestors(this SceneObject obj)
    {
        for (var each = obj; each is not null; each = each.Parent)
            yield return each;
    }

    static IEnumerable<FieldInfo> PublicFields(Behaviour behaviour) =>
        behaviour
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.FieldType.IsValueType);

    static IEnumerable<object?> HeldBy(Behaviour behaviour) =>
        PublicFields(behaviour)
            .Select(field => field.GetValue(behaviour))
            .SelectMany(value => value as IEnumerable<object?> ?? [value]);

    static IEnumerable<string> UnsetReferences(Behaviour behaviour) =>
        from field in PublicFields(behaviour)
        where field.GetValue(behaviour) is null
        where new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
        select $"{behaviour.Owner.Path}: {behaviour.GetType().Name}.{field.Name} is not set";

    // The rules know a tree, its number and its leaves, by its Tree alone.
    static IEnumerable<string> UnknownTrees(SceneObject root) =>
        root.Subtree()
            .Where(obj => GameControl.IsStandingTree(obj) && obj.Get<Tree>() is null)
            .Select(tree => $"{tree.Path} is a tree without its Tree");

    static IEnumerable<string> IdleButtons(IEnumerable<Button> buttons) =>
        buttons.Where(button => !button.HasAction).Select(button => $"{button.Owner.Path} has no action");

    static bool IsTopOfScreen(SceneObject obj) => obj.Get<UiRect>() is not null && obj.Parent?.Get<UiRect>() is null;

    // As it is built, and then with each hidden part shown in turn.
    static IEnumerable<string> FaultsInEveryState(SceneObject screen)
    {
        var holder = screen.Get<Canvas>() is null ? UiBuilding.Stack("", screen) : screen;
        return FaultsWhenShown(holder, holder);
    }

    static List<string> FaultsWhenShown(SceneObject holder, SceneObject part)
    {
        var wasShown = part.IsActiveSelf;
        part.SetActive(true);
        if (!wasShown || part == holder)
            Canvas.LayOutDormant(holder);

        List<string> faults = [.. LayoutFaults(part)];
        foreach (var child in part.Children.OrderByDescending(child => child.IsActiveSelf))
            faults.AddRange(FaultsWhenShown(holder, child));

        part.SetActive(wasShown);
        if (!wasShown)
            Canvas.LayOutDormant(holder);
        return faults;
    }

    static IEnumerable<string> LayoutFaults(SceneObject obj)
    {
        const float RoomForRibbon = 140;
        if (obj.Get<Label>() is { Text.Length: > 0, Overflows: true } label)
            yield return $"{obj.Path} overflows in {Localiser.Language}: \"{label.Text}\"";
        if (obj.Name == "Popup" && obj.Rect.Size.Y + RoomForRibbon > Canvas.ReferenceSize.Y)
            yield return $"{obj.Path} is taller than the screen in {Localiser.Language}";
    }
}
