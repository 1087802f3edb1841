using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the settings popup looks.</summary>
public static class SettingsLayout
{
    [Resource("UI/UICSetting")]
    static void Build(Node root)
    {
        CanvasSetting screen = null!;
        root.Stretch().AddDim(0.3f);
        // Low, so that at home the cat stays in view above it and the empty ground does not.
        var popup = root.AddPopup("Settings", 900, 800, close: () => screen.Close());
        popup.With(new ClearOfTheAd { Low = -320, Lifted = 150 });
        popup.With(new PopsIn());
        screen = root.With(
            new CanvasSetting
            {
                musicSwitch = AddRow(popup, 0, "Music", Icons.Music, Pink, () => screen.Btn_toggleMusic()),
                soundSwitch = AddRow(popup, 1, "Sound", Icons.Sound, Blue, () => screen.Btn_toggleSound()),
                vibrationSwitch = AddRow(popup, 2, "Vibration", Icons.Vibration, Teal, () => screen.Btn_toggleVibra()),
            }
        );
    }

    static Toggle AddRow(Node popup, int index, string name, Picture icon, Color colour, Action flipped)
    {
        var row = popup.AddWell(780, 170).At(Anchor.Top, 0, -228 - index * 190);
        // The medallion keeps its colour while the switch is on and greys when it is off, so a glance reads all three.
        var badge = row.AddRect("Badge", 132, 132).At(Anchor.Left, 92, 3);
        var lively = badge.AddMedallion(icon, colour);
        // Each rocks at its own pace, so that the three never swing as one.
        lively.Node.With(new Rocks { Pace = 260 + 70 * index });
        var on = lively.Node.Parent!;
        var off = badge.AddMedallion(icon, Stone).Node.Parent!;
        off.AddIcon(Icons.Close, 62).At(Anchor.BottomRight, -8, 8).Color = Red;
        row.AddParagraph(name, 320, 90, 60).At(Anchor.Left, 340, 2).Alignment = Anchor.Left;
        var toggle = row.AddToggle(name, _ => flipped()).At(Anchor.Right, -145, 3);
        badge.With(
            new FollowsSwitch
            {
                Switch = toggle,
                On = on,
                Off = off,
            }
        );
        return toggle;
    }
}
