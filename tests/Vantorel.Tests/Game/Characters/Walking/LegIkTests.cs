/*
 * Checks that two modes of LegIk give an unbroken chain from mount to target, which stands exactly
 * 4 units away: 2.4 across and 3.2 up.
 */
namespace Vantorel.Tests.Game;

public sealed class LegIkTests : Stage
{
    [Theory]
    [InlineData(IkType.Iterative)]
    [InlineData(IkType.Continous)]
    public void A_mounted_chain_joins_its_mount_to_a_target_at_its_full_reach(IkType type)
    {
        var target = Scene.Add(new SceneObject("Target").At(7.4f, 3.2f, 0));
        var leg = new LegIk
        {
            ikTarget = target,
            ikType = type,
            isMounted = true,
            iterations = 12,
            segmentMesh = new Mesh([]),
        };
        Scene.Add(new SceneObject("Leg").With(leg).At(5, 0, 0));

        Frames(10);

        // With the mount put first, joints[i] is the point where segment i must begin: the mount,
        // or the head of the segment before.
        Vector3[] joints = [leg.Owner.Position, .. leg.segments.Select(segment => segment.head)];
        Assert.All(leg.segments, (segment, i) => Assert.Equal(0, Vector3.Distance(joints[i], segment.tail), 0.001));
        Assert.Equal(0, Vector3.Distance(joints[^1], target.Position), 0.2);
    }
}
