/*
 * Checks Polyline, which turns a share of a path's length into a point, and MoveThrough, which
 * takes a node along such points over time. The expected positions follow from distance covered,
 * and a Stage created and disposed with the test supplies the clock.
 */
namespace Quillmoor.Tests;

public sealed class PathTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.25f, 2, 0, 0)]
    [InlineData(0.5f, 4, 0, 0)]
    [InlineData(0.75f, 4, 0, 2)]
    [InlineData(1.5f, 4, 0, 4)]
    public void A_path_of_segments_is_measured_along_its_corners(float share, float x, float y, float z)
    {
        // The repeated corner makes a segment of length zero, which must neither add length nor
        // cause a division by zero. A share of 0.75 is 6 of 8 units, so 2 into the last leg; 1.5
        // is held at the end.
        var path = new Polyline([new(0, 0, 0), new(4, 0, 0), new(4, 0, 0), new(4, 0, 4)]);
        Assert.Equal(8, path.Length);
        Near.Equal(new(x, y, z), path.At(share));
        Assert.Equal(new Vector3(1, 2, 3), new Polyline([new(1, 2, 3)]).At(share));
    }

    [Fact]
    public void A_node_goes_through_the_points_at_an_even_pace_in_its_parent_space_and_looks_ahead()
    {
        var parent = Scene.Current.Add("Parent", at: new(10, 0, 0), turn: new(0, 90, 0));
        var node = parent.Add("Walker");
        // From the node's own place the way is 2 + 2 = 4 units in 2 seconds, so half a second
        // covers 1 unit.
        node.MoveThrough([new(0, 0, 2), new(2, 0, 2)], 2, local: true, lookAhead: 0.1f).Repeat(2);
        stage.Run(0.5f);
        Near.Equal(new(0, 0, 1), node.LocalPosition, 0.02f);
        // Ahead in the parent's space is +z, which the parent's turn makes +x in the world.
        Assert.Equal(90, node.Rotation.Angles.Y, 0.5f);
        stage.Run(1);
        Near.Equal(new(1, 0, 2), node.LocalPosition, 0.02f);
        // On the second leg the node looks along the parent's +x, which is -z in the world.
        Assert.Equal(180, node.Rotation.Angles.Y, 0.5f);
        // The second lap starts again from where the first began.
        stage.Run(1);
        Near.Equal(new(0, 0, 1), node.LocalPosition, 0.02f);
        // Both laps end at 4 seconds and the clock is now at 4.5, so the node must rest on the
        // last point.
        stage.Run(2);
        Near.Equal(new(2, 0, 2), node.LocalPosition);
    }
}
