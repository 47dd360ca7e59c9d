using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

/// <summary>Shows what a new level brought, beside the girl in her saved outfit.</summary>
public sealed class LevelUpWindow : Component
{
    public const string Name = BundlesNameConfig.LevelUp;

    public Step Level { get; set; } = null!;
    public Step Attack { get; set; } = null!;
    public Step Defense { get; set; } = null!;
    public Step Hp { get; set; } = null!;

    /// <summary>What a new level sets off: the host hears of it, and the window shows what it brought.</summary>
    public static void UserLevelup(LevelupInfoVo info)
    {
        PlayerHelper.InStance.ReportToHost();
        PanelHelper.Instance().ShowPanel(Name, panel => panel.Get<LevelUpWindow>().initData(info));
    }

    public void initData(LevelupInfoVo vo) => After(0, () => RefreshUI(vo));

    public void close() => PanelHelper.Instance().ClosePanel(LevelUpWindow.Name);

    private void RefreshUI(LevelupInfoVo vo)
    {
        DressTheGirl();
        Level.Show(vo.oldLv, vo.newLv);
        if (vo is { oldHero: { } before, newHero: { } after })
        {
            Attack.Show(before._atk, after._atk);
            Defense.Show(before._def, after._def);
            Hp.Show(before._hp, after._hp);
        }
        App.Audio.Play(Sounds.GoodResult);
    }

    /// <summary>The current outfit and colours are the opponent's, whose versus panel was drawn last.</summary>
    private void DressTheGirl()
    {
        var data = GameData.GetInit();
        data.m_AvtColor = data.m_AvtColor2;
        Owner.Send(Avatar.DeleteAttireMessage);
        Owner.Send(ClothingManager.ResetMessage, data.m_Avt2);
        Owner.Send(Avatar.ShowFaceDetailMessage, true);
    }

    public sealed record Step(Label Before, Label After)
    {
        public void Show(double before, double after) => (Before.Text, After.Text) = ($"{before:G15}", $"{after:G15}");
    }
}
