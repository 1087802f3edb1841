/*
 * Static helpers that keep no state of their own. The angle methods all end in one arc tangent of
 * y over x, in degrees, and ignore z; the two-point forms then turn that result by a quarter. The
 * preference readers also write, storing the fallback when the key is missing. Copying and
 * shuffling hand the work to DeepCopy and Chance.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>Small helpers for time, angles, preferences, nodes and lists.</summary>
public static class GameHelper
{
    const int SecondsPerDay = 86400;

    /// <summary>Seconds since 1970 by the local clock, so that days change at the player's midnight.</summary>
    public static int CurrentTimeInSecond => unchecked((int)(long)(Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds);

    public static int GetDayNow => CurrentTimeInSecond / SecondsPerDay;

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds gives 62:05, where FormatTimeHHMMSS gives
    /// 01:02:05.
    /// </summary>
    public static string FormatTimeMMSS(int second) =>
        string.Create(CultureInfo.InvariantCulture, $"{second / 60:00}:{second % 60:00}");

    public static string FormatTimeHHMMSS(int second) =>
        string.Create(CultureInfo.InvariantCulture, $"{second / 3600:00}:{FormatTimeMMSS(second % 3600)}");

    /// <summary>The roll that points something drawn pointing up from one place at another.</summary>
    public static float GetAngle(Vector3 from, Vector3 to) => GetAngle(to - from) - 90;

    public static float GetAngle(Node from, Vector3 to) => GetAngle(from.Position, to);

    /// <summary>
    /// Half a turn from GetAngle for the same points: with the target straight above, the arc
    /// tangent is 90, so GetAngle gives 0 and this gives 180.
    /// </summary>
    public static float GetAngleZero(Vector3 from, Vector3 to) => GetAngle(to - from) + 90;

    public static float GetAngle(Vector3 v) => GetAngle(v.XY);

    public static float GetAngle(Vector2 v) => MathF.Atan2(v.Y, v.X) * Maths.ToDegrees;

    /// <summary>Where a point of the world shows on a canvas of this size, measured from its centre.</summary>
    public static Vector2 WorldToCanvas(Vector2 canvasSize, Vector3 position, Camera? camera = null) =>
        ((camera ?? Camera.Main)!.WorldToViewport(position).XY - new Vector2(0.5f)) * canvasSize;

    /// <summary>
    /// The first read of a missing key saves the fallback, so a later call with another fallback
    /// still gets the first one.
    /// </summary>
    public static float PlayerPref_float(string key, float fallback = 0)
    {
        if (!Prefs.Has(key))
            Prefs.SetFloat(key, fallback);
        return Prefs.GetFloat(key);
    }

    public static int PlayerPref_int(string key, int fallback = 0)
    {
        if (!Prefs.Has(key))
            Prefs.SetInt(key, fallback);
        return Prefs.GetInt(key);
    }

    public static string PlayerPref_string(string key, string fallback = "")
    {
        if (!Prefs.Has(key))
            Prefs.SetString(key, fallback);
        return Prefs.GetString(key);
    }

    public static List<Node> GetAllChilds(Node t) => [.. t.Children];

    /// <summary>
    /// Walks the list made by GetAllChilds, not the node's own children, which change as they are
    /// removed.
    /// </summary>
    public static void RemoveAllChild(Node t) => GetAllChilds(t).ForEach(child => child.Remove());

    public static void RemoveAllChildOnEditor(Node t) => GetAllChilds(t).ForEach(child => child.RemoveNow());

    public static List<Vector3> FlipList(IEnumerable<Vector3> points) =>
        [.. points.Select(p => new Vector3(-p.X, p.Y, 0))];

    /// <summary>Scales a flat picture evenly until it is this wide.</summary>
    public static void SetSizeX(Visual sprite, float size) => SetSize(sprite, size, Axis.X);

    public static void SetSizeY(Visual sprite, float size) => SetSize(sprite, size, Axis.Y);

    public static Color SetColorAlpha(Color color, float a) => color.WithAlpha(a);

    public static void FlipX(Node t) => t.LocalScale *= new Vector3(-1, 1, 1);

    /// <summary>
    /// Sets the facing whatever it was before, while the overload without a direction toggles it. A
    /// direction of 0 counts as positive.
    /// </summary>
    public static void FlipX(Node t, float dir) =>
        t.LocalScale = t.LocalScale with { X = MathF.Abs(t.LocalScale.X) * (dir < 0 ? -1 : 1) };

    public static void Shuffle<T>(IList<T> list) => Chance.Shuffle(list);

    /// <summary>
    /// Each call starts with an empty table, so two clones of one object are separate.
    /// </summary>
    public static T DeepClone<T>(T obj) => (T)new DeepCopy().Of(obj)!;

    public static T ToEnum<T>(string name)
        where T : struct, Enum => Enum.Parse<T>(name, ignoreCase: true);

    /// <summary>
    /// Goes through the member's name, so a number that no member has throws instead of becoming an
    /// unnamed value.
    /// </summary>
    public static T ToEnum<T>(int number)
        where T : struct, Enum =>
        ToEnum<T>(Enum.GetName(typeof(T), number) ?? throw new ArgumentOutOfRangeException(nameof(number)));

    static void SetSize(Visual sprite, float size, Axis axis)
    {
        // The width or height comes from the mesh's own points, before any scale: points from -1
        // to 1 reach 2, so a size of 5 gives a scale of 2.5.
        var reach = sprite.Mesh.Data.Positions.Select(position => position[(int)axis]).ToList();
        var scale = size / (reach.Max() - reach.Min());
        sprite.Node.LocalScale = new Vector3(scale, scale, 0);
    }
}
