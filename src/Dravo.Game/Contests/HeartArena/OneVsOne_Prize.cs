/*
 * Runs the part of an arena run between rounds: the prize ladder, the search for an opponent and
 * the short showdown before play. GetPlayer arms the search, OnFrame sends and times the requests,
 * and OnSearched passes a match, prepared by MatchRecord, to OneVsOne_MatchOK, which hands the
 * same record on to OneVsOne_Play. Wins and prizes are held by HeartArenaHelper.InStance, so Reset
 * rereads them there whenever the ladder has to be redrawn. Two confirm windows branch off: one
 * leaves for the entry, the other pays for new prizes.
 */
using Dravo.Game.Dress;
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The run window: the wins so far, the ladder of prizes, and the search for the next opponent.</summary>
public sealed class OneVsOne_Prize : Component
{
    public const string Name = "Panel-1v1-Prize";

    /// <summary>
    /// Seconds from GetPlayer after which no new request goes out. A request already sent is bound
    /// by ReplyLimit instead, so one sent at second 39 may wait until second 54.
    /// </summary>
    private const float SearchLimit = 40;
    private const float ReplyLimit = 15;
    private const float SearchInterval = 2;

    public Label m_Label_Title { get; set; } = null!;
    public Picture m_Win_Obj { get; set; } = null!;
    public List<OneVsOne_Prize_Element> m_ElementList { get; } = [];

    private float m_ftGetPlayer_StartTime = -3600;
    /// <summary>
    /// The time of the unanswered request, or -1 when none is out; OnFrame takes a value above zero
    /// to mean that it is waiting.
    /// </summary>
    private float m_ftRequestTime = -1;
    private int m_nTime;
    private bool m_bCanRequest;
    /// <summary>
    /// Counts down only while a request may be sent, so the pause runs from the last "nobody yet"
    /// reply, not from the sending. It starts below zero, which lets the first search ask on its
    /// first frame.
    /// </summary>
    private float m_ftWaitTime = -1;

    public static string WinSprite(int wins) => $"num-{wins}";

    [Message]
    public void Reset()
    {
        var arena = HeartArenaHelper.InStance;
        m_Win_Obj.Sprite = WinSprite(arena.mWins);
        // Cells and prizes are paired by position, so the list must be in the arena's order. Zip
        // stops at the shorter one, and cells beyond it keep what they showed.
        foreach (var (cell, gems) in m_ElementList.Zip(arena.mPrizeGem))
            cell.SetGem(gems);
        foreach (var (cell, cloth) in m_ElementList.Zip(arena.mPrizeCloth))
            cell.SetAttire(cloth);
    }

    public void GetPlayer()
    {
        ClothingResManager.GetInit().ClearAllAssetBundle(true);
        (m_nTime, m_ftGetPlayer_StartTime, m_bCanRequest, m_ftRequestTime) = (0, Now, true, -1);
        Windows.Open(LoadingWindow.Name, 1);
    }

    public void Open_RefreshCost() => Windows.Open(OneVsOne_RefreshCost.Name);

    public void Exit_Confirm() => Windows.Open(OneVsOne_Exit.Name);

    protected override void OnStart() => m_Label_Title.Text = Texts.Of(ArenaTexts.Ladder);

    protected override void OnFrame()
    {
        // A request in flight is checked first and ends the frame, so there is never a second one
        // beside it and the search limit is not tested meanwhile.
        if (m_ftRequestTime > 0)
        {
            if (Now > m_ftRequestTime + ReplyLimit)
                GiveUp();
            return;
        }
        if (!m_bCanRequest)
            return;
        if (Now > m_ftGetPlayer_StartTime + SearchLimit)
        {
            GiveUp();
            return;
        }
        m_ftWaitTime -= DeltaTime;
        if (m_ftWaitTime > 0)
            return;
        (m_ftWaitTime, m_bCanRequest, m_ftRequestTime) = (SearchInterval, false, Now);
        // The count goes up before it is passed, so the first request of a search carries 1. The
        // waiting state is set before the call, so whatever OnSearched sets stands even if it runs
        // within the call.
        HeartArenaHelper.InStance.OnAskSearchHeartMatch(++m_nTime, OnSearched);
    }

    private void OnSearched(Reply reply)
    {
        switch ((Notice)reply.Result)
        {
            // Nobody yet: this lets OnFrame ask again after SearchInterval, while the search limit
            // still counts from GetPlayer.
            case Notice.ENotice_HeartArena_NoLadies:
                (m_ftRequestTime, m_bCanRequest) = (-1, true);
                break;
            case Notice.ENotice_OK:
                var match = MatchRecord.From(reply);
                App.Log.Info(
                    $"1对1 接受到比赛数据 {reply.Result}  {match.match}  {match.uid}  {match.name}  {match.score}  {match.theme}"
                );
                Windows.Open(OneVsOne_MatchOK.Name, match);
                Windows.Hide(LoadingWindow.Name);
                (m_ftRequestTime, m_bCanRequest) = (-1, false);
                break;
            // The request time stays set here, so OnFrame goes on waiting and gives up once
            // ReplyLimit has passed since the sending.
            default:
                App.Log.Info($"1对1 匹配结果 {reply.Result}");
                break;
        }
    }

    /// <summary>
    /// Clearing both fields leaves OnFrame idle until the next GetPlayer; otherwise the notice
    /// would come up again on the next frame.
    /// </summary>
    private void GiveUp()
    {
        Windows.Hide(LoadingWindow.Name);
        Windows.Notice(Texts.Of(ArenaTexts.NobodyFound));
        (m_ftRequestTime, m_bCanRequest) = (-1, false);
    }
}

