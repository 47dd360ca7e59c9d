/*
 * Plays the verdict of a contest stage and moves the run on. AfterDressing sends the score to the
 * window, SetThemeInfo starts a timeline of five steps, and a tap after the fifth leads to
 * FinishStage. A failed stage opens the retry question over the same mission, while a passed one
 * is posted to the server, and only a good reply lets CountStage add the score and advance.
 * ThemeProgress holds the stage, total and retries between windows, so the order in which it is
 * changed and read matters. The ranking window fetches its rows on its own.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>The score screen of a stage of the theme contest: the score counts up, the verdict lands, the cat speaks.</summary>
public sealed class ThemeScore : Component
{
    public const string Name = "Panel-ThemeScore";
    /// <summary>
    /// The mark itself passes: 6000 is a pass and 5999 is not. The contest poster in ThemeLayouts
    /// spells out 6000 in its text, so it has to be changed together with this number.
    /// </summary>
    public const int m_nPass = 6000;
    public const string Pity = "好可惜，任务失败了。";
    public const string Committed = "参赛成功";
    public const string PassedWords = "闯关成功";

    /// <summary>What the score counts up against.</summary>
    public static readonly string PassMarkText = $"过关线 {m_nPass}";

    private readonly TimedReveal timeline;

    /// <summary>
    /// The five times match the cases 1 to 5 of CustomEvent, so a time added or removed here shifts
    /// the steps, and Score_Next's test with them.
    /// </summary>
    public ThemeScore() => timeline = new TimedReveal([1, 3, 4, 5, 7.5f], CustomEvent);

    public Label m_MissionNameLabel { get; set; } = null!;
    public SceneObject m_Actor_S { get; set; } = null!;
    public SceneObject m_Actor_F { get; set; } = null!;
    public SceneObject m_Result_S { get; set; } = null!;
    public SceneObject m_Result_F { get; set; } = null!;
    public SceneObject m_Result_S_BG { get; set; } = null!;
    public SceneObject m_Result_F_BG { get; set; } = null!;

    // The middle grades have their places on the stage, but a stage is only ever passed or failed.
    public SceneObject m_Actor_A { get; set; } = null!;
    public SceneObject m_Actor_B { get; set; } = null!;
    public SceneObject m_Actor_C { get; set; } = null!;
    public SceneObject m_Result_A { get; set; } = null!;
    public SceneObject m_Result_B { get; set; } = null!;
    public SceneObject m_Result_C { get; set; } = null!;
    public SceneObject m_Result_A_BG { get; set; } = null!;
    public SceneObject m_Result_B_BG { get; set; } = null!;
    public SceneObject m_Result_C_BG { get; set; } = null!;
    public Label m_Text { get; set; } = null!;
    public SceneObject m_Text_BG { get; set; } = null!;
    public ScoreLerp m_Score_BG { get; set; } = null!;

    /// <summary>Tells her that a tap goes on, from when a tap counts.</summary>
    public SceneObject TapHint { get; set; } = null!;
    public ThemeInfo m_Data { get; private set; }

    /// <summary>
    /// Until SetThemeInfo has run the score is 0, which counts as failed.
    /// </summary>
    private bool Passed => m_Data.nScore >= m_nPass;

    /// <summary>The argument of "SetThemeInfo".</summary>
    public readonly record struct ThemeInfo(int nScore, string strName, int nGold, int nGem);

    public static readonly Message<ThemeInfo> SetThemeInfoMessage = new(nameof(SetThemeInfo));

    /// <summary>Once the cover has stood: the girl steps up, and the window shows the score and the stage's prize.</summary>
    public static void AfterDressing(uint score)
    {
        Windows.Tell(ArenaGirls.Dressing, ClothingManager.MoveToScorePosMessage);
        Windows.Tell(
            ArenaGirls.Dressing,
            score >= m_nPass ? ClothingManager.ChangeBG1v1ResultMessage : ClothingManager.ChangeBGMissedResultMessage
        );
        Windows.Hide(ThemeWindow.Name);
        var run = ThemeProgress.GetInit();
        if (CompetitionThemeTleHelper.InStance.FindCompetTheme(run.GetOneTheme()) is not { } theme)
            return;
        // Progress counts from 0, so the third stage asks with 2 and gets the first prize as gold;
        // a stage without a prize gets 0 for both.
        var (gold, gems) = ThemeProgress.StagePrize(run.m_nTheme_Progress, theme.mSessionPrize);
        Windows.Show(Name)?.Send(SetThemeInfoMessage, new ThemeInfo((int)score, theme.mThemeName, gold, gems));
    }

    [Message]
    public void SetThemeInfo(ThemeInfo info)
    {
        // The data is stored first because Passed reads it, and everything is hidden before the
        // one fitting cat is shown, as HideAll would hide that cat too.
        m_Data = info;
        HideAll();
        m_Actor_F.Active = !Passed;
        m_Actor_S.Active = Passed;
        m_MissionNameLabel.Text = info.strName;
        timeline.Start();
    }

    /// <summary>The whole verdict at once, as it stands when it has played and waits for her tap.</summary>
    public void ShowPlayed()
    {
        timeline.Finish();
        // Settling comes after the timeline, whose first step is what gives the counter its
        // target.
        m_Score_BG.Settle();
    }

    /// <summary>A tap counts once the cat has spoken, and finishes the stage.</summary>
    public void Score_Next()
    {
        // Step 5 brings the quote and TapHint, so a tap at step 4, when the sign is already up,
        // still does nothing.
        if (timeline.Step > 4)
            FinishStage();
    }

    public void HideAll()
    {
        m_Score_BG.SetDestNum(new ScoreLerp.ScoreInfo(0, bReset: true));
        // The layout builds all five verdicts visible, so A, B and C stay out of sight only
        // because they are listed here. Anything new that belongs to the verdict has to join the
        // list.
        foreach (
            var shown in new[]
            {
                m_Actor_S,
                m_Actor_A,
                m_Actor_B,
                m_Actor_C,
                m_Actor_F,
                m_Result_S,
                m_Result_A,
                m_Result_B,
                m_Result_C,
                m_Result_F,
                m_Result_S_BG,
                m_Result_A_BG,
                m_Result_B_BG,
                m_Result_C_BG,
                m_Result_F_BG,
                m_Text_BG,
                TapHint,
            }
        )
            shown.Active = false;
        m_Text.Text = "";
    }

    /// <summary>A stage whose count was lost with the link leaves her run, which the server has counted or not.</summary>
    protected override void OnCreated() => Recovery.After<CSAskCompetitionStage>(Travel.ShowHub);

    protected override void OnFrame() => timeline.Tick();

    /// <summary>
    /// Receives the number of the step that is due, counted from 1: the count starts at 1, the
    /// backdrop comes at 3, the sign at 4 and the cat's words at 5.
    /// </summary>
    private void CustomEvent(int step)
    {
        switch (step)
        {
            case 1:
                m_Score_BG.SetDestNum(new ScoreLerp.ScoreInfo(m_Data.nScore, bReset: true));
                break;
            case 2:
                m_Score_BG.Owner.Active = true;
                break;
            case 3:
                Reveal(Passed ? m_Result_S_BG : m_Result_F_BG);
                break;
            case 4:
                Reveal(Passed ? m_Result_S : m_Result_F);
                break;
            case 5:
                // Only the best and the worst grade reach the cat, so a score of 6000 gets the
                // same kind of quote as one of 9000.
                var grade = Passed ? EMissionEvaLV.EMISSIONEVA_LV_S : EMissionEvaLV.EMISSIONEVA_LV_F;
                m_Text.Text = CatHelper.InStance.CatQuote((int)grade);
                m_Text_BG.Active = true;
                TapHint.Active = true;
                if (!Passed)
                    Windows.Tip(Pity);
                break;
        }
    }

    private static void Reveal(SceneObject shown)
    {
        // The object is switched on first, so that it is already active when Reset reaches it.
        shown.Active = true;
        shown.Send(Messages.Reset);
    }

    /// <summary>A failed stage offers its retry over the same stage; a passed one is counted by the server first.</summary>
    private void FinishStage()
    {
        timeline.Stop();
        var run = ThemeProgress.GetInit();
        ArenaGirls.PutAwayDressing();
        HideAll();
        Windows.Delete(Name);
        if (Passed)
        {
            // The window is deleted by now, so the callback carries the score as a plain number
            // and calls a static method that needs nothing from the window.
            var score = m_Data.nScore;
            new CSAskCompetitionStage { stage = run.m_nTheme_Progress, score = score }.Post(cb: reply =>
                CountStage(reply, score)
            );
            return;
        }
        // Whether the retry is free is decided before the count drops. Starting from 3, the first
        // three failures cost 0 and the fourth costs 5 gems. The free retry is used up when it is
        // offered, not when she accepts it.
        var free = run.m_nTheme_Retry > 0;
        if (free)
            run.m_nTheme_Retry--;
        Windows.Open(ScoreBreakWindow.Name, free ? 0 : ScoreBreakWindow.PaidRetryGems);
        // Progress has not moved, so this is the mission of the same stage again;
        // ScoreBreakWindow.Break deletes it if she gives up.
        Windows.Open(Mission.Name, EUI_Type.Theme);
    }

    private static void CountStage(Reply reply, int score)
    {
        // A refused stage changes neither total nor progress, and she is taken to the hub.
        if (!reply.Ok)
        {
            GameData.ShowNotice(reply.Result);
            Travel.ShowHub();
            return;
        }
        var run = ThemeProgress.GetInit();
        run.TotalScore_Add(score);
        // Progress must advance before GetOneTheme is asked, because the question is whether a
        // next stage exists. After the last of ten themes it goes from 9 to 10, the lookup gives 0
        // and the run is over.
        run.ThemeProgressAdd();
        if (run.GetOneTheme() != 0)
        {
            Windows.Open(Mission.Name, EUI_Type.Theme);
            return;
        }
        // The total already includes the last stage, since its score was added above.
        new CSAskCompetitionCommitScore { name = PlayerHelper.InStance.mName, score = run.m_nTheme_Total }.Post(
            cb: Reply.OnSuccess(_ => Windows.Tip(Committed))
        );
        // The hub opens without waiting for the reply, which on success only adds a tip.
        Travel.ShowHub();
    }
}

/// <summary>The run totals of the theme contest by place.</summary>
public sealed class ScoreTaxisWindow : Component
{
    public const string Name = "Panel-Theme-Taxis";
    private const int Title = 50649;

    public Label m_Title_Label { get; set; } = null!;
    public DragList<OneVsOne_Taxis_Element> List { get; set; } = null!;

    [Message]
    public void Reset()
    {
        List.ScrollToStart();
        new CSAskCompetitionRanking().Post(cb: reply =>
        {
            App.Log.Info($"请求排行榜数据操作结果:{reply.Result}");
            if (!reply.Ok)
            {
                GameData.ShowNotice(reply.Result);
                return;
            }
            var ranking = reply.Record<SCRetCompetitionRanking>();
            App.Log.Info($"个人排名:{ranking.mineranking}");
            SetData(ranking.ranking);
        });
    }

    /// <summary>
    /// A row's place is its position in the list, index 0 being place 1, so the rows must arrive
    /// already ranked. Each one is repacked into the arena's record, which is what the shared cell
    /// takes, and rows beyond m_nElementNum are dropped.
    /// </summary>
    public void SetData(List<LadiesCompetitionScore> rows) =>
        List.Fill(
            [.. rows.Take(OneVsOne_Taxis.m_nElementNum)],
            (cell, row, index) =>
                cell.SetData(index + 1, new LadiesHeartArenaRankingScore { name = row.name, score = row.score })
        );

    public void ScoreTaxis_Close()
    {
        Owner.Active = false;
        Windows.Open(AttireThemeWindow.Name);
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(Title);
}
