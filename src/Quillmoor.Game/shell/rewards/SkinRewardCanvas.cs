namespace Quillmoor.Game;

/// <summary>What the two popups that hand out a skin have in common.</summary>
public abstract class SkinRewardCanvas : UICanvas
{
    /// <summary>The panel that springs in.</summary>
    public required Node SettingUITf { get; init; }
    public required CatViewer rawImage { get; init; }
    public required Text txt_skinName { get; init; }

    /// <summary>The skin on show, if any.</summary>
    public int? Skin { get; private set; }

    public override void Open()
    {
        base.Open();
        ShopSuporter.Show();
    }

    public override void Close() => Dismiss();

    public void Btn_home()
    {
        GameManager.ins!.GoHome();
        Dismiss();
        // After closing, which cuts every effect.
        SoundManager.PlayClickUI();
    }

    protected void ShowSkin(int? id)
    {
        Skin = id;
        rawImage.Node.Active = txt_skinName.Node.Active = id is not null;
        if (id is not { } skin)
            return;
        rawImage.Show(skin);
        txt_skinName.Value = Skins.All[skin].Name;
    }

    void Dismiss()
    {
        Clock.Scale = 1;
        SoundManager.StopAllEfxSound();
        ShopSuporter.Hide();
        base.Close();
    }
}
