/*
 * Turns the showcase between the description and the magic panel, and raises the selected cloth by
 * one level. ConfirmMagic looks for a shortage of stones first, then asks ClothLevelHelper about
 * the rest, and sends the request when the answer is CanRaise; the reply arrives in OnRaised. Both
 * work on m_CurAttire, so a cloth has to be selected beforehand.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public sealed partial class DepotWindow
{
    public static void AskToBuyFirst() => Tell("您还未拥有该装扮，请先购买");

    public static void BuyStones() => OpenBuyAlert(BuyAlertWindow.StonesMissing, 0);

    public void OpenMagic()
    {
        Guide.NextMagic();
        Showcase.Turn(toMagic: true);
        OfferMaking();
    }

    public void CloseMagic()
    {
        Showcase.Turn(toMagic: false);
        OfferMaking();
    }

    public void ConfirmMagic()
    {
        Guide.NextMagic();
        // If there is no row for the next level, the subtraction below gives null, which fails the
        // pattern and leaves the verdict to the switch. A cost of 5 with 3 held gives stones = 2.
        var (levels, next) = (ClothLevelHelper.InStance, m_CurAttire.Held().level + 1);

        // When both are short she is told of the stones; the helper's check would name the gems.
        if (levels.GetClothLevelTle(next)?.costitem - PlayerHelper.InStance.item1 is > 0 and var stones)
        {
            OpenBuyAlert(BuyAlertWindow.StonesMissing, stones);
            return;
        }
        switch (levels.CheckAddClothLevelCondition(next))
        {
            case [ClothLevelHelper.AtTopLevel]:
                Tell("魔化等级已满！");
                break;
            case [ClothLevelHelper.ShortOfGems, var gems]:
                OpenBuyAlert(BuyAlertWindow.GemsMissing, gems);
                break;
            case [ClothLevelHelper.CanRaise]:
                levels.OnAskAddClothLevel(m_CurAttire.nItemID, OnRaised);
                break;
        }
    }

    private static void Tell(string text) => CueWindow.GetInit().Open(text, E_CueType.OneButton, null, null, "确定");

    private static void OpenBuyAlert(int type, int missing) =>
        PanelHelper
            .Instance()
            .ShowPanel(BuyAlertWindow.Name, panel => panel.Get<BuyAlertWindow>().initData(type, missing));

    private void OnRaised(Reply reply)
    {
        // Runs for a failed reply too, so the panel shows what she really holds.
        Refresh();
        // The selection may have been cleared while the request was out, which leaves no cloth to
        // colour.
        if (!HasSelection)
            return;
        Showcase.Colours.Show(m_CurAttire, m_CurAttire.Held().level);
        if (reply.Ok)
            Showcase.Celebrate();
    }
}
