/*
 * Fetches the day and week rankings of the beauty and display contests and moves between a
 * contest's window and its rankings. The open buttons call ContestRanking.Open, which hides the
 * contest and passes its type to the ranking window; that window then calls Ask with its own
 * SetData as the callback. The close buttons only send the window a message, because the window
 * remembers the contest type that ContestRanking.Close needs to find the way back.
 */
using Dravo.Game.Net;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>What the day and the week ranking share: the request of each contest, and going there and back.</summary>
public static class ContestRanking
{
    /// <summary>Every reply's rows, in the server's order, or null for a contest without this ranking.</summary>
    public static void Ask(EUI_Type contest, bool lastWeek, Action<List<TaxisData>> show)
    {
        (Request Request, Func<Reply, IEnumerable<ContestScore>> Rows)? asked = (contest, lastWeek) switch
        {
            (EUI_Type.Beauty, false) => (
                new CSAskBeautyTodayRanking(),
                reply => reply.Record<SCRetBeautyTodayRanking>().ranking
            ),
            (EUI_Type.Display, false) => (
                new CSAskFlashingRanking(),
                reply => reply.Record<SCRetFlashingRanking>().flashingranking
            ),
            (EUI_Type.Beauty, true) => (
                new CSAskLastWeenkRanking(),
                reply => reply.Record<SCRetLastWeekRanking>().ranking
            ),
            (EUI_Type.Display, true) => (
                new CSAskLastFlashingRanking(),
                reply => reply.Record<SCRetLastFlashingRanking>().ranking
            ),
            _ => null,
        };
        // The pattern fails on null, so a contest without a ranking sends nothing and show is
        // never called; the window keeps its cleared list.
        if (asked is not var (request, rows))
            return;
        request.Post(cb: reply =>
        {
            // Logged before the result is checked, so refused requests for last week leave a trace
            // too.
            if (lastWeek)
                App.Log.Info(
                    $"{(contest == EUI_Type.Display ? "请求上周排行榜操作结果:" : "装扮评选赛上周排行榜操作结果:")}{reply.Result}"
                );
            // An empty ranking still reaches show, which lets the window put up its empty note. A
            // refusal shows a notice instead and leaves the list alone.
            if (reply.Ok)
                show([.. rows(reply).Select(TaxisData.From)]);
            else
                GameData.ShowNotice(reply.Result);
        });
    }

    public static string ContestWindow(EUI_Type contest) =>
        contest switch
        {
            EUI_Type.Beauty => AttireBeautyWindow.Name,
            EUI_Type.Display => DisplayWindow.Name,
            _ => "",
        };

    public static void Open(EUI_Type contest, string ranking)
    {
        Windows.Hide(ContestWindow(contest));
        ContestGirl.Prepare();
        Windows.Open(ranking, contest);
    }

    public static void Close(EUI_Type contest, SceneObject ranking)
    {
        // A type without a contest window gives "", and then the ranking is closed with nothing
        // opened in its place.
        if (ContestWindow(contest) is not "" and var window)
            Windows.Open(window);
        ranking.Active = false;
    }
}

/// <summary>A ranking button of a contest window.</summary>
public sealed class DayTaxis_Open : Component
{
    public EUI_Type m_eType { get; set; }

    protected override void OnClick() => ContestRanking.Open(m_eType, DayTaxisWindow.Name);
}

public sealed class WeekTaxis_Open : Component
{
    public EUI_Type m_eType { get; set; }

    protected override void OnClick() => ContestRanking.Open(m_eType, WeekTaxisWindow.Name);
}

public sealed class DayTaxis_Close : Component
{
    protected override void OnClick()
    {
        // The girl is dismissed here because the window's own Close only switches windows.
        ContestGirl.Dismiss();
        Windows.Tell(DayTaxisWindow.Name, Messages.Close);
    }
}

public sealed class WeekTaxis_Close : Component
{
    protected override void OnClick()
    {
        ContestGirl.Dismiss();
        Windows.Tell(WeekTaxisWindow.Name, Messages.Close);
    }
}
