/*
 * Gives a StaysInView label a place in or out of the camera's view, runs one frame so that it can
 * move, and projects its position back to the screen to see where it went.
 */
namespace Quillmoor.Tests;

public sealed class StaysInViewTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(60, 0, false)]
    [InlineData(-60, 30, false)]
    [InlineData(0, -90, false)]
    public void A_label_stands_at_its_place_in_view_and_at_the_nearest_edge_out_of_it(float x, float y, bool inView)
    {
        using var stage = new Stage();
        // The camera stands at z -20 and the place at z 10, so a place 60 to the side is out of
        // view.
        var camera = Scene.Current.Add("Camera", at: new(0, 0, -20)).With(new Camera());
        var place = new Vector3(x, y, 10);
        var label = Scene.Current.Add("Label").With(new StaysInView { Place = place, Margin = new(230, 420) });
        stage.Frame();

        var seen = camera.WorldToScreen(label.Node.Position);
        Assert.Equal(inView, label.Node.Position == place);
        // Half a pixel is allowed for rounding in the projection.
        Assert.InRange(seen.X, 230 - 0.5f, Screen.Width - 230 + 0.5f);
        Assert.InRange(seen.Y, 420 - 0.5f, Screen.Height - 420 + 0.5f);
        // At the edge on the place's own side, as deep as the place.
        Assert.Equal(MathF.Sign(x), MathF.Sign(seen.X - Screen.Width / 2f));
        // Z is the depth, compared to two decimals.
        Assert.Equal(camera.WorldToScreen(place).Z, seen.Z, 2);
    }
}
