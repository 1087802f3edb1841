/*
 * Tags a node and gives it a trigger in one call, or stops its Visual, which it must already have,
 * from casting shadows.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Shorthands for laying out a course.</summary>
static class CoursePieces
{
    public static void WithTrigger(this Node node, string tag, Collider shape)
    {
        (node.Tag, shape.IsTrigger) = (tag, true);
        node.With(shape);
    }

    public static Node Unshadowed(this Node scenery)
    {
        scenery.Get<Visual>()!.CastsShadow = false;
        return scenery;
    }
}
