/*
 * Runs the judge's loop in the beauty contest. Reset asks for an entry, whose reply brings both
 * the girl to show and the judge's counters; Mark posts a grade, and an accepted grade fetches the
 * next entry. Between replies OnFrame counts down and adds votes locally, until the next entry's
 * counters replace the local ones. Prizes take a separate path: Mark_GetPrize asks for one, and
 * OnPrize pays it out and clears the progress.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>
/// Grading in the beauty contest: one entry at a time on the girl, graded for a free vote. Votes come back one every
/// three minutes up to ten, and every twenty grades earn the judge a prize.
/// </summary>
public sealed class ScoreMatchWindow : Component
{
    public const string Name = "Panel-Attire-Mark";

    public const int MostVotes = 10;
    public const int GradesForPrize = 20;
    public const float VoteSeconds = 180;
    public const string Full = "full";
    public const string Graded = "评价成功";

    public static readonly EMissionEvaLV[] Grades =
    [
        EMissionEvaLV.EMISSIONEVA_LV_F,
        EMissionEvaLV.EMISSIONEVA_LV_C,
        EMissionEvaLV.EMISSIONEVA_LV_B,
        EMissionEvaLV.EMISSIONEVA_LV_A,
        EMissionEvaLV.EMISSIONEVA_LV_S,
    ];

    /// <summary>
    /// An empty strUid means that there is no entry to grade, which is how it starts and how Mark
    /// leaves it.
    /// </summary>
    public TaxisData m_Data { get; private set; } = new("", "", default, 0);
    /// <summary>
    /// The counters from the latest entry, also changed in place here: OnFrame raises free and
    /// GetPrize clears use.
    /// </summary>
    public SCRetBeautyLady m_AinData { get; private set; } = new();
    /// <summary>
    /// Seconds until the next vote, taken from the server with each entry and counted down in
    /// OnFrame.
    /// </summary>
    public float m_ftTime { get; private set; }

    public Label m_Title_Label { get; set; } = null!;
    public Label m_UserNameLabel { get; set; } = null!;
    public Label m_Vote_Label { get; set; } = null!;
    public Label m_Label_CountDown { get; set; } = null!;
    public Label m_Label_Progress { get; set; } = null!;
    public UIButton m_Button_GetPrize { get; set; } = null!;

    /// <summary>"m:ss": the minutes as they are, the seconds always in two places.</summary>
    public static string CountDown(float seconds) => $"{(int)(seconds / 60)}:{(int)(seconds % 60):00}";

    [Message]
    public void Reset()
    {
        // Blanking the ID makes Mark ignore presses until the requested entry has arrived. The
        // avatar data stays, and the girl is not redrawn here.
        m_Data = m_Data with { strUid = "", strName = "" };
        (m_AinData.free, m_AinData.use, m_AinData.time) = (0, 0, 0);
        m_UserNameLabel.Text = "";
        GetOneBeautyData();
    }

    public static readonly Message<TaxisData> SetBeautyDataMessage = new(nameof(SetBeautyData));

    [Message]
    public void SetBeautyData(TaxisData data)
    {
        // Stored first, because RefreshGirl reads the avatar from m_Data and not from the
        // argument.
        m_Data = data;
        RefreshGirl();
        m_UserNameLabel.Text = data.strName;
    }

    public static readonly Message<SCRetBeautyLady> SetAinDataMessage = new(nameof(SetAinData));

    [Message]
    public void SetAinData(SCRetBeautyLady counters)
    {
        m_AinData = counters;
        m_ftTime = counters.time;
        ShowProgress(counters.use);
    }

    public static readonly Message<EMissionEvaLV> MarkMessage = new(nameof(Mark));

    /// <summary>
    /// Needs an entry on show and a free vote. The vote is not taken off here: the new count
    /// arrives with the entry that OnGraded fetches.
    /// </summary>
    [Message]
    public void Mark(EMissionEvaLV grade)
    {
        if (m_Data.strUid == "")
            return;
        if (m_AinData.free <= 0)
        {
            Windows.Notice(Texts.Of(ContestTexts.NoVotes));
            return;
        }
        new CSAskBeautyLadyEva { oid = m_Data.strUid, eva = (int)grade }.Post(cb: OnGraded);
        // The ID is already in the request, so it can be cleared at once; a second press before
        // the next entry then sends nothing.
        m_Data = m_Data with { strUid = "" };
    }

    public static readonly Message GetPrizeMessage = new(nameof(GetPrize));

    [Message]
    public void GetPrize()
    {
        // Only the local count is cleared, which also disables the prize button without another
        // request.
        m_AinData.use = 0;
        ShowProgress(0);
    }

    public void GetOneBeautyData() => new CSAskABeautyLady().Post(cb: OnEntry);

    public void RefreshGirl() => ContestGirl.Show(m_Data.avtData);

    public void Mark_GetPrize() => new CSAskRaterPrize().Post(cb: OnPrize);

    public void ScoreMatch_Close()
    {
        ContestGirl.Dismiss();
        Owner.Active = false;
        Windows.Open(AttireBeautyWindow.Name);
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(ContestTexts.GradingTitle);

    protected override void OnFrame()
    {
        m_ftTime -= DeltaTime;
        // One vote at most is added a frame, however long the frame was. With 9 votes the count
        // becomes 10 and the timer starts again from 180; at 10 the timer keeps running, but
        // Math.Min holds the count.
        if (m_ftTime < 0)
        {
            m_ftTime = VoteSeconds;
            m_AinData.free = Math.Min(m_AinData.free + 1, MostVotes);
        }
        m_Vote_Label.Text = $"{m_AinData.free}/{MostVotes}{Texts.Of(ContestTexts.AfterVotes)}";
        // Fractions are cut off, not rounded: 125.7 seconds left reads "2:05", and the last second
        // before a vote reads "0:00".
        m_Label_CountDown.Text = m_AinData.free >= MostVotes ? Full : CountDown(m_ftTime);
    }

    private void ShowProgress(int use)
    {
        m_Label_Progress.Text = $"{use}/{GradesForPrize}{Texts.Of(ContestTexts.AfterGrades)}";
        // The count is not capped, so 23 grades read 23/20 and the button stays enabled until the
        // prize is taken.
        m_Button_GetPrize.Enabled = use >= GradesForPrize;
        m_Button_GetPrize.Owner.Reactivate();
    }

    /// <summary>A refusal may lack the entry's keys, so only an entry is read; a refusal shows its notice.</summary>
    private void OnEntry(Reply reply)
    {
        App.Log.Info($"请求随机参赛选手,操作结果:{reply.Result}");
        switch ((Notice)reply.Result)
        {
            case Notice.ENotice_OK:
                var entry = reply.Record<SCRetBeautyLady>();
                App.Log.Info($"获取到选手信息:{entry.uid}  {entry.name}  {entry.avt}");
                App.Log.Info($"自身评审信息:{entry.free}  {entry.use}  {entry.time}");
                SetBeautyData(new TaxisData(entry.uid, entry.name, GameData.String_To_AvtData(entry.avt), 0));
                SetAinData(entry);
                break;
            // Three refusals that belong to this contest get their own wording; the rest fall
            // through to the shared notice for the result code.
            case Notice.ENotice_Activities_NotAtTime:
                Windows.Notice(Texts.Of(ContestTexts.GradingClosed));
                break;
            case Notice.ENotice_BeautyContest_RaterLater:
                Windows.Notice(Texts.Of(ContestTexts.GradeLater));
                break;
            case Notice.ENotice_BeautyContest_NoLadies:
                Windows.Notice(Texts.Of(ContestTexts.NobodyToGrade));
                break;
            default:
                GameData.ShowNotice(reply.Result);
                break;
        }
    }

    private void OnGraded(Reply reply)
    {
        App.Log.Info($"评价操作结果:{reply.Result}");
        if (!reply.Ok)
        {
            GameData.ShowNotice(reply.Result);
            return;
        }
        // This record is only logged. The counters on screen change when the next entry's reply
        // passes through SetAinData.
        var graded = reply.Record<SCRetBeautyLadyEva>();
        App.Log.Info($"评价信息:{graded.eva} {graded.free} {graded.time}");
        Windows.Tip(Graded);
        GetOneBeautyData();
        GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_EVENT_BEAUTYCONTEST_RATERCOMPLETE, 0, 0);
    }

    private void OnPrize(Reply reply)
    {
        App.Log.Info($"领取评选赛奖励 {reply.Result}");
        if (!reply.Ok)
        {
            GameData.ShowNotice(reply.Result);
            return;
        }
        var money = reply.Record<SCRetRaterPrize>().money;
        App.Log.Info($"评选赛奖励 {money}");
        // The same item is added to the player and shown to her, so the popup matches what she
        // receives. GetPrize comes last and runs only for an accepted request, so a refusal leaves
        // her progress as it was.
        var prize = ItemDesc.Gold(money);
        PlayerHelper.InStance.AddItem(prize);
        GameData.ShowItemGet(prize);
        GetPrize();
    }
}
