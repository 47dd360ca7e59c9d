using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>Both girls side by side, their scores counting up, the winner's mark, the gold; then the run goes on.</summary>
public sealed class OneVsOne_Result : Component
{
    public const string Name = "Panel-1v1-Result";

    /// <summary>The step of the timeline that shows the gold, the last before the run goes on.</summary>
    private const int GoldStep = 3;

    public Label m_Title_Label { get; set; } = null!;
    public VersusBoard m_Board { get; set; } = null!;
    public SCRetHeartMatchResult m_Data { get; private set; } = new();

    private readonly TimedReveal timeline;

    public OneVsOne_Result() => timeline = new TimedReveal([2, 5, 7, 10, 11], Perform);

    private static HeartArenaHelper Arena => HeartArenaHelper.InStance;

    public static readonly Message<SCRetHeartMatchResult> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(SCRetHeartMatchResult verdict)
    {
        m_Data = verdict;
        m_Title_Label.Text = verdict.theme;
        m_Board.Clear();
        timeline.Start();
    }

    /// <summary>
    /// The verdict at once, as it stands when it has been told, with its gold, in the seconds before the run goes on.
    /// </summary>
    public void ShowTold()
    {
        timeline.CatchUp(GoldStep);
        m_Board.Settle();
    }

    /// <summary>Where the run goes after the verdict.</summary>
    public void Close()
    {
        timeline.Stop();
        var won = m_Data.succ == 1;
        if (won && Arena.mWins >= HeartArenaHelper.MostWins)
            Arena.OnAskHeartArenaPrize(OneVsOne_PrizeTip.OnClaimed);
        else if (won && Arena.mWins < HeartArenaHelper.FewestWinsForPrize)
        {
            Owner.Active = false;
            ArenaGirls.PutAwayResult();
            Windows.Open(OneVsOne_Prize.Name);
        }
        else if (won)
            Windows.Open(OneVsOne_PrizeTip.Name);
        else if (Arena.mWins >= HeartArenaHelper.FewestWinsForPrize)
            Windows.Open(OneVsOne_Relive.Name, Texts.Of(ArenaTexts.LostQuestion));
        else
            Windows.Open(OneVsOne_Fail.Name);
    }

    protected override void OnFrame() => timeline.Tick();

    private void Perform(int step)
    {
        switch (step)
        {
            case 1:
                m_Board.CountUp(m_Data.sscore, m_Data.score);
                break;
            case 2:
                m_Board.MarkWinner(m_Data.succ == 1);
                App.Audio.Play(Sounds.Reward);
                break;
            case GoldStep when m_Data.money >= 1:
                GameData.ShowItemGet(ItemDesc.Gold(m_Data.money));
                break;
            case 4:
                Windows.Tell(GetItemWindow.WindowName, GetItemWindow.NextOneMessage);
                break;
            case 5:
                Close();
                break;
        }
    }
}

/// <summary>The end of a run with fewer than three wins.</summary>
public sealed class OneVsOne_Fail : Component
{
    public const string Name = "Panel-1v1-FailTip";

    public Label m_Label_Title { get; set; } = null!;

    [Message]
    public void Reset() { }

    public void Fail_Confirm()
    {
        Windows.Hide(Name);
        ArenaGirls.PutAwayRound();
        Windows.Open(OneVsOne_Entry.Name);
        OneVsOne_Entry.StartCooldown(Now);
    }

    protected override void OnStart() => m_Label_Title.Text = Texts.Of(ArenaTexts.Lost);
}

/// <summary>After a win from three on: take the prize, or go on for a better one.</summary>
public sealed class OneVsOne_PrizeTip : Component
{
    public const string Name = "Panel-1v1-PrizeTip";

    public Label m_Label_Title { get; set; } = null!;

    [Message]
    public void Reset() { }

    public void Continue_Play() => Windows.Open(OneVsOne_Continue.Name);

