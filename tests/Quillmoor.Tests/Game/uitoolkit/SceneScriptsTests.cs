/*
 * Plays input, touch, fish, camera, activation and web page scripts on a simulated stage. xUnit
 * makes a new instance of the class for each test case, so every case gets its own Stage, and
 * Dispose ends it. The tests put nodes and components into Scene.Current or load a scene, let time
 * pass through the stage, and then read positions, counters or logged lines. Touches are played in
 * the order Press, DragTo, Release. For the web page tests, Page wires a panel to the nested
 * fakes, so no browser is needed.
 */
using Quillmoor.Game.UIToolkit;
using Quillmoor.Game.UIToolkit.Scripts;

namespace Quillmoor.Tests;

public sealed class SceneScriptsTests : IDisposable
{
    /// <summary>
    /// Half of the 1080 by 1920 screen that the page tests expect to be reported, so a touch here
    /// lands in its centre.
    /// </summary>
    static readonly Vector2 Middle = new(540, 960);

    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A move of 10 stays under the threshold of 30 and ends as a tap, while 60 passes it and
    /// becomes a drag. With a threshold of 0 a move of 1 already counts as a drag.
    /// </summary>
    [Theory]
    [InlineData(30, 10, "Touch Tap")]
    [InlineData(30, 60, "Touch StartDrag Dragging FinishDrag")]
    [InlineData(0, 1, "Touch StartDrag Dragging FinishDrag")]
    public void A_press_is_a_tap_unless_it_moves_beyond_the_threshold(float threshold, float move, string heard)
    {
        var manager = Scene.Current.Add("Input").With(new InputManager { dragThreshold = threshold });
        List<string> events = [];
        manager.OnTouch += _ => events.Add("Touch");
        manager.OnTap += _ => events.Add("Tap");
        manager.OnStartDrag += () => events.Add("StartDrag");
        manager.OnDraging += _ => events.Add("Dragging");
        manager.OnFinishDrag += _ => events.Add("FinishDrag");
        stage.Press(Middle);
        stage.DragTo(Middle + new Vector2(move, 0), 0.2f);
        stage.Release();
        // A drag spread over 0.2 seconds can report Dragging many times, so an event equal to the
        // one just before it is dropped. Touch, StartDrag, Dragging, Dragging, FinishDrag is thus
        // compared as four words, and the number of frames does not matter while the order still
        // does.
        Assert.Equal(heard, string.Join(' ', events.Where((e, i) => i == 0 || e != events[i - 1])));
        Assert.Equal(InputManager.INPUT_STATE.FREE, manager.inputState);
        Assert.Equal(threshold * threshold, manager.dragThresholdSqr);
    }

    [Fact]
    public void Of_two_input_managers_the_first_stays_and_the_second_goes()
    {
        // Built together, as a scene is, so that each comes to life with the other already there.
        InputManager first = null!,
            second = null!;
        stage.Build(scene =>
        {
            first = scene.Add("Input").With(new InputManager());
            second = scene.Add("Spare input").With(new InputManager());
        });
        // The frame lets both managers come to life and the removal of the spare one take effect
        // before either is looked at.
        stage.Frame();
        Assert.Same(first, InputManager.Ins);
        // Live is null once a node has left the scene, so the pair reads as first kept, second
        // gone.
        Assert.Equal((true, false), (first.Node.Live is not null, second.Node.Live is not null));

        first.Node.Remove();
        stage.Frame();
        // Ins is static and could outlive the node, so removing its holder has to clear it as
        // well.
        Assert.Null(InputManager.Ins);
    }

