namespace Quillmoor.Game;

/// <summary>The wheel itself: it picks a prize, turns to it and pays it. Input is blocked meanwhile, so it runs on real time.</summary>
public sealed class PickerWheel : Component
{
    public const int PieceCount = 6;
    public const float pieceAngle = 360f / PieceCount;
    public const float spinDuration = 5;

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
        Pay(prize);
        coins.Play();
        piecesList[selectedIndex].Icon.Node.Punch(0.4f, 0.6f).OnRealTime();
        Tween.Call(txtMoney, 0.5f, () => txtMoney.CountUp(before, before + prize.Amount).OnRealTime());
        Tween.Call(this, 1.6f, BlockUI.ins!.UnBlock);
    }

    protected override void OnCreate() => Generate();

    // The spin has been spent, so closing the game while the wheel turns must not lose the prize.
    protected override void OnAppQuit()
    {
        if (owed is null)
            return;
        if (!owed.IsSkin)
            Pay(owed);
        else if (UIC_NewSkin.UnlockRandomSkin() is null)
            UIC_NewSkin.PayInsteadOfSkin();
        DataManager.ins!.SaveData();
    }

    void Pay(SpinItem prize)
    {
        owed = null;
        Log.Info($"Selected Piece Reward: {prize.id} - Amount: {prize.Amount}");
        GameManager.ins!.ChangeMoney(prize.Amount, "reward_spin", "scene_spinwheel");
    }

    void RevealSkin()
    {
        owed = null;
        Node.GetInParents<UICanvas>()!.Close();
        UIManager.ins!.OpenUI(UIID.UICNewSkin);
        skinHidden.Hidden().LocalScale = Vector3.One;
    }
}
