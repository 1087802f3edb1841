namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>The panel before the match: one weapon for nothing, and two bigger ones for an ad.</summary>
public sealed class Move_SelectWeapon_2 : Component
{
    public const float FreeScale = 0.8f;

    const string FirstVisitKey = "first_move";
    const int FirstVisitWeapon = 12;

    public required IReadOnlyList<Image> weaponImg { get; init; }
    public required IReadOnlyList<Text> WeaponNames { get; init; }
    public required IReadOnlyList<Node> selectedObj { get; init; }
    public required Node AdsButton1 { get; init; }
    public required Node NormalButton1 { get; init; }
    public required Node AdsButton2 { get; init; }
    public required Node NormalButton2 { get; init; }

    /// <summary>The three weapons on offer.</summary>
    public List<int> lstId { get; private set; } = [];
    public bool isViewedAds1 { get; private set; }
    public bool isViewedAds2 { get; private set; }

    /// <summary>The chosen slot, or -1.</summary>
    public int _idSelected { get; private set; } = -1;

    static Move_GameManager Match => Move_GameManager.Ins!;

    protected override void OnStart()
    {
        // The first weapon is already in the player's paw, and the first visit's special must not be offered twice.
        List<int> ids = [.. Enumerable.Range(1, Match.Weapon.Count - 1)];
        if (Prefs.GetInt(FirstVisitKey) == 0)
            ids.Remove(FirstVisitWeapon);
        Chance.Shuffle(ids);
        Setup(ids[0], ids[1], ids[2]);
    }

    public void Setup(int id1, int id2, int id3)
    {
        if (Prefs.GetInt(FirstVisitKey) == 0)
        {
            Prefs.SetInt(FirstVisitKey, 1);
            id3 = FirstVisitWeapon;
        }
        isViewedAds1 = isViewedAds2 = false;
        lstId = [id1, id2, id3];
        for (var slot = 0; slot < lstId.Count; slot++)
        {
            var icon = Match.weaponIcon[lstId[slot]];
            weaponImg[slot].Sized(icon.Width, icon.Height).Picture = icon;
            WeaponNames[slot].Value = Match.Weapon[lstId[slot]].Name;
        }
        _idSelected = -1;
    }

    public void OnSelectWeaon(int index)
    {
        _idSelected = index;
        if (index == 0 || (index == 1 && isViewedAds1) || (index == 2 && isViewedAds2))
            SelectWeaponDone();
    }

    public void OnPlayGame(int id)
    {
        if (id == -1)
            return;
        _idSelected = id;
        Log.Info($"Weapon choice {id}");
        selectedObj[id].Active = true;
        if (id is not (1 or 2))
            AdsDone();
    }

    /// <summary>The ad buttons: the match goes on with the slot's weapon once the ad has been watched.</summary>
    public void PlayForAd(int slot)
    {
        OnPlayGame(slot);
        AdsManager.Ins!.ShowRewardedAd(
            "select_weapon",
            () => PlayWith(slot),
            () => selectedObj[slot].Live?.Hidden(),
            "rw_weapon",
            "scene_move"
        );
    }

    /// <summary>Goes on with a slot that has been paid for, unless the panel has gone in the meantime.</summary>
    public void PlayWith(int slot)
    {
        if (this.Live is not { IsRunning: true })
            return;
        _idSelected = slot;
        AdsDone();
    }

    public void AdsDone()
    {
        SelectWeaponDone();
        Leave();
    }

    /// <summary>Goes on with the weapon that the player holds.</summary>
    public void GoNow()
    {
        AdsManager.Ins!.HideMREC();
        _idSelected = 0;
        Leave();
    }

    /// <summary>Does nothing: the marks go when the panel does.</summary>
    public void HideAllSelected() { }

    void Leave()
    {
        Match.GetReadyGo();
        Node.Active = false;
    }

    void SelectWeaponDone()
    {
        var (slot, id) = (_idSelected, lstId[_idSelected]);
        selectedObj[slot].Active = true;
        Move_player.Ins!.SetWeapon(
            Match.Weapon[id],
            Match.WeaponThrow[id],
            scale: slot == 0 ? FreeScale : 1.3f,
            speedScale: slot == 1 ? 1.25f : 1
        );
        SoundManager.Play(Sounds.Clang, 0.6f);
        if (slot == 1)
            (isViewedAds1, NormalButton1.Active, AdsButton1.Active) = (true, true, false);
        else if (slot == 2)
            (isViewedAds2, NormalButton2.Active, AdsButton2.Active) = (true, true, false);
    }
}
