namespace Quillmoor.Game;

/// <summary>Sets out many props in a scenery mesh at once, each a little different, and the same at every launch.</summary>
public static class Planting
{
    static readonly Interval NaturalSizes = (0.8f, 1.25f);

    extension(Shape s)
    {
        /// <summary>Strews props over a rectangle around <paramref name="at"/>, except where <paramref name="keepClear"/> says.</summary>
        public void Scatter(
            IReadOnlyList<Model> props,
            int count,
            float width,
            float length,
            Xyz at = default,
            Interval? scale = null,
            Func<Vector3, bool>? keepClear = null
        )
        {
            var random = DiceFor(count, (Vector3)at + new Vector3(width, 0, length));
            var start = new Vector2(random.NextSingle(), random.NextSingle());
            for (var i = 0; i < count; i++)
            {
                // Steps of the plastic number's powers cover a square evenly, without rows and without clumps.
                var (x, z) = ((start.X + i * 0.7548777f) % 1, (start.Y + i * 0.5698403f) % 1);
                var place = (Vector3)at + new Vector3((x - 0.5f) * width, 0, (z - 0.5f) * length);
                if (keepClear?.Invoke(place) != true)
                    Plant(s, props[random.Next(props.Count)], place, 0, scale, random);
            }
        }

        /// <summary>Lines props up from one point to another, taking them in turn.</summary>
        public void Row(
            IReadOnlyList<Model> props,
            int count,
            Xyz from,
            Xyz to,
            Interval? scale = null,
            float stray = 0
        )
        {
            var random = DiceFor(count, from);
            for (var i = 0; i < count; i++)
            {
                var place = Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f);
                Plant(
                    s,
                    props[i % props.Count],
                    place + Vector3.AtYaw(360 * random.NextSingle()) * stray,
                    0,
                    scale,
                    random
                );
            }
        }

        /// <summary>Stands props on a circle or an arc around <paramref name="at"/>, facing its middle, taking them in turn.</summary>
        public void Circle(
            IReadOnlyList<Model> props,
            int count,
            Interval radius,
            Xyz at = default,
            Interval? scale = null,
            float from = 0,
            float sweep = 360
        )
        {
            var random = DiceFor(count, (Vector3)at + new Vector3(radius.Min));
            for (var i = 0; i < count; i++)
            {
                var yaw = from + sweep * (i + 0.5f) / count;
                Plant(
                    s,
                    props[i % props.Count],
                    (Vector3)at + Vector3.AtYaw(yaw) * radius.At(random.NextSingle()),
                    yaw,
                    scale,
                    random
                );
            }
        }

        /// <summary>Rolling hills all the way round, which hide the edge of the ground.</summary>
        public void Hills(float radius, Xyz at = default, Color? grass = null)
        {
            var paint = grass ?? Palette.Grass;
            s.Circle(
                [
                    Props.Hill(0.26f * radius, 0.08f * radius, paint),
                    Props.Hill(0.2f * radius, 0.1f * radius, Palette.Shade(paint, 0.12f)),
                ],
                18,
                (radius, 1.12f * radius),
                at
            );
            s.Circle(
                [Props.Hill(0.36f * radius, 0.2f * radius, Color.Lerp(paint, Palette.Teal, 0.35f))],
                13,
                (1.35f * radius, 1.5f * radius),
                at
            );
        }
    }

    static void Plant(Shape s, Model prop, Vector3 place, float yaw, Interval? scale, Random random) =>
        s.Add(
            prop,
            place,
            (0, yaw + 60 * random.NextSingle() - 30, 0),
            (scale ?? NaturalSizes).At(random.NextSingle())
        );

    static Random DiceFor(int count, Vector3 place) => new(count * 7919 + (int)Vector3.Dot(place, new(131, 61, 17)));
}
