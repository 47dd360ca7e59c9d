/*
 * Takes a typed gift code, sends it to the server and passes the prizes in the reply to
 * Rewards.Grant. ExchangeCodeLayout builds the pop-up, gives the window its entry field and ties
 * the redeem button to GetPrize.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>Redeems a gift code for the prizes that the server names.</summary>
public sealed class ExchangeCodeWindow : Component
{
    public const string Name = "Panel-ExchangeCodeWindow";

    public TextField m_Label_Entry { get; set; } = null!;

    public void GetPrize()
    {
        var code = m_Label_Entry.Text;
        // An empty field is answered here with a notice, and no request is sent.
        if (code.Length == 0)
        {
            Windows.Notice(Texts.Of(50082));
            return;
        }
        new CSAskUseDCode { code = code }.Ask(reply => Rewards.Grant(reply.Record<SCRetUseDCode>().prizes));
    }

    /// <summary>
    /// Cleared at each showing, so that a code typed earlier is not left in the field.
    /// </summary>
    protected override void OnEnabled() => m_Label_Entry.Text = "";
}

internal static class ExchangeCodeLayout
{
    [Layout(ExchangeCodeWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<ExchangeCodeWindow>();
        var dialog = root.AddPopup(Texts.Of(50078), 820);
        var body = dialog.Body;
        body.AddIcon("hub-code", 0, 190, 200);
        body.AddLabel(Texts.Of(50079), 0, 50, TextStyle.Body, dialog.InnerWidth);
        // GetPrize and OnEnabled both use this field, so it must be assigned before the window is
        // enabled.
        window.m_Label_Entry = body.AddField("输入兑换码", 0, -60, 640);
        body.AddLabel(Texts.Of(50080), 0, -160, TextStyle.Hint, dialog.InnerWidth);
        body.AddButton(Texts.Of(50081), window.GetPrize, 0, dialog.ButtonRow, Tone.Rose, 340).Named("redeem");
    }
}
