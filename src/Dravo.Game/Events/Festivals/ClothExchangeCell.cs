using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>A festival's cloth, to be exchanged once: its picture, name and grade, its cost and the exchange button.</summary>
public abstract class ClothExchangeCell : Component
{
    public Picture m_Icon_Attire { get; set; } = null!;
    public List<SceneObject> m_Lv_List { get; set; } = [];
    public Label m_Label_Name { get; set; } = null!;
    public Label m_Label_Cost { get; set; } = null!;
    public Label m_Label_Exchange { get; set; } = null!;
    public UIButton m_Button_Exchange { get; set; } = null!;

    public abstract void ToExchange();

    /// <summary>The button takes touches only for a cloth that exists and is not exchanged yet.</summary>
    /// <param name="captions">The button's text for a cloth without a template, one exchanged, and one to exchange.</param>
    protected void Show(
        int cloth,
        Func<string> cost,
        bool exchanged,
        (string Blank, string Taken, string Open) captions
    )
    {
        var template = cloth == 0 ? null : AttireTleHelper.InStance.FindAttireTle(cloth);
        m_Lv_List.ShowOnly(template?.nLv - 1 ?? -1);
        m_Icon_Attire.ShowItem(template is null ? null : ItemDesc.Attire(cloth));
        m_Label_Name.Text = template?.strName ?? "";
        m_Label_Cost.Text = template is null ? "" : cost();
        m_Label_Exchange.Text =
            template is null ? captions.Blank
            : exchanged ? captions.Taken
            : captions.Open;
        m_Button_Exchange.Enabled = template is not null && !exchanged;
    }

    /// <summary>Shows the cloth received, or why not, and then lets the window show what changed.</summary>
    /// <param name="cloth">Reads the cloth received from a successful reply.</param>
    protected static Action<Reply> Received(Func<Reply, int> cloth, Action refresh) =>
        Reply.OnSuccess(reply =>
        {
            GameData.ShowItemGet(ItemDesc.Attire(cloth(reply)));
            refresh();
        });
}
