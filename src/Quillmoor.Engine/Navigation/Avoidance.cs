namespace Quillmoor.Engine;

/// <summary>Keeps an agent out of other agents and out of obstacles that paths take no notice of.</summary>
static class Avoidance
{
    /// <summary>How many seconds ahead it looks.</summary>
    const float Foresight = 0.7f;

    /// <summary>The velocity to take in place of <paramref name="wish"/>, and the move that undoes any overlap.</summary>
    public static (Vector2 Velocity, Vector2 Shove) Around(NavAgent agent, Vector2 wish, float remaining)
    {
        Vector2 swerve = default,
            shove = default;
        foreach (var other in Navigation.Agents)
        {
            if (
                other == agent
                || !agent.IsInCrowd
                || !other.IsInCrowd
                || MathF.Abs(other.Height - agent.Height) > NavGround.Rise
            )
                continue;
            var (toOther, room) = (other.Place - agent.Place, agent.Radius + other.Radius);
            var distance = toOther.Length();
            if (distance < room)
            {
                var away = distance > 1e-4f ? -toOther / distance : Vector3.AtYaw(agent.Id * 137.5f).XZ;
                shove += away * (room - distance) / 2;
            }
            // Swerving from one who stands on the destination would mean circling it for ever.
            if (distance < remaining)
                swerve += Swerve(wish, other.Motion, toOther, room);
        }

        foreach (var obstacle in Navigation.Obstacles)
        {
            if (obstacle.Carves || !NavGround.IsInTheWay(obstacle, agent.Height, agent.Node))
                continue;
            var shape = new PlacedShape(obstacle.Shape, obstacle.Node);
            shove += shape.KeepOut(agent.Place, agent.Radius) - agent.Place;
            if (Vector2.Distance(shape.Middle, agent.Place) < remaining)
                swerve += Swerve(wish, default, shape.Middle - agent.Place, agent.Radius + shape.Reach);
        }
        return ((wish + swerve).Normalized * wish.Length(), shove);
    }

    static Vector2 Swerve(Vector2 wish, Vector2 theirs, Vector2 toThem, float room)
    {
        var closing = wish - theirs;
        var (heading, speed) = (closing.Normalized, closing.Length());
        var right = new Vector2(heading.Y, -heading.X);
        var (ahead, aside) = (Vector2.Dot(toThem, heading), Vector2.Dot(toThem, right));
        room *= 1.15f;
        if (ahead <= 0 || MathF.Abs(aside) >= room || ahead - room >= speed * Foresight)
            return default;
        var urgency = Maths.Clamp01(1 - (ahead - room) / (speed * Foresight));
        // Head on, both keep to their right.
        return (aside > 0.01f ? -right : right) * wish.Length() * urgency * (1 - MathF.Abs(aside) / room);
    }
}
