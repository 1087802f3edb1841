using System.Globalization;

namespace Quillmoor.Game.UIHelper.Utils;

/// <summary>
/// A frame-rate overlay in the top left corner, kept across scenes. It shows the frame time that the window
/// measures, since the game's own clock always reads a sixtieth of a second.
/// </summary>
public sealed class ShowFPS : Component
{
    public static ShowFPS? instance;

    public float _deltaTime = Clock.FrameLength;
    public (Vector2 Alignment, int FontSize, Color Color) style;
    public Area rect;
    public Area rect1;
    public float msec;
    public float fps;
    public string text = "";

    Text? rate;
    Text? device;

    /// <summary>Puts the overlay up, unless one is up already.</summary>
    public static ShowFPS Show()
    {
        if (instance.Live is { } shown)
            return shown;
        return Scene.Current.AddCanvas("Frame rate", sortOrder: 1000).With(new ShowFPS());
    }

    protected override void OnCreate()
    {
        if (instance.Live is not null)
        {
            Node.Remove();
            return;
        }
        instance = this;
        Node.Persist();
    }

    protected override void OnStart()
    {
        var (w, h) = (Screen.Width, Screen.Height);
        style = (Anchor.TopLeft, 2 * h / 60, new Color(0, 1, 0));
        // In screen terms, y up: the rectangles hang from the top edge. The second starts below the first line.
        rect = new(new(0, h - 2 * h / 100), new(w, h));
        var below = 40 + style.FontSize;
        rect1 = new(new(0, h - below - 2 * h / 100), new(w, h - below));
        rate = Label(rect);
        device = Label(rect1);
        device.Value = string.Format(
            CultureInfo.InvariantCulture,
            "ShaderLevel:{0}\n graphicsMemorySize: {1}\n processorCount: {2}\n processorFrequency: {3}",
            DeviceFacts.ShaderLevel,
            DeviceFacts.GraphicsMemory,
            Environment.ProcessorCount,
            DeviceFacts.ProcessorFrequency
        );
    }

    protected override void OnFrame() => _deltaTime += (Clock.MeasuredDelta - _deltaTime) * 0.1f;

    protected override void OnLateFrame()
    {
        if (Clock.Frame % 5 == 0)
        {
            msec = 1000 * _deltaTime;
            fps = 1 / _deltaTime;
            text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", msec, fps);
        }
        rate?.Value = text;
    }

    Text Label(Area area)
    {
        var label = Node.AddRect("Label")
            .With(
                new Text
                {
                    FontSize = style.FontSize,
                    Color = style.Color,
                    Alignment = style.Alignment,
                    ShrinkToFit = false,
                    OutlineColor = new(0, 0, 0),
                    Outline = 0.08f,
                }
            );
        label.Rect.AnchorMin = label.Rect.AnchorMax = Anchor.BottomLeft;
        label.Rect.Pivot = Anchor.TopLeft;
        label.Rect.Size = area.Size;
        label.Rect.AnchoredPosition = new(area.Min.X + 12, area.Max.Y);
        return label;
    }

    /// <summary>What the machine tells of itself; 0 where a desktop does not say.</summary>
    static class DeviceFacts
    {
        /// <summary>The renderer needs OpenGL 3.3, so its shaders are of that level.</summary>
        public const int ShaderLevel = 33;

        public const int GraphicsMemory = 0;

        public static readonly int ProcessorFrequency = ReadFrequency();

        static int ReadFrequency()
        {
            try
            {
                const string info = "/proc/cpuinfo";
                var line = File.Exists(info)
                    ? File.ReadLines(info).FirstOrDefault(l => l.StartsWith("cpu MHz", StringComparison.Ordinal))
                    : null;
                return line is null
                    ? 0
                    : (int)double.Parse(line[(line.IndexOf(':') + 1)..], CultureInfo.InvariantCulture);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
            {
                return 0;
            }
        }
    }
}
