/*
 * Checks that a body turns about its centre of mass, first with a single push and then with four
 * floats that hold up a tipped hull. The centre is set on the body before the stage runs, and the
 * tests read the turn or the tilt afterwards. xUnit gives each case its own instance and so its
 * own stage.
 */
using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

public sealed class CenterOfMassTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    // Pushed through the middle of its box it only slides; pushed through a centre set low, it slides without turning.
    [InlineData(false, 0)]
    [InlineData(true, -0.4f)]
    public void A_push_through_the_centre_of_mass_does_not_turn_a_body(bool setLow, float pushAt)
    {
        Physics.Gravity = Vector3.Zero;
        var node = Add("Box", new(0, 5, 0));
        node.With(new BoxCollider { Size = new(1, 1, 1) });
        var body = node.With(new Body());
        if (setLow)
            body.CenterOfMass = new(0, -0.4f, 0);
        stage.Run(0.05f);
        body.AddForceAt(new Vector3(10, 0, 0), node.Position + new Vector3(0, pushAt, 0), ForceMode.Impulse);
        stage.Run(0.1f);
        Assert.InRange(body.AngularVelocity.Length(), 0, 1e-3f);
        // Shows that the push arrived, as a lost one would leave the body unturned too.
        Assert.True(body.Velocity.X > 1);
    }

    [Fact]
    public void A_low_centre_of_mass_rights_a_tipped_body_on_its_floats()
    {
        var node = Add("Hull", new(0, 0, 0), turn: new(0, 0, 50));
        node.With(new BoxCollider { Size = new(1, 0.4f, 3) });
        var body = node.With(
            new Body
            {
                AngularDrag = 1,
                Drag = 1,
                CenterOfMass = new(0, -0.5f, 0),
            }
        );
        // One float sits near each lower corner of the hull, above the lowered centre of mass.
        var floats = new[] { (-0.5f, -1.4f), (0.5f, -1.4f), (-0.5f, 1.4f), (0.5f, 1.4f) }
            .Select(p => node.Add("Float", at: new(p.Item1, -0.2f, p.Item2)))
            .ToArray();
        node.With(new Quillmoor.Game.Sea.FloatingObject { rb = body, floaters = floats });
        stage.Run(6);
        // The hull starts 50° over, a dot product of 0.64; at least 0.97 means a tilt of no more
        // than about 14°.
        Assert.InRange(Vector3.Dot(node.Rotation * Vector3.UnitY, Vector3.UnitY), 0.97f, 1);
    }
}
