/*
 * Spawns the characters and hands their animators to the game controller, which needs them for the
 * monster's attack. OnCreate dresses everyone once; ChangeSkin later swaps only the player's cat,
 * and both go through DressPlayer. The chosen skin is read afresh from the player data each time
 * and serves as an index into cat_skins.
 */
namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>Dresses the player, the monster and the other contestants.</summary>
public sealed class TachKeo_LoadSkin : Component
{
    public static TachKeo_LoadSkin? Ins
    {
        get => field.Live;
        private set;
    }

    public required Varek_GameController_TachKeo gamecontroller { get; init; }
    public required IReadOnlyList<Template<MonsterModel>> dog_skins { get; init; }
    public required IReadOnlyList<Template<CharSkin>> cat_skins { get; init; }
    public required Node huggy_trans { get; init; }
    public required Node player_trans { get; init; }
    public required IReadOnlyList<Node> bot_trans { get; init; }

    public CharSkin _charSkin { get; private set; } = null!;

    /// <summary>The skin last put on by <see cref="ChangeSkin"/>.</summary>
    public int currentSkin { get; private set; } = -1;

    static int SelectedSkin => DataManager.ins!.playerData.idSkin;

    protected override void OnCreate()
    {
        Ins = this;
        DressPlayer();
        var monster = Chance.Pick(dog_skins).Spawn(huggy_trans);
        monster.Node.LocalScale = new Vector3(0.5f);
        monster.Node.With(new tackkeo_poppy_head { animHuggy = monster.Animator });
        gamecontroller.animHuggy = monster.Animator;
        foreach (var place in bot_trans)
            cat_skins[SkinRig.RivalSkin()].Spawn(place).Look.Fine = false;
    }

    public void ChangeSkin()
    {
        // currentSkin is still -1 after OnCreate, so the first call respawns the cat even if the
        // choice is unchanged.
        if (currentSkin == SelectedSkin)
            return;
        currentSkin = SelectedSkin;
        _charSkin.Live?.Node.Hidden().Remove();
        DressPlayer();
    }

    void DressPlayer()
    {
        _charSkin = cat_skins[SelectedSkin].Spawn(player_trans);
        _charSkin.obj_mark.Active = true;
        // The former animator goes with the removed skin, so the controller must get the new one
        // after each spawn.
        gamecontroller.animPlayer = _charSkin._animator;
    }
}
