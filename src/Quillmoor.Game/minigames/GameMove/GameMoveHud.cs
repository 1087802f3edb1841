/*
 * Builds the arena's HUD in code and hands back the parts that change during play. The player
 * first meets the weapon panel, whose buttons call Move_SelectWeapon_2, and a press on the overlay
 * then starts the round through Move_GameManager. Build must finish before a button is pressed,
 * because the buttons refer to a panel component that is created last.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>The arena's weapon panel, its start overlay, its clock and its head count.</summary>
sealed record GameMoveHud(Node Canvas, CanvasGroup Overlay, Node Meters, Text Clock)
{
    public static GameMoveHud Build(Scene scene)
    {
        var hud = scene.AddCanvas("HUD");
        var overlay = AddOverlay(hud);
        AddWeaponPanel(hud);
        hud.AddTopBar(() => GameManager.ins!.LeaveMinigame(), () => GameManager.ins!.ClickOpen(UIID.UICSetting));

        var meters = hud.AddRect("Meters");
        meters.With(new SurvivorCount { txtAlive = meters.AddSurvivors() });
        return new GameMoveHud(hud, overlay, meters, meters.AddClock());
    }

    static CanvasGroup AddOverlay(Node hud)
    {
        var overlay = hud.AddRect("Overlay");
        // On the press, so that the same drag already steers.
        overlay.AddTapArea("Start", null).Pressed = () => Move_GameManager.Ins!.StartGame();
        overlay.AddRibbon("Outlast them all!", 900, Purple).At(Anchor.Top, 0, -330);
        overlay.AddStartHint("Drag to run, let go to throw", Gesture.Drag);
        // The overlay's tap area ignores the pointer at first, so that a press meant for the
        // weapon panel cannot start the round. Both flags have to be turned on before Start can
        // work.
        overlay.Group.Interactable = overlay.Group.BlocksPointer = false;
        return overlay.Group;
    }

    static void AddWeaponPanel(Node hud)
    {
        // The handlers below capture this variable, not its present value, so they find the
        // component that is assigned to it at the end.
        Move_SelectWeapon_2 panel = null!;
        var root = hud.AddRect("Weapon panel");
        root.AddRibbon("Knife Arena", 800).At(Anchor.Top, 0, -270);
        root.AddPlate(1200, 1070, radius: 60).At(Anchor.Bottom, 0, 470);
        root.AddLabel("Choose your weapon", 60).At(Anchor.Bottom, 0, 945);

        Color[] colours = [Blue, Pink, Purple];
        var (icons, names, marks) = (new Image[3], new Text[3], new Node[3]);
        var (forAd, forFree) = (new Node[3], new Node[3]);
        // A foreach gives each handler its own slot. With the counter of a for loop they would all
        // share one variable and see its final value, 3.
        foreach (var slot in new[] { 0, 1, 2 })
        {
            // Gives -346, 0 and 346, which leaves 16 between cards 330 wide.
            var x = (slot - 1) * 346;
            var card = root.AddCardButton($"Weapon {slot + 1}", 330, 430, colours[slot], () => Choose(slot))
                .At(Anchor.Bottom, x, 665)
                .Node;
            card.AddImage("Glow", WidgetArt.Glow).Sized(320, 320).At(0, 45);
            icons[slot] = card.AddIcon(null).At(0, 45);
            names[slot] = card.AddLabel("", 44).Sized(280, 64).At(Anchor.Bottom, 0, 78);
            marks[slot] = card.AddIcon(Icons.Check, 110).At(Anchor.TopRight, -55, -55).Hidden().Node;

            Action play = slot == 0 ? () => panel.OnPlayGame(0) : () => panel.PlayWith(slot);
            forFree[slot] = root.AddButton("Pick", Green, play, width: 326, height: 140).At(Anchor.Bottom, x, 365).Node;
            // The first weapon is free, so forAd[0] stays null. Choose relies on forFree[0]
            // remaining active, or it would pick that null.
            if (slot == 0)
                continue;
            card.AddBadge("BIG").At(Anchor.TopLeft, 80, -30);
            // Pick and Get occupy the same spot, and Get is the one shown at first. The panel
            // component receives both.
            forFree[slot].Active = false;
            forAd[slot] = root.AddAdButton("Get", () => panel.PlayForAd(slot), 326, 140)
                .Named($"Get {slot + 1}")
                .At(Anchor.Bottom, x, 365)
                .Node;
        }
        root.AddTextButton("No thanks", () => panel.GoNow()).At(Anchor.Bottom, 0, 205);

        panel = root.With(
            new Move_SelectWeapon_2
            {
                weaponImg = icons,
                WeaponNames = names,
                selectedObj = marks,
                AdsButton1 = forAd[1],
                NormalButton1 = forFree[1],
                AdsButton2 = forAd[2],
                NormalButton2 = forFree[2],
            }
        );

        // A card only tries its weapon on, so its button waves to say what comes next.
        void Choose(int slot)
        {
            panel.OnSelectWeaon(slot);
            var button = forFree[slot].Active ? forFree[slot] : forAd[slot];
            // Finishes a wave still under way, so that quick taps do not start the next one from a
            // half-scaled button.
            button.StopTweens(complete: true);
            button.Punch(0.15f, 0.3f);
        }
    }
}
