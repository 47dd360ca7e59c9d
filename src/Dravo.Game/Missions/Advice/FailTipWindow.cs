using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Offers advice after a failed mission: one piece free, one for gold and one for gems.</summary>
public sealed class FailTipWindow : Component
{
    public const string Name = "Panel-FailTipWindow";

    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_Close { get; set; } = null!;
    public List<FailTip_Element> m_ElementList { get; } = [];

    public static void Refresh() => Windows.Tell(Name, Messages.Reset);

    [Message]
    public void Reset()
    {
        foreach (var cell in m_ElementList)
            cell.Reset(PlayerHelper.InStance.mPoint);
    }

    protected override void OnCreated()
    {
        m_Label_Title.Text = Texts.Of(FailTipTexts.Title);
        m_Label_Close.Text = Texts.Of(FailTipTexts.Close);
    }
}
