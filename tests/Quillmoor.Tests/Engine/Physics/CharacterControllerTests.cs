/*
 * Walks a character controller against steps, slopes, walls, a ceiling and an edge, and checks
 * where its feet end up. SimpleMove is called in every step through EachStep, while Move acts at
 * once, so its result can be read without running the stage. The walker's radius of 0.4 and height
 * of 1.8 explain most expected positions.
 */
using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

public sealed class CharacterControllerTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0.25f, 2, true)]
    [InlineData(0.25f, 12, true)]
    [InlineData(0.35f, 2, false)]
    [InlineData(0.35f, 12, false)]
    public void It_walks_up_a_step_but_not_a_higher_one(float height, float speed, bool climbs)
    {
        Floor();
        Box("Step", new(0, height / 2, 32), new(9, height, 60));
        var walker = Walker();
        EachStep(() => walker.SimpleMove(Vector3.Forward * speed));
        stage.Run(3);
        Assert.Equal(climbs ? height : 0, walker.Node.Position.Y, 0.01f);
        // The step begins at z = 2, so a walker that can't climb it stops its radius short, at
        // 1.6.
        Assert.Equal(climbs ? 3 * speed : 1.6f, walker.Node.TruePosition.Z, 0.15f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void It_climbs_and_stands_on_a_gentle_slope_only(float degrees, bool climbs)
    {
        Floor();
        Box("Ramp", new(0, 0, 2), new(9, 0.01f, 40), turn: new(-degrees, 0, 0));
        var (walker, speed) = (Walker(), 4f);
        EachStep(() => walker.SimpleMove(Vector3.Forward * speed));
        stage.Run(2);
        speed = 0;
        stage.Run(2);
        // After 2 s at 4 m/s the walker is at z = 8, 6 m beyond where the ramp crosses the floor.
        // The 0.07 is there because the round foot touches the slope beside its lowest point: 0.4
        // · (1 / cos 30° - 1) ≈ 0.06, plus the ramp's half thickness.
        Assert.Equal(climbs ? 6 * MathF.Tan(MathF.PI / 6) + 0.07f : 0, walker.Node.Position.Y, 0.1f);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void It_slides_along_a_wall_over_seams_into_a_corner_and_tells_what_it_met()
    {
        Tiles(20, 20);
        Box("Side", new(2, 1, 0), new(0.2f, 2, 40));
        Box("End", new(0, 1, 12), new(40, 2, 0.2f));
        // Starts 0.1 deep in the tiles, so the very first move has to lift it out for the height
        // check to hold.
        var walker = Walker(new(0, -0.1f, 0));
        var feeler = walker.Node.With(new Feeler());
        EachStep(() =>
        {
            walker.SimpleMove(new(3, 0, 5));
            Assert.True(walker.IsGrounded);
            Assert.Equal(0, walker.Node.Position.Y, 0.01f);
        });
        stage.Run(2);
        Assert.Equal(10, walker.Node.TruePosition.Z, 0.15f);
        stage.Run(2);
        // The wall faces are at x = 1.9 and z = 11.9, and the radius takes 0.4 off both.
        Assert.InRange(Vector2.Distance(new(1.5f, 11.5f), walker.Node.Position.XZ), 0, 0.01f);
        Assert.Equal(["bump End", "bump Side", "bump Tile"], feeler.Heard.Order());
    }

    [Fact]
    public void It_is_stopped_by_a_ceiling_and_by_another_and_falls_off_an_edge()
    {
        Box("Ledge", new(0, -0.5f, 0), new(8, 1, 8));
        Box("Ceiling", new(0, 3.5f, 0), Vector3.One);
        Walker(new(2, 0, 0));
        var walker = Walker();
        walker.Move(Vector3.Up * 5);
        // The ceiling's underside is at 3, less 1.8 of height. The 1.2 further down is the other
        // walker's x of 2, less two radii.
        Assert.Equal(1.2f, walker.Node.Position.Y, 0.01f);
        Assert.False(walker.IsGrounded);
        walker.Move(Vector3.Down * 5);
        walker.Move(Vector3.Right * 3);
        Assert.Equal(1.2f, walker.Node.Position.X, 0.01f);

        EachStep(() => walker.SimpleMove(Vector3.Left * 4));
        stage.Run(2.5f);
        Assert.False(walker.IsGrounded);
        Assert.True(walker.Node.Position.Y < -3);
    }
}
