/*
 * Steps the space scene through time and checks the planets' turning and the callback of a
 * replayed entry.
 */
using Vantorel.Content.Scenes;

namespace Vantorel.Tests.Content;

public sealed class SpaceTests : Stage
{
    [Fact]
    public void The_planets_turn_and_a_replayed_entry_reports_its_end_once()
    {
        var space = Scene.Add(Space.Build()).Require<SpaceControl>();
        // The rotation is taken before time passes, as the angle is measured from it.
        var (before, ends) = (space.planets[0].Rotation, 0);
        Pass(3);
        Assert.Equal(3 * space.planetsRotateSpeed, before.AngleTo(space.planets[0].Rotation), 0.1);

        space.DoAnim(() => ends++);
        Pass(1);
        Assert.Equal(0, ends);
        // Time runs on past the end, so a second report would be counted.
        Pass(3);
        Assert.Equal(1, ends);
    }
}