    [Fact]
    public void A_touch_presses_the_tagged_element_on_its_layer_under_the_finger_while_the_handler_is_active()
    {
        Scene.Current.Add("Camera", at: new(0, 0, -10)).With(new Camera());
        var manager = Scene.Current.Add("Input").With(new InputManager { dragThreshold = 20 });
        var handler = Scene.Current.Add("Handler").With(new HandleInput { manager = manager });
        // The three toys differ in one condition at a time: the second has the right layer but no
        // tag, the third has the tag but layer 0. Their spheres of radius 1 stand 3 apart and so
        // never overlap, which means a tap on one cannot reach its neighbour.
        var element = Toy("Element", HandleInput.ElementTag, HandleInput.ElementLayer, new(0, 0, 0));
        var untagged = Toy("Untagged", "", HandleInput.ElementLayer, new(3, 0, 0));
        var elsewhere = Toy("Elsewhere", HandleInput.ElementTag, 0, new(-3, 0, 0));
        stage.Frame();
        Assert.True(handler.isActive);

        // Each toy's place is turned into screen coordinates through the camera, so the taps keep
        // hitting if the camera or the toys are moved within view.
        foreach (var toy in (RingingToy[])[element, untagged, elsewhere])
            stage.TapAt(Camera.Main!.WorldToScreen(toy.Node.Position).XY);
        handler.Deactive();
        // The tagged element stands at the origin, straight in front of the camera, and so appears
        // in the middle of the screen. This tap would raise its count to 2 if the handler still
        // listened after Deactive.
        stage.TapAt(Middle);
        Assert.Equal((1, 0, 0), (element.Presses, untagged.Presses, elsewhere.Presses));

        RingingToy Toy(string name, string tag, int layer, Vector3 at)
        {
            var node = Scene.Current.Add(name, at: at);
            (node.Tag, node.Layer) = (tag, layer);
            node.With(new SphereCollider { Radius = 1 });
            // With returns the component it has added, which gives the caller the press counter
            // and, through Node, the place.
            return node.With(new RingingToy());
        }
    }

    /// <summary>
    /// The last column is the body's tilt in degrees. It changes sign with the facing: climbing to
    /// the left gives -9 and climbing to the right 9, because the flipped scale mirrors the turn.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(-1, 1, -1, -9)]
    [InlineData(1, 1, 1, 9)]
    [InlineData(1, -1, 1, -9)]
    public void The_fish_faces_the_way_it_swims_and_tilts_only_when_it_climbs_or_dives(
        float x,
        float y,
        int facing,
        float tilt
    )
    {
        var hud = Scene.Current.AddCanvas("HUD");
        var stick = hud.AddJoystick();
        var fish = Scene.Current.Add("Fish");
        // Facing is read from the scale of the fish and tilt from the rotation of this child, so
        // the two can be checked apart.
        var body = fish.Add("Body");
        var swimmer = fish.With(new PlayerFish { moveSpeed = 2 });
        stage.Frame();
        // The test never hands the joystick over, so this proves that the swimmer found the one on
        // the canvas by itself.
        Assert.Same(stick, swimmer.myJoystick);
        Assert.Equal(BaseFish.FishType.PLAYER, swimmer.fishType);

        stage.Press(Middle);
        stage.DragTo(Middle + new Vector2(x, y) * 300, 0.1f);
        stage.Run(1);
        Assert.Equal(new Vector3(facing, 1, 1), fish.LocalScale);
        // Angles are read between 0 and 360, so the expected tilt is wrapped first: -9 becomes
        // 351.
        Assert.Equal(Maths.Repeat(tilt, 360), body.LocalRotation.Angles.Z, 0.5f);
        // The stick's speed and the fish's own both count, so it covers speed squared per second.
        Assert.Equal(4 * x / MathF.Sqrt(x * x + y * y), fish.Position.X, 0.5f);
        Assert.True(swimmer.isMove);

        stage.Release();
        stage.Frame();
        // Letting go levels the body again, whichever way it was tilted.
        Assert.Equal(Quaternion.Identity, body.LocalRotation);
    }

    [Fact]
    public void The_fish_stays_inside_the_pond_and_the_camera_inside_its_picture_at_a_fixed_depth()
    {
        var fish = Scene.Current.Add("Fish", at: new(100, -50, 7)).With(new PlayerFish());
        var camera = Scene.Current.Add("Camera").With(new ClampCam { player = fish.Node });
        stage.Frame();
        // The start lies outside on all three axes: x 100 is cut to 30, y -50 is raised to -7 and
        // z 7 is set to 0.
        Assert.Equal(new Vector3(30, -7, 0), fish.Node.Position);
        // The camera has tighter limits than the fish, so it stops at 26.6 and 0 while the fish is
        // at 30 and -7. In this corner the fish is seen 3.4 right of the centre and 7 below it.
        Assert.Equal(new Vector3(26.6f, 0, -10), camera.Node.Position);

        fish.Node.Position = new(-100, 50, -20);
        stage.Frame();
        // The opposite corner checks the other limits: -33 and 20 for the fish, -30 and 13 for the
        // camera.
        Assert.Equal(new Vector3(-33, 20, 0), fish.Node.Position);
        Assert.Equal(new Vector3(-30, 13, -10), camera.Node.Position);
    }

