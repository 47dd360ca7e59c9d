using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Plays a mission's after talk, which fades in from white under its own music.</summary>
public sealed class EventWindow : Component
{
    public const string Name = "Panel-Event";

    private const int Music = 2;
    private const int Fading = 1;
    private const int Talking = 2;

    private readonly TimedReveal opening;
    private MissionHelper.MissionTle m_Data = new();
    private int m_nTalkIndex;

    public EventWindow() => opening = new TimedReveal([1, 4], Perform);

    public TalkStage Stage { get; set; } = null!;

    /// <summary>The white sheet, whose animator has the state "fade".</summary>
    public SceneObject m_Cover_1 { get; set; } = null!;
    public Label Title { get; set; } = null!;

    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(int missionId)
    {
        if (MissionHelper.InStance.FindMissionTle(missionId) is not { } mission)
        {
            Leave(missionId);
            return;
        }

        (m_Data, m_nTalkIndex) = (mission, -1);
        Title.Text = mission.mName;
        Stage.Clear();
        Stage.ShowPlace(mission.mAfterTlakImg);
        m_Cover_1.Reactivate();
        opening.Start();
        BGM_Ctrl.Play(Music);
    }

    /// <summary>Past the white and with the first line written out, as the talk waits for her tap.</summary>
    public void ShowWaiting()
    {
        opening.CatchUp(Talking);
        Stage.FinishLine();
    }

    public void TalkNext()
    {
        if (opening.Step < Talking || Stage.FinishLine())
            return;
        if (++m_nTalkIndex < m_Data.mAfterTalk.Count)
        {
            Stage.SetTalk(m_Data.mAfterTalk[m_nTalkIndex]);
            return;
        }
        BGM_Ctrl.Resume();
        Leave(m_Data.mMissionID);
    }

    protected override void OnFrame() => opening.Tick();

    protected override void OnDisabled() => Stage.Clear();

    private void Perform(int step)
    {
        if (step == Fading)
        {
            m_Cover_1.Get<Animator>().Play("fade");
        }
        else if (step == Talking)
        {
            m_Cover_1.Active = false;
            TalkNext();
        }
    }

    /// <summary>The prologue plays over the first mission's talk, and simply uncovers it.</summary>
    private void Leave(int missionId)
    {
        opening.Stop();
        DressingGuides.NextFirstDressing();
        if (missionId == MissionRun.Prologue)
        {
            Owner.Active = false;
            return;
        }
        DownloadManager.GetInit().ClearAllObj();
        Travel.ReturnToHub(() => Windows.Delete(Name));
    }
}
