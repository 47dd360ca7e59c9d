/*
 * Lists the prizes that wait in GameData's m_PrizeCenter and lets the player take them one by one.
 * RefreshElement fills the rows from that list, and each row keeps its prize so that GetPrize can
 * send the prize's flag to the server. When the claim succeeds, Claimed grants the items, drops
 * the prize from the shared list and tells the activities window to refresh.
 */
using Dravo.Game.Data;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The prize centre's page in the activity hub: the prizes that wait, newest first.</summary>
public sealed class PrizeCenter : Component
{
    public const int m_nElementNum = 50;

    public DragList<Prize_Element> m_ElementList { get; set; } = null!;

    [Message]
    public void RefreshElement()
    {
        // AsEnumerable picks LINQ's Reverse, which leaves the stored list as it is, where List's
        // own would turn it round in place. Reversing before Take keeps the last entries: of 60,
        // indexes 59 down to 10.
        var newestFirst = GameData.GetInit().m_PrizeCenter.AsEnumerable().Reverse().Take(m_nElementNum);
        m_ElementList.Fill(newestFirst, (row, prize) => row.SetData(prize));
    }

    protected override void OnEnabled() => RefreshElement();
}

/// <summary>One waiting prize: where it comes from, what it holds, and the button that takes it.</summary>
public sealed class Prize_Element : Component
{
    public Label m_Name_Label { get; set; } = null!;
    public Label m_Info_Label { get; set; } = null!;
    public Label m_Time_Label { get; set; } = null!;
    public LaidesPrize m_Data { get; private set; } = new();

    public static (string Title, string Description) Describe(LaidesPrize prize)
    {
        var origin = (PrizeOrigin)prize.origin;
        var (title, opening) = origin switch
        {
            PrizeOrigin.Invitation => (Texts.Of(50617), prize.desc),
            PrizeOrigin.System => (Texts.Of(50613), ""),
            PrizeOrigin.Compensation => (Texts.Of(50612), ""),
            PrizeOrigin.Activity => (Texts.Of(50614), ""),
            PrizeOrigin.Sale => (Texts.Of(50615), Texts.Of(50616) + SoldCloth(prize.desc)),
            PrizeOrigin.Ranking => (Texts.Of(50610), Texts.Of(50611) + Piece(prize.desc, 1)),
            PrizeOrigin.FreeText => (prize.title, prize.content),
            _ => ("", ""),
        };
        // Free text stands alone: its content is returned without the list of items that the other
        // origins get below.
        if (origin == PrizeOrigin.FreeText)
            return (title, opening);
        return (title, string.Join(",", prize.item.Select(Reward).Prepend(opening)));
    }

    public void SetData(LaidesPrize prize)
    {
        m_Data = prize;
        (m_Name_Label.Text, m_Info_Label.Text) = Describe(prize);
        m_Time_Label.Text = prize.time;
    }

    public void GetPrize() =>
        new CSAskGetPrize { flag = m_Data.flag }.Post(cb: reply =>
        {
            // The missing-prize result is tested before Ok so that it gets its own text; other
            // failures go to the general notice. The waiting list is left alone in both cases.
            if (reply.Result == (int)Notice.ENotice_PrizeCenter_CantFindPrize)
                Windows.Notice(Texts.Of(50626));
            else if (!reply.Ok)
                GameData.ShowNotice(reply.Result);
            else
                Claimed(reply.Record<SCRetGetPrize>());
        });

    private static void Claimed(SCRetGetPrize claimed)
    {
        Rewards.Grant(claimed.items);
        var prizes = GameData.GetInit().m_PrizeCenter;
        // FindLastIndex gives -1 when no entry carries the flag, and then nothing is removed. The
        // message below comes after the removal, so that a refresh no longer finds the taken
        // prize.
        if (prizes.FindLastIndex(prize => prize.flag == claimed.flag) is >= 0 and var index)
            prizes.RemoveAt(index);
        Windows.Tell(ActivitiesWindow.Name, ActivitiesWindow.RefreshPrizeCenterUIMessage);
    }

    /// <summary>
    /// Materials and clothes are described only when they have a name; a null or empty one falls
    /// through to the empty text, as does an unlisted kind.
    /// </summary>
    private static string Reward(ItemDesc item) =>
        item.Kind switch
        {
            EGameItemType.EITEM_TYPE_MONEY => Texts.Of(50624) + item.GetHLex() + Texts.Of(50625),
            EGameItemType.EITEM_TYPE_GEM => Texts.Of(50620) + item.GetHLex() + Texts.Of(50621),
            EGameItemType.EITEM_TYPE_MATERIAL when item.Name is { Length: > 0 } name => Texts.Of(50622)
                + name
                + item.GetLLex()
                + Texts.Of(50623),
            EGameItemType.EITEM_TYPE_ATTIRE when item.Name is { Length: > 0 } name => Texts.Of(50618)
                + name
                + item.GetLLex()
                + Texts.Of(50619),
            _ => "",
        };

    /// <summary>The name of the cloth whose id leads the text; empty when it names none.</summary>
    private static string SoldCloth(string desc) =>
        int.TryParse(Piece(desc, 0), out var id) ? AttireTleHelper.InStance.FindAttireTle(id)?.strName ?? "" : "";

    /// <summary>
    /// An index past the last piece gives an empty text: of "305,2", index 0 gives 305, 1 gives 2
    /// and 2 gives nothing.
    /// </summary>
    private static string Piece(string desc, int index) => desc.Split(',').ElementAtOrDefault(index) ?? "";
}