    [Fact]
    public void Wherever_the_stick_takes_the_fish_its_camera_shows_it_whole_clear_of_the_card_and_the_banner()
    {
        Scene.Load(PondScene.Name);
        stage.Frame();
        var fish = World.Find<PlayerFish>()!.Node;
        var view = new ClearView(Camera.Main!, World.FindNamed("Card")!);
        // All four balloons show at the start, string and all, none of them behind the card.
        var toys = World.FindAll<RingingToy>();
        Assert.Equal(4, toys.Count);
        // Two points stand for a balloon: its own position and one 2.4 above it. Both must be in
        // clear view, and a failure names the position of the balloon concerned.
        foreach (var toy in toys)
            Assert.True(
                view.Shows([toy.Node.Position, toy.Node.Position + new Vector3(0, 2.4f, 0)]),
                $"{toy.Node.Position}"
            );
        // Up to the top, along to the right, down to the sand, along to the left, up again: every corner of its bounds.
        (Vector2 Way, Vector3 Reached)[] swims =
        [
            (new(0, 1), new(0, 20, 0)),
            (new(1, 0), new(30, 20, 0)),
            (new(0, -1), new(30, -7, 0)),
            (new(-1, 0), new(-33, -7, 0)),
            (new(0, 1), new(-33, 20, 0)),
        ];
        // Each leg starts where the last one ended, so the order matters: going right reaches (30,
        // 20) only because the first leg went to the top. A leg added or moved changes the places
        // expected after it.
        foreach (var (way, reached) in swims)
        {
            stage.Press(Middle);
            stage.DragTo(Middle + way * 300, 0.1f);
            // The counter only measures time: 600 frames in steps of 15 make 40 rounds of a
            // quarter second, so every leg lasts 10 seconds and the view is checked along the way,
            // not just at the end.
            for (var frame = 0; frame < 10 * 60; frame += 15)
            {
                stage.Run(0.25f);
                Assert.True(
                    view.Shows(Bounds(fish.Position)),
                    $"Swimming {way}, the fish left the view at {fish.Position}."
                );
            }
            stage.Release();
            // Ten seconds are enough to run into the limit, and the limit holds the fish at an
            // exact value, so no tolerance is needed.
            Assert.Equal(reached, fish.Position);
        }

        // Facing either way, the body reaches this far from its middle.
        static Vector3[] Bounds(Vector3 at) =>
            [
                at + new Vector3(-2.2f, -0.8f, 0),
                at + new Vector3(2.2f, -0.8f, 0),
                at + new Vector3(-2.2f, 1.3f, 0),
                at + new Vector3(2.2f, 1.3f, 0),
            ];
    }

    [Fact]
    public void Things_behind_the_player_show_only_near_it_and_those_ahead_within_thirty_five()
    {
        var player = Scene.Current.Add("Player");
        // With the player at z 0 and a near distance of 15, the thing 20 behind is hidden and the
        // one 10 behind shown; ahead, 20 is shown and 40 hidden. The null at the end checks that
        // an empty slot does no harm, and the later slices leave it out.
        Node?[] things =
        [
            Scene.Current.Add("Behind", at: new(0, 0, -20)),
            Scene.Current.Add("Ahead", at: new(0, 0, 20)),
            Scene.Current.Add("Close behind", at: new(0, 0, -10)),
            Scene.Current.Add("Far ahead", at: new(0, 0, 40)),
            null,
        ];
        var controller = Scene
            .Current.Add("Activator")
            .With(
                new AnimationController
                {
                    listObject = [.. things],
                    distanceCheck = 15,
                    playerPos = player,
                }
            );
        controller.Setup();
        // Check is a routine that goes on looking while time passes, so it is started once here
        // and picks up the player's move below by itself.
        controller.Run(controller.Check());
        stage.Frame();
        Assert.Equal([false, true, true, false], things[..4].Select(thing => thing!.Active));

        player.Position = new(0, 0, 25);
        stage.Run(0.5f);
        // From z 25 the same things lie 45 behind, 5 behind, 35 behind and 15 ahead, so only the
        // second and the fourth remain shown.
        Assert.Equal([false, true, false, true], things[..4].Select(thing => thing!.Active));
        Assert.Null(controller.CheckMonsterNear());
        Assert.Equal(
            (false, 1f, 0f),
            (FastGame.Config.is1stTouch, FastGame.Config.FLOAT_RATIO_ITEM_DRAIN, FastGame.Config.GetDelayByGateValue(7))
        );
    }

