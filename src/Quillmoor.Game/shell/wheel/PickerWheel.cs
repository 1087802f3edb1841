namespace Quillmoor.Game;

/// <summary>The wheel itself: it picks a prize, turns to it and pays it. Input is blocked meanwhile, so it runs on real time.</summary>
public sealed class PickerWheel : Component
{
    public const int PieceCount = 6;
    public const float pieceAngle = 360f / PieceCount;
    public const float spinDuration = 5;

    /// <summary>
    /// The prize of a spin under way, kept in the store from the moment it is picked: "skin", or a number of coins.
    /// A spin that the process did not live to finish is paid at the next launch.
    /// </summary>
    public const string OwedKey = "SPIN_PRIZE_OWED";

    const string OwedSkin = "skin";

    /// <summary>The prize that has been picked but not yet handed over.</summary>
    SpinItem? owed;

    public required DataSpin dataSpin { get; init; }
    public required Template<Pieces> pieceTemplate { get; init; }

    /// <summary>The part that turns, with the pieces on it.</summary>
    public required Node SpinTf { get; init; }
    public required Node skinHidden { get; init; }
    public required CoinFlight coins { get; init; }
    public required Text txtMoney { get; init; }

    /// <summary>The gaps between the ticks through a spin.</summary>
    public Curve cuve { get; init; } = Curve.Smooth((0, 0.25f), (0.5f, 0.6f), (1, 2.2f));
    public List<Pieces> piecesList { get; } = [];
    public bool isSpinning { get; private set; }

    /// <summary>From the start of a spin until its prize is the player's.</summary>
    public bool IsBusy => owed is not null;

    public void Generate()
    {
        piecesList.ForEach(piece => piece.Node.Hidden().Remove());
        piecesList.Clear();
        for (var i = 0; i < PieceCount; i++)
            DrawPiece(i);
    }

    public void DrawPiece(int index)
    {
        var item = dataSpin.dataList[index % dataSpin.dataList.Count];
        var piece = pieceTemplate.Spawn(SpinTf, rotation: Quaternion.Euler(0, 0, -pieceAngle * index));
        piece.Icon.Picture = item.icon;
        piece.Amount.Value = item.IsSkin ? "Skin" : $"{item.Amount}";
        piecesList.Add(piece);
    }

    public void Clear() => SpinTf.LocalRotation = Quaternion.Identity;

    public void StartSpin()
    {
        if (IsBusy)
            return;
        Clear();
        isSpinning = true;
        // The last spin's release of the input may still be pending.
        StopTweens();
        BlockUI.ins!.Block();

        var selected = dataSpin.IndexAt(Chance.Range(0, dataSpin.TotalWeight));
        owed = dataSpin.dataList[selected];
        Prefs.SetString(OwedKey, owed.IsSkin ? OwedSkin : $"{owed.Amount}");
        var angle = -(Chance.Range(5, 8) * 360 - pieceAngle * selected);
        Tween
            .Value(SpinTf, 0, angle, spinDuration, z => SpinTf.LocalAngles = new Vector3(0, 0, z))
            .Eased(Ease.OutQuart)
            .OnRealTime()
            .Then(() => OnSpinComplete(selected));
        SoundManager.PlaySpinSound(cuve);
    }

    public void OnSpinComplete(int selectedIndex)
    {
        isSpinning = false;
        SoundManager.PlayEfxSound(SoundManager.ins!.SpinEnd);
        var prize = dataSpin.dataList[selectedIndex];
        if (prize.IsSkin)
        {
            // The new-skin popup lifts the block; a later release from here would cut into its own.
            skinHidden.Active = true;
            skinHidden.ScaleTo(3, 0.5f).Eased(Ease.OutBack).OnRealTime().Then(RevealSkin);
            return;
        }

        var before = DataManager.ins!.playerData.gold;
        Prefs.Together(() =>
        {
            Pay(prize);
            DataManager.ins!.SaveData();
        });
        coins.Play();
        piecesList[selectedIndex].Icon.Node.Punch(0.4f, 0.6f).OnRealTime();
        Tween.Call(txtMoney, 0.5f, () => txtMoney.CountUp(before, before + prize.Amount).OnRealTime());
        Tween.Call(this, 1.6f, BlockUI.ins!.UnBlock);
    }

    protected override void OnCreate() => Generate();

    /// <summary>Pays the prize of a spin that the last launch left unfinished, if there is one. After the record is loaded.</summary>
    public static void PayOwedPrize()
    {
        if (Prefs.GetString(OwedKey) is not { Length: > 0 } prize)
            return;
        Prefs.Together(() =>
        {
            if (prize != OwedSkin)
            {
                var coins = int.TryParse(prize, out var amount) ? Math.Max(amount, 0) : 0;
                GameManager.ins!.ChangeMoney(coins, "reward_spin", "scene_spinwheel");
                Log.Warning($"The prize of a spin that was cut short is paid now: {coins} coins.");
            }
            else
                PaySkinOwed();
            Prefs.Delete(OwedKey);
            DataManager.ins!.SaveData();
        });
    }

    // The spin has been spent, so closing the game while the wheel turns must not lose the prize.
    protected override void OnAppQuit()
    {
        if (owed is null)
            return;
        Prefs.Together(() =>
        {
            if (!owed.IsSkin)
                Pay(owed);
            else
            {
                owed = null;
                PaySkinOwed();
                Prefs.Delete(OwedKey);
            }
            DataManager.ins!.SaveData();
        });
    }

    static void PaySkinOwed()
    {
        if (UIC_NewSkin.UnlockRandomSkin() is { } skin)
            Log.Warning($"The prize of a spin that was cut short is paid now: skin {skin}.");
        else
            UIC_NewSkin.PayInsteadOfSkin();
    }

    void Pay(SpinItem prize)
    {
        owed = null;
        Log.Info($"Selected Piece Reward: {prize.id} - Amount: {prize.Amount}");
        GameManager.ins!.ChangeMoney(prize.Amount, "reward_spin", "scene_spinwheel");
        Prefs.Delete(OwedKey);
    }

    void RevealSkin()
    {
        owed = null;
        Node.GetInParents<UICanvas>()!.Close();
        // The popup unlocks and saves the skin; the debt goes with it.
        Prefs.Together(() =>
        {
            UIManager.ins!.OpenUI(UIID.UICNewSkin);
            Prefs.Delete(OwedKey);
            DataManager.ins!.SaveData();
        });
        skinHidden.Hidden().LocalScale = Vector3.One;
    }
}
