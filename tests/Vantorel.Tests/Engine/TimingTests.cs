/*
 * Checks the clocks and what runs on them: delayed calls, tweens, waits, routines, animators and
 * the repeatable random stream. Most tests hang their work on one idle behaviour and add different
 * amounts to the shared `calls` counter, so that its total shows which callbacks ran. Setting
 * `Time.Scale` to zero separates game time from real time.
 */
namespace Vantorel.Tests.Engine;

public sealed class TimingTests : Stage
{
    readonly Idle behaviour = Scene.Add(new SceneObject("Owner")).Add(new Idle());
    int calls;

    [Fact]
    public void A_pause_holds_game_time_and_not_real_time()
    {
        var (game, real) = (0f, 0f);
        behaviour.After(1, () => calls += 10);
        behaviour.After(Wait.RealSeconds(1), () => calls++);
        Tween.Play(behaviour.Owner, 1, t => game = t);
        Tween.Play(behaviour.Owner, 1, t => real = t).OnRealTime();

        Time.Scale = 0;
        Pass(2);
        // The total of 1 means that the real-time call ran and the game-time call, worth 10, did
        // not.
        Assert.Equal((1, 0, 1), (calls, game, real));

        Time.Scale = 1;
        // Slightly more than a second, so that rounding over many frames cannot leave the call
        // just short.
        Pass(1.05);
        Assert.Equal((11, 1), (calls, game));
    }

    [Fact]
    public void A_kept_wait_is_asked_on_its_own_clock()
    {
        Pass(1);
        var (game, real, fromBoot) = (Wait.Seconds(2), Wait.RealSeconds(2), Wait.FromBoot(2));

        Time.Scale = 0;
        Pass(1);
        // The paused second takes nothing off the game wait but one second off the other two. One
        // more second at normal speed ends those two, with one left on the game wait.
        Assert.Equal((2, 1, 1), (Whole(game.SecondsLeft), Whole(real.SecondsLeft), Whole(fromBoot.SecondsLeft)));

        Time.Scale = 1;
        Pass(1);
        Assert.Equal((false, true, true), (game.IsOver, real.IsOver, fromBoot.IsOver));

        static int Whole(float seconds) => (int)MathF.Round(seconds);
    }

    [Fact]
    public void Deactivation_ends_routines_but_only_destruction_ends_delayed_calls()
    {
        behaviour.StartRoutine(CountEveryFrame());
        behaviour.After(1, () => calls += 10);
        behaviour.After(3, () => calls += 100);

        behaviour.Owner.SetActive(false);
        behaviour.Owner.SetActive(true);
        Pass(2);
        behaviour.Owner.Destroy();
        Pass(2);

        // The routine counts 1 when started and ends with the deactivation. The call due at 1
        // second adds 10, and the one due at 3 is lost when the owner is destroyed at 2.
        Assert.Equal(11, calls);
    }

    [Fact]
    public void A_stall_passes_in_full_in_real_time_only()
    {
        GameLoop.Frame(30);

        // Game time advances by at most the longest frame, while real time takes the whole 30
        // seconds.
        Assert.Equal((Time.LongestFrame, 30), (Time.Now, Time.RealNow));
    }

    [Fact]
    public void An_animator_follows_its_flags_and_fires_each_signal_once_a_round()
    {
        var animator = behaviour.Owner.Add(
            new Animator(
                new Clip("Idle", 1) { Loops = true, Exits = [new("Strike", "Attack")] },
                new Clip("Strike", 1)
                {
                    Loops = true,
                    Signals = [(0.5f, () => calls++)],
                    Exits = [new("Idle", "Attack", false) { AtEnd = true }],
                }
            )
        );

        animator.SetFlag("Attack", true);
        // The signal falls at 0.5 and 1.5 within these 2.2 seconds. `AtEnd` lets the third round
        // finish after the flag is cleared, so it fires once more at about 2.5, and then the clip
        // goes back to Idle.
        Pass(2.2);
        animator.SetFlag("Attack", false);
        Pass(3);

        Assert.Equal((3, "Idle"), (calls, animator.Current.Name));
    }

    [Fact]
    public void A_random_stream_repeats_from_a_restored_state()
    {
        var rng = new Rng(7);
        var state = rng.State;
        // `ToList` draws the numbers now. A lazy sequence would draw them during the comparison,
        // from a stream that had moved on.
        var first = Enumerable.Range(0, 100).Select(_ => rng.Range(2, 5)).ToList();

        rng.State = state;

        Assert.Equal(first, Enumerable.Range(0, 100).Select(_ => rng.Range(2, 5)));
        // The upper bound of 5 is left out of the range.
        Assert.Equal([2, 3, 4], first.Distinct().Order());
    }

    /// <summary>
    /// Has no end of its own, so the count shows when something outside stops it.
    /// </summary>
    IEnumerable<Wait> CountEveryFrame()
    {
        while (true)
        {
            calls++;
            yield return Wait.Frame;
        }
    }

    sealed class Idle : Behaviour;
}
