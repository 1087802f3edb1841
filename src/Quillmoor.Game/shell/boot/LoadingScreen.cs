namespace Quillmoor.Game;

/// <summary>The boot scene's screen: the loading bar, then for a new player the age question and the first skin offer.</summary>
public sealed class LoadingScreen : Component
{
    const int YoungestPlayer = 8;

    public static LoadingScreen? ins
    {
        get => field.Live;
        private set;
    }

    public required Node loadingBar { get; init; }
    public required Image imgProgress { get; init; }
    public required Text txt_loading { get; init; }

    public required Node obj_uiHoiTuoi { get; init; }
    public required Text txt_tuoi { get; init; }
    public required Button buttonOke { get; init; }

    /// <summary>What is switched on for the skin offer, on the screen and on the stage.</summary>
    public required IReadOnlyList<Node> skinOffer { get; init; }

    /// <summary>The ad buttons of skins 1 and 2, and the select buttons that take their places.</summary>
    public required IReadOnlyList<Node> obj_buttonAds { get; init; }
    public required IReadOnlyList<Node> obj_buttonSelect { get; init; }
    public required NativeAdCards ads { get; init; }

    /// <summary>The age shown.</summary>
    public int tuoiHienTai { get; private set; } = 12;

    static PlayerData Record => DataManager.ins!.playerData;

    public void SetPercent(float to, float time)
    {
        imgProgress.StopTweens();
        Tween.Value(imgProgress, imgProgress.Fill, to, time, fill => imgProgress.Fill = fill).Linear();
    }

    public void Close() => Node.Active = false;

    public void AskAge()
    {
        loadingBar.Active = false;
        obj_uiHoiTuoi.Active = true;
        ShowAge(tuoiHienTai);
    }

    public void Btn_tangTuoi() => ChangeAge(+1);

    public void Btn_giamTuoi() => ChangeAge(-1);

    public void Btn_oke()
    {
        SoundManager.PlayClickUI();
        Record.isNew = false;
        obj_uiHoiTuoi.Active = false;
        foreach (var part in skinOffer)
            part.Active = true;
    }

    /// <summary>Offer 0 is skin 1, any other is skin 2.</summary>
    public void Btn_unlock(int id)
    {
        AdsManager.Ins!.ShowRewardedAd(
            "unlock_skin_first_open",
            () => Unlock(id == 0 ? 0 : 1),
            null,
            "rw_unlock_skin_first_offer",
            "scene_first_offer"
        );
    }

    public void Btn_Select(int id)
    {
        SoundManager.PlayClickUI();
        Record.idSkin = id;
        GameManager.ins!.Enter(Minigame.Game1);
        AdsManager.Ins!.ShowBanner(true, true);
        Record.isNew = false;
    }

    protected override void OnCreate() => ins = this;

    protected override void OnStart()
    {
        imgProgress.Fill = 0;
        Run(LoadingCanvas.Dots(txt_loading, rounds: 4));
    }

    void ChangeAge(int by)
    {
        SoundManager.PlayClickUI();
        ShowAge(Math.Max(0, tuoiHienTai + by));
    }

    void ShowAge(int age)
    {
        tuoiHienTai = age;
        txt_tuoi.Show($"{age:00}");
        buttonOke.Interactable = age >= YoungestPlayer;
    }

    void Unlock(int offer)
    {
        obj_buttonAds[offer].Active = false;
        obj_buttonSelect[offer].Active = true;
        Record.skinStatus[offer + 1] = true;
    }
}
