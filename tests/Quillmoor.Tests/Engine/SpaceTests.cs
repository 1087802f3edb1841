/*
 * Checks rotations, parented nodes and the camera against numbers worked out by hand, with a
 * tolerance because float results are seldom exact.
 */
namespace Quillmoor.Tests;

public class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 180, 75, 0, -0.5f, -0.866f)]
    public void Angles_turn_forward_as_the_game_expects(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    ) => Near.Equal(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll) * Vector3.Forward);

    [Fact]
    public void Angles_read_back_between_0_and_360()
    {
        // Whole turns are added or taken off: -20 reads as 340, -60 as 300 and 370 as 10.
        Near.Equal(new Vector3(340, 300, 10), Quaternion.Euler(-20, -60, 370).Angles);
        // At a pitch of 90, yaw and roll turn about the same axis, so the reading is less exact
        // and gets a wider tolerance.
        Near.Equal(new Vector3(90, 40, 0), Quaternion.Euler(90, 40, 0).Angles, 0.05f);
        Near.Equal(new Vector3(0, 225, 0), Quaternion.Look(new Vector3(-1, 0, -1)).Angles);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parent()
    {
        using var stage = new Stage();
        var parent = Scene.Current.Add("Parent", at: new(10, 0, 0), scale: 2);
        var child = parent.Add("Child", at: Vector3.Forward);
        Near.Equal(new Vector3(10, 0, 2), child.Position);

        parent.Angles = new Vector3(0, 90, 0);
        child.SetParent(null);
        parent.Position = Vector3.Zero;

        // The quarter turn swung the child from (10, 0, 2) to (12, 0, 0). Moving the parent
        // afterwards must not drag it along, and the parent's scale of 2 is now its own.
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void A_camera_maps_between_the_world_and_a_screen_whose_y_is_up()
    {
        using var stage = new Stage();
        var camera = Scene.Current.Add("Camera", at: new(0, 5, -10), turn: new(20, 0, 0)).With(new Camera());
        var point = new Vector3(2, 4, 3);

        var pixel = camera.WorldToScreen(point);

        Assert.True(pixel.X > Screen.Centre.X && pixel.Y > Screen.Centre.Y);
        // The ray is cut with the plane through the point itself, since a pixel alone holds no
        // depth.
        Near.Equal(point, camera.ScreenToRay(pixel.XY).Meet(point, Vector3.Back)!.Value);
    }
}
