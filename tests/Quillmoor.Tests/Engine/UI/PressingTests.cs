/*
 * Checks how presses, drags and the wheel reach buttons, lists, the joystick, toggles and sliders.
 * A Stage plays the pointer's part, and callbacks write what they receive into the shared clicks
 * list, so one comparison covers both what happened and in which order. Several tests also ask
 * UIRaycast directly what lies under a point or which buttons can be pressed, and that answer has
 * to agree with what a tap really does.
 */
namespace Quillmoor.Tests;

public sealed class PressingTests : IDisposable
{
    readonly Stage stage = new();
    /// <summary>
    /// Has to stay below the stage, whose scene it is added to.
    /// </summary>
    readonly Node canvas = Scene.Current.AddCanvas("Canvas");
    readonly List<string> clicks = [];

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("plain", true)]
    [InlineData("under a picture", true)]
    [InlineData("half covered", true)]
    [InlineData("under a group that lets the pointer through", true)]
    [InlineData("while the game is held", true)]
    [InlineData("over a lower canvas", true)]
    [InlineData("under a higher canvas", false)]
    [InlineData("disabled", false)]
    [InlineData("in a disabled group", false)]
    [InlineData("clipped", false)]
    [InlineData("scaled to nothing", false)]
    public void A_button_is_listed_exactly_when_a_tap_reaches_it(string situation, bool reachable)
    {
        var panel = canvas.AddRect("Panel", 400, 400);
        var button = AddButton(panel, "Go");
        // The switch only serves to run one change for its side effect; "plain" falls to the last
        // arm and changes nothing.
        _ = situation switch
        {
            "under a picture" => canvas.AddImage("Picture"),
            "half covered" => canvas.AddRect("Cover", 200, 200).At(-80, 0).Blocking(),
            "under a group that lets the pointer through" => canvas.AddRect("Cover").Blocking().Group.BlocksPointer =
                false,
            "while the game is held" => App.Hold(() => { }),
            "over a lower canvas" => Scene.Current.AddCanvas("Other", -1).Blocking(),
            "under a higher canvas" => Scene.Current.AddCanvas("Other", 1).Blocking(),
            "disabled" => button.Interactable = false,
            "in a disabled group" => panel.Group.Interactable = false,
            "clipped" => button.At(400, 0).Node.Parent!.With(new Mask()),
            "scaled to nothing" => panel.LocalScale = Vector3.Zero,
            _ => (object?)null,
        };

        var listed = UIRaycast.PressableButtons();
        // Taps the point that the listing offers, or the button's centre when nothing is listed,
        // so the negative cases are really tapped too. Half covered, the button is free only from
        // 20 to 100 right of its middle, so the offered point cannot be the centre.
        stage.TapAt(listed.FirstOrDefault()?.Point ?? button.Rect.ScreenArea.Centre);

        Assert.Equal(reachable ? ["Go"] : [], listed.Select(found => found.Label));
        Assert.Equal(reachable ? ["Go"] : [], clicks);
    }

    [Fact]
    public void The_pointer_meets_a_rectangle_as_it_is_turned_and_scaled()
    {
        var plank = canvas.AddRect("Plank", 200, 20).Blocking();
        (plank.LocalAngles, plank.LocalScale) = (new(0, 0, 45), new(2));

        // Scaled, the plank is 400 by 40 and turned along the rising diagonal. Both points lie
        // about 184 from its middle: one within its half length of 200, the other far outside its
        // half width of 20, though inside its upright bounds.
        Assert.Equal(plank, UIRaycast.At(Screen.Centre + new Vector2(130, 130)));
        Assert.Null(UIRaycast.At(Screen.Centre + new Vector2(130, -130)));
    }

    [Fact]
    public void A_press_that_slides_off_or_loses_its_button_is_released_without_a_click()
    {
        var button = AddButton(canvas, "Go");
        button.Released = () => clicks.Add("released");

        stage.Press(Screen.Centre);
        stage.DragTo(Vector2.Zero);
        stage.Release();
        stage.Press(Screen.Centre);
        button.Node.Active = false;
        // Switching the button on again before the release must not revive the press, which ended
        // when it was switched off.
        button.Node.Active = true;
        stage.Release();

        Assert.Equal(["released", "released"], clicks);
    }

    [Fact]
    public void A_list_follows_a_drag_without_clicking_then_coasts_and_settles_at_its_end()
    {
        var view = AddList();

        stage.Press(Screen.Centre);
        stage.DragTo(Screen.Centre + new Vector2(0, 180));
        // Before release the list follows the finger one to one; the coasting afterwards carries
        // it on to its end.
        Assert.Equal(180, view.Offset.Y, 0.01f);
        stage.Release();
        stage.Run(3);

        Assert.Empty(clicks);
        Assert.Equal(view.MaxOffset, view.Offset);
    }

    [Fact]
    public void A_list_takes_trembling_taps_and_the_wheel_and_can_reveal_an_item()
    {
        var view = AddList();

        stage.Press(Screen.Centre);
        // A few units of trembling still count as a tap, not as a drag of the list.
        stage.DragTo(Screen.Centre + new Vector2(6, 6));
        stage.Release();
        Assert.Equal(["1"], clicks);

        Pointer.ReportWheel(-1);
        stage.Run(1);
        Assert.InRange(view.Offset.Y, 100, 300);
        // Far more than the way back, so the offset has to stop at 0.
        Pointer.ReportWheel(5);
        stage.Run(1);
        Assert.Equal(0, view.Offset.Y, 0.01f);

        view.Reveal(view.Content.Node.Children[^1]);
        Assert.Contains(UIRaycast.PressableButtons(), found => found.Name == "4");
    }

    [Fact]
    public void A_joystick_leans_from_where_it_was_pressed_and_trails_the_finger()
    {
        var stick = canvas.AddJoystick();
        var start = new Vector2(300, 700);

        stage.Press(start);
        Assert.Equal(Vector2.Zero, stick.Direction);
        stage.DragTo(start + new Vector2(Joystick.Radius / 2, 0));
        Assert.Equal(0.5f, stick.Horizontal, 0.001f);
        stage.DragTo(start + new Vector2(500, 0));
        // The stick's base was pulled along to one radius behind the finger. Going back by two
        // radii therefore puts the finger one radius to its left, a full lean of -1.
        stage.DragTo(start + new Vector2(500 - 2 * Joystick.Radius, 0));
        Assert.Equal(-1, stick.Horizontal, 0.001f);

        // Switched off in mid-drag, the stick must not keep steering.
        stick.Node.Active = false;
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Toggles_and_sliders_report_what_the_player_set()
    {
        var toggle = canvas.AddToggle("Music", on => clicks.Add($"{on}")).At(0, 400);
        var slider = canvas.AddSlider("Volume", 400, value => clicks.Add($"{value * 100:0}"));
        // Set by code, this is not reported, so the first entry below comes from the tap.
        toggle.IsOn = true;

        stage.TapAt(toggle.Rect.ScreenArea.Centre);
        stage.Press(Screen.Centre + new Vector2(100, 0));
        // A jump without steps between, so no values between 75 and 100 are reported. It ends far
        // past the bar, where the value is limited to 1.
        stage.DragTo(Screen.Size, seconds: 0);

        // The bar is 400 wide, so 100 right of its middle is 300 of 400, or 75.
        Assert.Equal(["False", "75", "100"], clicks);
        Assert.Equal((false, 1), (toggle.OnLook.Active, slider.Bar!.Fill));
    }

    /// <summary>
    /// The label doubles as the entry in clicks, which tells the tests which button was hit.
    /// </summary>
    Button AddButton(Node parent, string label) =>
        parent.AddButton(label, Palette.Green, () => clicks.Add(label), null, 200, 200);

    ScrollView AddList()
    {
        var view = canvas.AddScrollView("List").Sized(400, 600);
        view.Content.Node.With(new ColumnLayout { FitsContent = true });
        for (var i = 0; i < 5; i++)
            AddButton(view.Content.Node, $"{i}");
        // The column needs a frame to place the buttons and size the content; until then the list
        // has no length to scroll.
        stage.Frame();
        return view;
    }
}
