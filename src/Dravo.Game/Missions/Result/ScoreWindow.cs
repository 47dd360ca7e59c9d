/*
 * Takes a finished outfit through scoring, the server's reply and the way back to the hub.
 * AfterDressing swaps the dressing window for this one and sends it CommitMission, which notes the
 * mission and the old grade and starts Report. Report works out the score on the client and sends
 * it off; a successful reply reaches Accept, which stores score and gifts and starts the reveal.
 * Score_Next then leaves, through the mission's after talk if it has one. The grade is never
 * stored: it is worked out from m_nMissionScore on each read, so the score must be set before
 * anything asks for it.
 */
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;
using static Dravo.Game.Shell.EMissionEvaLV;

namespace Dravo.Game.Missions;

/// <summary>Scores the outfit, reports the score and reveals the grade.</summary>
public sealed partial class ScoreWindow : Component
{
    public const string Name = "Panel-MissionScore";

    private MissionHelper.MissionTle? m_Mission_Tle;
    private int m_nMissionScore;
    private List<ItemDesc> m_PrizeCache = [];

    /// <summary>The best grade before this attempt.</summary>
    private EMissionEvaLV m_Old_Eva;

    public Label m_MissionNameLabel { get; set; } = null!;

    /// <summary>Hidden during the reveal, which cannot be cut short.</summary>
    public SceneObject NextButton { get; set; } = null!;

    private EMissionEvaLV Grade => Common.MissionEvaLvByScore(m_nMissionScore);

    private bool IsPassed => Grade >= EMISSIONEVA_LV_C;

    private bool WasPassed => m_Old_Eva >= EMISSIONEVA_LV_C;

    private const int FirstMission = 1;

    /// <summary>Once the cover has stood: the girl steps up to be scored, and the window scores her outfit.</summary>
    public static void AfterDressing(uint _)
    {
        Windows.Girl.Send(ClothingManager.MoveToScorePosMessage);
        Windows.Girl.Send(ClothingManager.ChangeBGMissionScoreMessage);
        Windows.Delete(ChangeClothing.Name);
        Windows.Show(Name)?.Send(CommitMissionMessage);
        // This guide step is skipped once mission 1 has a status; the accessories step below is
        // called after every dressing.
        if (PlayerMissionHelper.InStance.FindMapMissionStatus(FirstMission) is null)
            Guide.Next(DressingGuides.FirstDressing);
        Guide.Next(DressingGuides.Accessories);
    }

    public static readonly Message CommitMissionMessage = new(nameof(CommitMission));

    [Message]
    public void CommitMission()
    {
        // Clears what an earlier attempt left, so that no old reveal runs on and no old score
        // feeds Grade while the reply is awaited.
        reveal.Stop();
        m_nMissionScore = 0;
        m_Mission_Tle = MissionRun.Current;
        if (m_Mission_Tle is not { } mission)
        {
            App.Log.Warning("向服务器提交任务，任务模板为空");
            return;
        }

        m_MissionNameLabel.Text = mission.mName;
        // Read before the report goes out, so that Accept can compare the new grade with the one
        // held until now. A mission without a status counts as NONE, which is not passed.
        m_Old_Eva = PlayerMissionHelper.InStance.FindMapMissionStatus(mission.mMissionID)?.Grade ?? EMISSIONEVA_LV_NONE;
        Windows.Open(LoadingWindow.Name, 0);
        StartTask(Report(mission.mMissionID));
    }

    public void Score_Next()
    {
        App.Log.Info($"Score_Next {reveal.IsRunning} {reveal.Step} {m_nMissionScore}");
        // A press is ignored while the reveal runs and has not reached Done.
        if (reveal.IsRunning && reveal.Step < (int)Step.Done)
            return;

        // A missing mission or an empty after talk takes the other branch. Here the window goes at
        // once, since EventWindow makes its own return to the hub; there the dismissal is handed
        // to ReturnToHub as its callback.
        if (m_Mission_Tle is { mAfterTalk.Count: > 0 } mission)
        {
            Dismiss();
            Windows.Open(EventWindow.Name, mission.mMissionID);
        }
        else
        {
            Travel.ReturnToHub(ToWorldMap);
        }
    }

    /// <summary>On the way back to the hub, whether straight or through the closing talk.</summary>
    private static void Dismiss()
    {
        Windows.Girl.Send(Messages.HideAll);
        Windows.Girl.Active = false;
        Windows.Delete(Name);
        GlobalConfig.InStance.IsScoreEnd = true;
    }

    private static void ToWorldMap() => Dismiss();

    /// <summary>Has the map show the way to the next point opening.</summary>
    private static void MarkNextPoint(int mission)
    {
        var maps = MapHelper.InStance;
        // Marks the next point only if it exists, lies on the same map and is within the player's
        // reach. With point 12 leading to 13 on one map, a nMaxActivePoint of 13 marks it and 12
        // does not.
        if (
            maps.FindMapMissionPoint(GameData.MissionID_To_MissionPointID(mission)) is { } point
            && maps.FindMapMissionPoint(point.nNextPoint) is { } next
            && next.nMap == point.nMap
            && next.nID <= PlayerHelper.InStance.nMaxActivePoint
        )
        {
            Base.m_nNewMissionPoint = next.nID;
            MissionGuides.Opened(next.nMissionID);
        }
    }

    private IEnumerable<Wait> Report(int mission)
    {
        var score = MissionScore.Of(GameData.GetInit().m_Avt, mission);
        // The rest runs after this wait, so the loading window stays up until then.
        yield return Wait.Frame;
        Windows.Hide(LoadingWindow.Name);
        // This outfit is recorded before the server answers, and so even if the request fails; the
        // best outfit is recorded in Accept, after a success.
        new OutfitMemory(mission).RecordThisAvt();
        PlayerMissionHelper.InStance.OnAskFinishMapMission(
            GameData.MissionID_To_MissionPointID(mission),
            score,
            Reply.OnSuccess(reply => Accept(mission, score, reply.Record<SCUpdateMissionScoreResult>().gift))
        );
    }

    private void Accept(int mission, int score, List<ItemDesc> gifts)
    {
        (m_nMissionScore, m_PrizeCache) = (score, gifts);
        new OutfitMemory(mission).RecordBestAvt(score);
        GameData.Dispose_MissionData();
        // Works on the score stored above. Only the attempt that first reaches C marks the next
        // point; a better grade on a mission already passed does not.
        if (IsPassed && !WasPassed)
            MarkNextPoint(mission);
        StartReveal();
        StatAgent.onEvent(CommonData.strLog_PowerCost, "做任务消耗体力", 0);
    }
}
