/*
 * Asks the physics world with rays, swept spheres and overlaps, and checks which collider answers
 * and where. Two of the tests never run the stage, so the queries have to see nodes as they were
 * just placed, without a step in between.
 */
using static Quillmoor.Tests.Playground;

namespace Quillmoor.Tests;

public sealed class QueryTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Casts_find_the_face_of_every_shape_where_its_node_has_just_been_put()
    {
        Collider[] shapes =
        [
            new BoxCollider(),
            new SphereCollider(),
            new CapsuleCollider(),
            new CylinderCollider(),
            new ConvexCollider { Points = ConvexCollider.Prism(4, MathF.Sqrt(0.5f), 1, yaw: 45) },
            new MeshCollider(Shape.Mesh(shape => shape.Box(1, new Color(1, 1, 1)))),
        ];
        foreach (var shape in shapes)
        {
            var node = Add("Thing", turn: new(0, 90, 0)).With(shape).Node;
            Assert.True(Physics.TouchesSphere(default, 0.6f));
            (node.Position, node.LocalScale) = (new(50, 0, 0), new(2));
            Assert.False(Physics.TouchesSphere(default, 0.6f));

            // Scaled by 2, the shape's face is 1 m before its centre, at 49. The ray's direction
            // is 3 long, yet the distance must come out in metres. The ball's centre stops its
            // radius earlier, at 48.5, while its point is on the face.
            var ray = Physics.CastRay(Vector3.Zero, new Vector3(3, 0, 0))!.Value;
            var ball = Physics.CastSphere(default, 0.5f, Vector3.Right)!.Value;
            Assert.Equal(shape, ray.Collider);
            Assert.Equal(49, ray.Distance, 0.01f);
            Assert.Equal(-1, ray.Normal.X, 0.01f);
            Assert.Equal(48.5f, ball.Distance, 0.01f);
            Assert.Equal(49, ball.Point.X, 0.01f);
            Assert.Null(Physics.CastRay(default, Vector3.Right, length: 48.9f));
            Assert.Null(Physics.CastRay(new(0, 0, 1.1f), Vector3.Right));
            // Removed at once, because the next shape starts at the same origin.
            node.RemoveNow();
        }
    }

    [Fact]
    public void Rays_from_a_standing_figure_find_the_ground_and_never_the_figure()
    {
        var floor = Floor();
        var figure = Figure(Vector3.Up);
        stage.Run(2);
        Assert.Equal(floor, Physics.CastRay(figure.Position, Vector3.Down, 4)?.Collider);
        // This ray starts inside the figure's capsule, which must not count as a hit. The overlap
        // below does count the figure, along with the floor.
        Assert.Equal(floor, Physics.CastRay(figure.Position + Vector3.Up * 0.1f, Vector3.Down, 0.2f)?.Collider);
        Assert.Null(Physics.CastRay(figure.Position, Vector3.Forward, 9));
        Assert.Equal(2, Physics.OverlapSphere(figure.Position, 0.1f).Length);
    }

    [Fact]
    public void Queries_choose_by_layer_and_by_trigger()
    {
        Box("Unseen", new(2, 0, 0), Vector3.One).Node.Layer = Physics.IgnoreRaysLayer;
        Box("Wall", new(6, 0, 0), Vector3.One);
        Box("Gate", new(4, 0, 0), Vector3.One).IsTrigger = true;
        Box("Deep", new(8, 0, 30), Vector3.One).Node.Layer = 5;

        Assert.Equal("Gate", Physics.CastRay(default, Vector3.Right)?.Node.Name);
        Assert.Equal("Wall", Physics.CastRay(default, Vector3.Right, triggers: false)?.Node.Name);
        Assert.Equal("Unseen", Physics.CastRay(default, Vector3.Right, layers: Physics.AllLayers)?.Node.Name);
        Assert.Null(Physics.CastRay(default, Vector3.Right, layers: Physics.Mask(5)));
        // Deep is 30 m away in z, so the ray before misses it; the 2D ray disregards z and meets
        // its face at 8 - 0.5.
        Assert.Equal(7.5f, Physics.CastRay2D(default, Vector2.UnitX, layers: Physics.Mask(5))!.Value.Distance, 0.001f);
        Assert.Equal(
            ["Wall", "Gate"],
            Physics.OverlapBox(new(4, 0, 0), new(5, 1, 1)).ToArray().Select(found => found.Node.Name)
        );
    }
}
