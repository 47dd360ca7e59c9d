using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;
using static Dravo.Game.Shell.EMissionEvaLV;

namespace Dravo.Game.Missions;

/// <summary>What the result shows of one grade.</summary>
/// <param name="Actor">The cat and how he takes it.</param>
/// <param name="Cheer">The verdict and the confetti, or the rain, that come with the mark.</param>
public sealed record GradeLook(SceneObject Actor, SceneObject Backdrop, SceneObject Mark, SceneObject Cheer);

public sealed partial class ScoreWindow
{
    /// <summary>The seconds at which the steps begin.</summary>
    public const float CountAt = 1,
        BoardAt = 3,
        BackdropAt = 4,
        MarkAt = 5,
        CommentAt = 7.5f,
        DoneAt = 9;

    private const int CountingChimes = 8;
    private const float ChimeSeconds = 0.12f;

    /// <summary>The mark falls for about this long before it lands.</summary>
    private const float FallSeconds = 0.15f;

    /// <summary>The cat has this long to be read before the rewards cover him.</summary>
    private const float ReadingSeconds = 1.4f;

    private readonly TimedReveal reveal;

    public ScoreWindow() =>
        reveal = new TimedReveal(
            [CountAt, BoardAt, BackdropAt, MarkAt, CommentAt, DoneAt],
            step => Perform((Step)step)
        );

    private enum Step
    {
        Count = 1,
        Board,
        Backdrop,
        Mark,
        Comment,
        Done,
    }

    public Dictionary<EMissionEvaLV, GradeLook> Looks { get; } = [];

    /// <summary>The board, which slides to its place, and the counter on it.</summary>
    public SceneObject m_Score_BG { get; set; } = null!;
    public ScoreLerp Counter { get; set; } = null!;
    public SceneObject CountingEffect { get; set; } = null!;
    public SceneObject m_Text_BG { get; set; } = null!;
    public Label m_Text { get; set; } = null!;
    public ShareRow Share { get; set; } = null!;
    public ShareRow Help { get; set; } = null!;

    private GradeLook? Look => Looks.GetValueOrDefault(Grade);

    protected override void OnFrame() => reveal.Tick();

    private void StartReveal()
    {
        NextButton.Active = false;
        Look?.Actor.Active = true;
        reveal.Start();
    }

    private void Perform(Step step)
    {
        switch (step)
        {
            case Step.Count:
                StartTask(CountUp());
                break;
            case Step.Board:
                m_Score_BG.Send(FadeIn_FadeOut.ShowMessage);
                break;
            case Step.Backdrop when Look is { Backdrop: var backdrop }:
                backdrop.Active = true;
                backdrop.Send(Messages.Reset);
                backdrop.Send(FadeIn_FadeOut.ShowMessage);
                App.Audio.Play(Sounds.Star);
                break;
            case Step.Mark when Look is { } look:
                StartTask(Stamp(look));
                break;
            case Step.Comment:
                Comment();
                break;
            case Step.Done:
                ShowRewards();
                Share.ShowReward(MissionTexts.ShareReward);
                Help.ShowReward(MissionTexts.HelpReward);
                StartTask(OfferEggs());
                break;
        }
    }

    private IEnumerable<Wait> CountUp()
    {
        Counter.SetDestNum(new ScoreLerp.ScoreInfo(m_nMissionScore, bReset: true));
        CountingEffect.Active = true;
        for (var chime = 0; chime < CountingChimes; chime++)
        {
            App.Audio.Play(Sounds.Coin);
            yield return Wait.Seconds(ChimeSeconds);
        }
    }

    private IEnumerable<Wait> Stamp(GradeLook look)
    {
        look.Mark.Active = true;
        look.Mark.Send(Messages.Reset);
        yield return Wait.Seconds(FallSeconds);
        look.Cheer.Active = true;
        App.Audio.Play(Sounds.Stamp);
        App.Audio.Play(IsPassed ? Sounds.GoodResult : Sounds.BadResult);
    }

    private void Comment()
    {
        m_Text.Text = CatHelper.InStance.CatQuote((int)Grade);
        m_Text_BG.Active = true;
        if (Grade == EMISSIONEVA_LV_F)
            Windows.Tip(Texts.Of(MissionTexts.Failed));
        if (!IsPassed && !WasPassed)
            Windows.Open(FailTipWindow.Name);
        After(ReadingSeconds, ShowRewards);
    }

    private void ShowRewards()
    {
        Rewards.Show(m_PrizeCache);
        m_PrizeCache = [];
    }

    /// <summary>The eggs show their prizes only briefly, so they wait until the rewards are out of the way.</summary>
    private IEnumerable<Wait> OfferEggs()
    {
        if (MissionLottoHelper.InStance.mPrizesCache.Count > 0)
        {
            while (Windows.IsShown(GetItemWindow.WindowName))
                yield return Wait.Frame;
            Windows.Open(EggWindow.Name, m_nMissionScore);
        }
        NextButton.Active = true;
    }
}
