using Dravo.Game.Data;
using Dravo.Game.Events;
using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>The messages the server has sent since the game started, newest first, as many as the list holds.</summary>
public sealed class MessageCenter : Component
{
    public const string Name = "Panel-MessageCenter";

    /// <summary>The list holds this many cells.</summary>
    public const int m_nElementNum = 50;

    public DragList<Message_Element> List { get; set; } = null!;
    public SceneObject Empty { get; set; } = null!;

    public void RefreshElement()
    {
        var newestFirst = GameData.GetInit().m_MessageCenter.AsEnumerable().Reverse().Take(m_nElementNum).ToList();
        List.Fill(newestFirst, (cell, message) => cell.SetData(message));
        List.ScrollToStart();
        Empty.Active = newestFirst.Count == 0;
    }

    protected override void OnEnabled() => RefreshElement();
}

/// <summary>One message: its title, its text and when it was sent.</summary>
public sealed class Message_Element : Component
{
    private const int Won = 1;
    private const int Lost = 0;

    public Label m_Name_Label { get; set; } = null!;
    public Label m_Info_Label { get; set; } = null!;
    public Label m_Time_Label { get; set; } = null!;

    /// <summary>Says that the message's prize waits in the prize centre.</summary>
    public SceneObject PrizeSign { get; set; } = null!;

    /// <summary>Says that a tap leads to the shop of the player who challenged her.</summary>
    public SceneObject VisitSign { get; set; } = null!;

    public LadiesTidings m_Data { get; private set; } = new();

    /// <summary>The prize that came with the message, while it waits to be taken; the two share their number.</summary>
    private LaidesPrize? WaitingPrize => GameData.GetInit().m_PrizeCenter.Find(prize => prize.flag == m_Data.indx);

    /// <summary>Whoever challenged her shop outfit, whose own shop she may visit and challenge in turn.</summary>
    private string? Challenger =>
        m_Data.type == (int)Tiding.Challenged && m_Data.param.Split(',') is [var uid, ..] && uid != "" ? uid : null;

    /// <summary>A record that lacks an argument that its kind reads shows an empty title and text.</summary>
    public void SetData(LadiesTidings message)
    {
        m_Data = message;
        var (title, text) = Describe(message) ?? ("", "");
        (m_Name_Label.Text, m_Info_Label.Text) = (title, text);
        m_Time_Label.Text = Texts.Of(MessageTexts.Time) + message.time;
        PrizeSign.Active = WaitingPrize is not null;
        VisitSign.Active = !PrizeSign.Active && Challenger is not null;
    }

    /// <summary>
    /// A message with a prize that waits leads to the prize centre, where it is taken; a challenge, to the
    /// challenger's shop.
    /// </summary>
    public void SelectOne()
    {
        if (WaitingPrize is not null)
        {
            Windows.Hide(MessageCenter.Name);
            ActivitiesWindow.Open(ActivitiesWindow.PrizeCentreTab);
        }
        else if (Challenger is { } challenger)
            OtherShopHelper.InStance.OnAskOtherLadiesShopInfo(
                challenger,
                Reply.OnSuccess(reply =>
                {
                    Windows.Hide(MessageCenter.Name);
                    Travel.LeaveHub(() => ShopVisits.Show(ShopVisits.Read(reply)));
                })
            );
    }

    public static (string Title, string Text)? Describe(LadiesTidings message)
    {
        var p = message.param.Split(',', StringSplitOptions.RemoveEmptyEntries);
        try
        {
            return (Tiding)message.type switch
            {
                Tiding.Challenged => (L(50566), p[1] + L(50567) + Outcome(p[2])),
                Tiding.Consigned => (
                    L(50570),
                    ItemName(p[2]) is { } sold ? p[1] + L(50571) + p[3] + L(50572) + sold : ""
                ),
                Tiding.BeautyRank => (L(50573), L(50574) + Rank(p[0]) + L(50575)),
                Tiding.ThemeRank => (
                    L(50576),
                    L(50577) + Rank(p[0]) + L(50578) + (ItemName(p[2]) is { } prize ? L(50579) + prize : "")
                ),
                Tiding.ArenaRank => (
                    L(50580),
                    L(50581) + Rank(p[0]) + L(50582) + L(50583) + int.Parse(p[2]) + L(50584)
                ),
                Tiding.Notice => (L(50585), p[0]),
                Tiding.FreeText => (message.title, message.content),
                _ => ("", ""),
            };
        }
        catch (Exception e) when (e is IndexOutOfRangeException or FormatException or OverflowException)
        {
            return null;
        }
    }

    private static string L(int id) => Texts.Of(id);

    private static string Outcome(string result) =>
        int.Parse(result) switch
        {
            Won => L(50569),
            Lost => L(50568),
            _ => "",
        };

    /// <summary>The first place is sent as 0.</summary>
    private static int Rank(string place) => int.Parse(place) + 1;

    private static string? ItemName(string id) => AttireTleHelper.InStance.FindAttireTle(int.Parse(id))?.strName;
}

internal static class MessageTexts
{
    public const int Time = 50586;
}