    /// <summary>The tip closes when the answer comes, so that a claim lost on the way can be tried again.</summary>
    public void GetPrize() =>
        HeartArenaHelper.InStance.OnAskHeartArenaPrize(reply =>
        {
            Owner.Send(Messages.ScaleEnd);
            OnClaimed(reply);
        });

    /// <summary>A refused claim shows its notice and, like a taken one, goes back to the entry.</summary>
    public static void OnClaimed(Reply reply)
    {
        App.Log.Info($"1对1 领奖{reply.Result}");
        if (reply.Ok)
        {
            var prize = reply.Record<SCRetGetHeartArenaPrize>();
            GameData.ShowItemGet(ItemDesc.Gems(prize.gems));
            if (prize.cloth != 0)
                GameData.ShowItemGet(ItemDesc.Attire(prize.cloth));
        }
        else
            GameData.ShowNotice(reply.Result);
        ArenaGirls.PutAwayRound();
        Windows.Open(OneVsOne_Entry.Name);
    }

    protected override void OnStart() => m_Label_Title.Text = Texts.Of(ArenaTexts.WonQuestion);
}

/// <summary>Asks before going on, when the next loss would cost the prize.</summary>
public sealed class OneVsOne_Continue : Component
{
    public const string Name = "Panel-1v1-Continue";

    public Label m_Label_Title { get; set; } = null!;

    [Message]
    public void Reset() { }

    public void Confirm()
    {
        Windows.Hide(Name);
        Windows.Hide(OneVsOne_PrizeTip.Name);
        Windows.Hide(OneVsOne_Result.Name);
        ArenaGirls.PutAwayResult();
        Windows.Open(OneVsOne_Prize.Name);
    }

    protected override void OnStart() => m_Label_Title.Text = Texts.Of(ArenaTexts.ContinueQuestion);
}

/// <summary>After a loss from three wins on: pay to go on, or leave.</summary>
public sealed class OneVsOne_Relive : Component
{
    public const string Name = "Panel-1v1-Relive";

    public Label m_Label_Title { get; set; } = null!;

    public static readonly Message<string> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(string text) => m_Label_Title.Text = text;

    public void Relive() => Windows.Open(OneVsOne_ReliveCost.Name);

    public void Exit()
    {
        Windows.Hide(Name);
        ArenaGirls.PutAwayRound();
        Windows.Open(OneVsOne_Entry.Name);
        OneVsOne_Entry.StartCooldown(Now);
    }
}

/// <summary>The price of a revive, which rises with the wins.</summary>
public sealed class OneVsOne_ReliveCost : Component
{
    public const string Name = "Panel-1v1-Relive-Cost";

    public Label m_Label_Title { get; set; } = null!;
    public int m_nGemCost { get; private set; }

    [Message]
    public void Reset()
    {
        var wins = HeartArenaHelper.InStance.mWins;
        m_nGemCost = wins < HeartArenaHelper.FewestWinsForPrize ? 0 : Common.CalcHeartAgainGems(wins);
        m_Label_Title.Text =
            $"{Texts.Of(ArenaTexts.ReviveBefore)}{m_nGemCost}{Texts.Of(ArenaTexts.ReviveAfter)}\n{Texts.Of(ArenaTexts.ReviveKeeps)}";
    }

    public void Cost_Confirm()
    {
        if (PlayerHelper.InStance.GetGem() < m_nGemCost)
        {
            Windows.Open(PayTipWindow.Name, EUI_Type.PayTip_Gem);
            return;
        }
        Owner.Send(Messages.ScaleEnd);
        HeartArenaHelper.InStance.OnAskHeartArenaAgain(OnRevived);
    }

    private void OnRevived(Reply reply)
    {
        App.Log.Info($"复活 1对1 {reply.Result}");
        if (!reply.Ok)
        {
            GameData.ShowNotice(reply.Result);
            return;
        }
        Windows.Hide(OneVsOne_Relive.Name);
        ArenaGirls.PutAwayRound();
        Windows.Open(OneVsOne_Prize.Name);
        StatAgent.onEvent("3", "1对1 用宝石复活", m_nGemCost);
    }
}
