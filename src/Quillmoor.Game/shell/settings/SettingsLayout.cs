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
        var popup = root.AddPopup("Settings", 900, 760, close: () => screen.Close());
        popup.With(new ClearOfTheAd { Low = -330, Lifted = 140 });
        popup.With(new PopsIn());
        screen = root.With(
            new CanvasSetting
            {
                musicSwitch = AddRow(popup, 0, "Music", Icons.Music, () => screen.Btn_toggleMusic()),
                soundSwitch = AddRow(popup, 1, "Sound", Icons.Sound, () => screen.Btn_toggleSound()),
                vibrationSwitch = AddRow(popup, 2, "Vibration", Icons.Vibration, () => screen.Btn_toggleVibra()),
            }
        );
    }

    static Toggle AddRow(Node popup, int index, string name, Picture icon, Action flipped)
    {
        var row = popup.AddWell(770, 160).At(Anchor.Top, 0, -220 - index * 184);
        row.AddIcon(icon, 108).At(Anchor.Left, 84);
        row.AddParagraph(name, 330, 90, 58).At(Anchor.Left, 325).Alignment = Anchor.Left;
        return row.AddToggle(name, _ => flipped()).At(Anchor.Right, -145);
    }
}
