using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>What the two pet windows share: one card's hero, and spending dust on it.</summary>
public abstract class PetWindow : Component
{
    public Label Title { get; set; } = null!;
    public Label mLabelDes { get; set; } = null!;
    public Label Dust { get; set; } = null!;

    /// <summary>Plays each time it is activated.</summary>
    public SceneObject Cheer { get; set; } = null!;

    /// <summary>A card looks its hero up on every read, so it stays true after a purchase.</summary>
    protected BattleHeroVo _vo { get; private set; } = null!;

    protected static HeroHelper Heroes => HeroHelper.InStance;

    protected abstract string Panel { get; }

    public void initData(BattleHeroVo vo)
    {
        (_vo, Cheer.Active) = (vo, false);
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (_vo.Shown is not { } hero)
            return;
        (Title.Text, mLabelDes.Text) = (hero.name, hero.des);
        Dust.Text = $"拥有魔力点数：{PlayerHelper.InStance.dust}";
        Show(hero);
    }

    public void Celebrate()
    {
        App.Audio.Play(Sounds.Reward);
        Cheer.Reactivate();
    }

    public void Close_Click() => PanelHelper.Instance().ClosePanel(Panel);

    /// <summary>Dust comes from raising clothes in the wardrobe.</summary>
    public void goMagic()
    {
        foreach (var panel in (string[])[Panel, TeamWindow.Name, Battle1V1Window.Name])
            PanelHelper.Instance().ClosePanel(panel);
        Travel.HideHub();
        SmallLoading.GetInit().Open(CommonData.ftLoadingDuration, isFull: true);
        DepotWindow.Open(DepotSource.Hub);
    }

    protected static void Confirm(string question, Action onConfirm) =>
        CueWindow.GetInit().Open(question, E_CueType.TwoButton, onConfirm, isDecorated: true);

    protected abstract void Show(Hero hero);

    protected void OfferMagic() => Confirm("魔力点数不足，是否前往魔化？", goMagic);

    protected void OnPaid(int result, HeroGroupInfoVo roster)
    {
        if (result != (int)Notice.ENotice_OK)
            return;
        TeamWindow.Refresh();
        OnGrown();
    }

    protected virtual void OnGrown()
    {
        RefreshUI();
        Celebrate();
    }
}
