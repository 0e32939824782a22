/*
 * Tests the delivery of text messages from GlobalMessageEventManager to the receivers in the
 * scene. Receiver adds an object with pairs of message and action, and Note makes an action that
 * writes to the shared list heard, so the order of that list is the order of delivery. Receivers
 * take part once a frame has started them.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class MessageTests : Stage
{
    readonly List<string> heard = [];

    public MessageTests() => GameStatics.Reset(new());

    [Fact]
    public void A_trigger_runs_its_exact_matches_in_order_on_receivers_that_have_started()
    {
        Receiver(("Go", Note("a")), ("go", Note("wrong case")), ("Go", Note("b")));
        var hidden = Receiver(("Go", Note("c")));
        // Sent before the first frame: nobody hears it and a line is logged.
        GlobalMessageEventManager.sendToReceivers("Go");
        Assert.Contains("GlobalMessageEventManager missing", Assert.Single(Host.Lines));

        Frames();
        // Being hidden does not stop a receiver that has started.
        hidden.SetActive(false);
        new GlobalMessageEventSender().GlobalMessage("Go");

        Assert.Equal(["a", "b", "c"], heard);
    }

    [Fact]
    public void A_receiver_that_leaves_or_fails_during_a_delivery_does_not_disturb_it()
    {
        SceneObject leaver = null!;
        // The leaver is destroyed while the message is on its way and still hears it, but not the
        // next one; the exception does not keep the later receivers from their turn.
        Receiver(("Go", () => leaver.DestroyNow()), ("Go", () => throw new InvalidOperationException("broken")));
        leaver = Receiver(("Go", Note("leaver")));
        Receiver(("Go", Note("last")));
        Frames();

        GlobalMessageEventManager.sendToReceivers("Go");
        GlobalMessageEventManager.sendToReceivers("Go");

        ExpectError("broken");
        Assert.Equal(["leaver", "last", "last"], heard);
    }

    [Fact]
    public void The_first_manager_outlives_a_second_one_and_a_change_of_scene()
    {
        var first = Scene.Add(new SceneObject("First")).Add(new GlobalMessageEventManager());
        AssetLibrary.Register("Next", () => new SceneObject("Next").With(new GlobalMessageEventManager()));

        // The new scene brings its own manager, which has to give way along with its object.
        Scene.Load("Next");
        Frames();

        Assert.Same(first, GlobalMessageEventManager.instance);
        Assert.Equal([first.Owner], Scene.Root.Children);
    }

    static SceneObject Receiver(params (string, Action)[] entries) =>
        Scene.Add(new SceneObject("Receiver").With(new GlobalMessageEventReceiver(entries)));

    Action Note(string text) => () => heard.Add(text);
}