    /// <summary>
    /// A null reply means that nothing may be posted back: an unknown message is only logged.
    /// </summary>
    [Theory]
    [InlineData(
        "GetDimensions",
        """{ "width": "1080", "height": "1920" }""",
        "Sending response to JavaScript: { \"width\": \"1080\", \"height\": \"1920\" }"
    )]
    [InlineData("GetWidth", "1080", "Sending width to JavaScript: 1080")]
    [InlineData("GetHeight", "1920", "Sending height to JavaScript: 1920")]
    [InlineData("Hello", null, "Unexpected message: Hello")]
    public void The_test_page_is_answered_with_the_screen_size(string message, string? reply, string logged)
    {
        var view = new FakeView();
        var (communication, _) = Page(view);
        // The panel needs a moment to open the view and load its page. A message sent earlier
        // could find nobody subscribed and be lost.
        stage.Run(0.1f);
        Assert.Contains("Get Dimensions", view.Html);

        view.Send(message);
        stage.Frame();
        Assert.Equal(reply is null ? [] : [reply], view.Posted);
        // Lines are compared by their ending, so whatever the log puts in front of the message
        // does not matter.
        Assert.Contains(stage.Logged, line => line.EndsWith(logged, StringComparison.Ordinal));
        Assert.Contains(
            stage.Logged,
            line => line.EndsWith("Message received from JavaScript: " + message, StringComparison.Ordinal)
        );
        _ = communication;
    }

    [Fact]
    public void Without_a_browser_engine_the_view_says_so_in_one_line_and_the_page_waits_for_nothing()
    {
        var (_, panel) = Page(null);
        stage.Run(0.2f);
        Assert.True(panel.Status.Node.Active);
        // The text comes from the AbsentWebViews made in Page, so the reason given there reaches
        // both the label and the log.
        Assert.Equal("No engine here.", panel.Status.Value);
        Assert.Contains(stage.Logged, line => line.EndsWith("No engine here.", StringComparison.Ordinal));
    }

    (WebViewCommunication, WebViewPanel) Page(FakeView? view)
    {
        var hud = Scene.Current.AddCanvas("HUD");
        var page = hud.AddRect("Page", 400, 500).With(new Image());
        var status = hud.AddLabel("");
        // The panel has to exist before the WebViewCommunication below, which is handed it as
        // webViewPrefab. A null view selects the source that has no engine.
        var panel = page.Node.With(
            new WebViewPanel
            {
                PageSize = new(400, 500),
                Page = page,
                Status = status,
                Views = view is null ? new AbsentWebViews("No engine here.") : new FakeViews(view),
            }
        );
        return (hud.With(new WebViewCommunication { webViewPrefab = panel }), panel);
    }

    /// <summary>
    /// Hands out the view it was given, whatever the size, so that a test can hold the same view
    /// the panel works with.
    /// </summary>
    sealed class FakeViews(FakeView view) : IWebViews
    {
        public IWebView Open(int width, int height) => view;
    }

    /// <summary>
    /// Reports itself ready from the outset and without failure, so the panel has no change of
    /// state to wait for. Html and Posted record what the scripts hand over, in the order of the
    /// calls.
    /// </summary>
    sealed class FakeView : IWebView
    {
        public List<string> Posted { get; } = [];
        public string Html { get; private set; } = "";
        public WebViewState State => WebViewState.Ready;
        public string? Failure => null;
        public int Width => 400;
        public int Height => 500;
        public event Action<string>? MessageReceived;
#pragma warning disable CS0067 // A fake that never paints and never changes.
        public event Action<byte[]>? Painted;
        public event Action? StateChanged;
#pragma warning restore CS0067

        /// <summary>
        /// Plays the part of the page's JavaScript. Without a subscriber the call does nothing.
        /// </summary>
        public void Send(string message) => MessageReceived?.Invoke(message);

        public void LoadHtml(string html) => Html = html;

        public void Post(string message) => Posted.Add(message);

        public void Click(float x, float y) { }

        public void Dispose() { }
    }
}