/// <summary>The match that a search found: the opponent, the theme and the clothes on offer, by part.</summary>
public static class MatchRecord
{
    public static SCRetSearchHeartMatch From(Reply reply)
    {
        var match = reply.Record<SCRetSearchHeartMatch>();
        // A reply without clothes is read as an empty list, so the sorting gets a list either way.
        match.cloths = GameData.AttireID_Taxis(match.cloths ?? []);
        return match;
    }
}

/// <summary>A step of the ladder: its gems, and its cloth or a gift box.</summary>
public sealed class OneVsOne_Prize_Element : Component
{
    public int m_nIndex { get; set; }
    public Label m_Label_Index { get; set; } = null!;
    public Label m_Label_Gem { get; set; } = null!;
    public SceneObject m_Icon_Gem { get; set; } = null!;
    public ClothIcon m_IconObj { get; set; } = null!;
    public SceneObject m_Box_Obj { get; set; } = null!;
    public int m_nAttireID { get; private set; }

    public void SetGem(int gems)
    {
        m_Icon_Gem.Active = gems > 0;
        m_Label_Gem.Text = gems > 0 ? Counts.Times(gems) : "";
    }

    /// <summary>
    /// Id 0 means that the step has no cloth: the gift box is shown and TryOn does nothing.
    /// </summary>
    public void SetAttire(int id)
    {
        m_nAttireID = id;
        m_IconObj.Id = id;
        if (id != 0)
            m_IconObj.Show();
        m_Box_Obj.Active = id == 0;
    }

    public void TryOn()
    {
        if (m_nAttireID == 0)
            return;
        GameData.GetInit().m_AvtColor = GameData.String_To_AvtData("");
        TryOnWindow.Show(m_nAttireID);
    }

    /// <summary>
    /// Steps 3 to 10 take consecutive texts starting at ThreeWins, so step 5 reads ThreeWins + 2
    /// and those entries must stay in order. Other indexes get an empty label.
    /// </summary>
    protected override void OnStart() =>
        m_Label_Index.Text = m_nIndex is >= 3 and <= 10 ? Texts.Of(ArenaTexts.ThreeWins + m_nIndex - 3) : "";
}

/// <summary>Asks before leaving a run, which stays as it is.</summary>
public sealed class OneVsOne_Exit : Component
{
    public const string Name = "Panel-1v1-Exit";

    [Message]
    public void Reset() { }

    public void Confirm()
    {
        Windows.Hide(Name);
        Windows.Hide(OneVsOne_Prize.Name);
        Windows.Hide(OneVsOne_Play.Name);
        ArenaGirls.PutAwayDressing();
        Windows.Open(OneVsOne_Entry.Name);
        ClothingResManager.GetInit().ClearAllAssetBundle(true);
    }
}

/// <summary>Asks before paying for a new ladder.</summary>
public sealed class OneVsOne_RefreshCost : Component
{
    public const string Name = "Panel-1v1-RefreshCost";
    public const int Gems = 10;

    public Label m_Info_Label { get; set; } = null!;

    [Message]
    public void Reset() =>
        m_Info_Label.Text = $"{Texts.Of(ArenaTexts.RerollBefore)}{Gems}{Texts.Of(ArenaTexts.RerollAfter)}";

    public void Cost_Confirm()
    {
        if (PlayerHelper.InStance.GetGem() < Gems)
        {
            Windows.Open(PayTipWindow.Name, EUI_Type.PayTip_Gem);
            return;
        }
        Owner.Send(Messages.ScaleEnd);
        HeartArenaHelper.InStance.OnAskUpdateHeartPrize(
            Reply.OnSuccess(_ =>
            {
                // Runs only on success: the ladder window resets itself and so reads the new
                // prizes from the arena, and the spending is recorded.
                Windows.Tell(OneVsOne_Prize.Name, Messages.Reset);
                StatAgent.onEvent("3", "1对1 用宝石刷新奖励", Gems);
            })
        );
    }
}

/// <summary>The two of them face to face for two seconds, before the round.</summary>
public sealed class OneVsOne_MatchOK : Component
{
    public const string Name = "Panel-1v1-MatchOK";
    private const float ShowSeconds = 2;

    public Label m_Label_Ain { get; set; } = null!;
    public Label m_Label_Other { get; set; } = null!;
    public SCRetSearchHeartMatch m_Data { get; private set; } = new();

    private float m_ftTime;
    private bool shown;

    public static readonly Message<SCRetSearchHeartMatch> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(SCRetSearchHeartMatch match)
    {
        (m_Data, m_ftTime, shown) = (match, Now, false);
        var wins = Texts.Of(ArenaTexts.Wins);
        m_Label_Ain.Text = $"{PlayerHelper.InStance.mName}  {HeartArenaHelper.InStance.mWins} {wins}";
        m_Label_Other.Text = $"{match.name}  {match.score} {wins}";
    }

    public void ToPlay()
    {
        Windows.Hide(OneVsOne_Prize.Name);
        Windows.Hide(OneVsOne_Exit.Name);
        Windows.Hide(Name);
        ArenaGirls.PrepareDressing();
        Windows.Open(OneVsOne_Play.Name, m_Data);
        Windows.Open(OneVsOne_ReadyToGo.Name);
    }

    protected override void OnFrame()
    {
        if (shown || Now - m_ftTime < ShowSeconds)
            return;
        // The time condition stays true on later frames, so this flag keeps ToPlay from being
        // scheduled again until Reset clears it.
        shown = true;
        SmallLoading.GetInit().Open(Travel.LongMask, isFull: true);
        After(CommonData.ftLoadingDelay, ToPlay);
    }
}
