/*
 * Plays a guard's animations for set stretches of time and compares the signals they give, which
 * PlaceGuard gathers in the heard list in order.
 */
using Vantorel.Content.Models;

namespace Vantorel.Tests.Content;

public sealed class FigureTests : Stage
{
    readonly List<string> heard = [];

    [Fact]
    public void Raising_the_attack_flag_gives_one_strike_and_the_run_goes_on()
    {
        var animator = PlaceGuard().Animator;
        animator.SetFlag(PersonRig.FastMove, true);
        Pass(0.5);

        // The test does not lower the flag again, and three seconds leave time for a second
        // strike, which would show as further entries in the list.
        animator.SetFlag(PersonRig.Attack, true);
        Pass(3);

        Assert.Equal(["sound", "strike"], heard);
        Assert.Equal(PersonRig.FastMove, animator.Current.Name);
    }

    [Fact]
    public void Death_cuts_a_strike_short_and_ends_once()
    {
        var animator = PlaceGuard().Animator;
        animator.SetFlag(PersonRig.Attack, true);
        // Short enough that neither the sound nor the strike has been signalled yet, as the list
        // below must hold the death alone.
        Pass(0.1);

        animator.SetFlag(PersonRig.Die, true);
        Pass(10);

        Assert.Equal(["death"], heard);
    }

    PersonRig PlaceGuard()
    {
        var rig = new PersonRig(SoldierLooks.Guard.Friend);
        rig.Signals.Sound = () => heard.Add("sound");
        rig.Signals.Strike = () => heard.Add("strike");
        rig.Signals.DeathEnd = () => heard.Add("death");
        rig.Model.SetParent(Scene.Root);
        return rig;
    }
}
