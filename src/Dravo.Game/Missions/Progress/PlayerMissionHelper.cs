using Dravo.Game.Battle;
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The player's record of each mission she has finished.</summary>
public sealed partial class PlayerMissionHelper : Singleton<PlayerMissionHelper>
{
    /// <summary>The ways to pay for a mission's advice.</summary>
    public const int GoldTip = 1;
    public const int GemTip = 2;

    private const int FirstMission = 1;

    public OrderedDictionary<int, MissionStatus> mMapMissionStatus { get; } = [];

    public PlayerMissionHelper() => Arrival.Greeting(Welcome);

    /// <summary>Puts her on the map at the point of the mission that her save names, once the log-in has loaded her.</summary>
    public static void PlaceHer()
    {
        GameData.GetInit().m_nCurPoint = GameData.MissionID_To_MissionPointID(PlayerHelper.InStance.mPoint);
        if (GameData.CurrentPoint is { } point)
            PlayerHelper.InStance.nMap = point.nMap;
    }

    /// <summary>Whether she has reached a mission: its point is one that she has opened.</summary>
    public static bool HasReached(int mission) =>
        PlayerHelper.InStance.nMaxActivePoint >= GameData.MissionID_To_MissionPointID(mission);

    /// <summary>
    /// Before her first mission a newcomer first chooses her element and then is shown how to dress, unless the way back
    /// from a battle opens something else. Afterwards a guide that she left unfinished begins again.
    /// </summary>
    private void Welcome(int openType)
    {
        if (FindMapMissionStatus(FirstMission) is not null)
        {
            if (openType == GlobalConfig.None)
                MissionGuides.ResumeDue();
            return;
        }
        if (HeroHelper.InStance.mainEle == EleHelper.None)
            TalkWindow.Open();
        else if (openType == GlobalConfig.None)
            Guide.Start(DressingGuides.FirstDressing);
    }

    /// <param name="mission">The object "mission" of the log-in data.</param>
    public void InitializeMapMissionContent(JsonData mission)
    {
        mMapMissionStatus.Clear();
        foreach (var info in mission.List("info"))
        {
            mMapMissionStatus[info.Int("id")] = new MissionStatus
            {
                id = info.Int("id"),
                score = info.Int("score"),
                goldAd = info.Int("goldtip"),
                gemAd = info.Int("gemtip"),
            };
        }
        foreach (var id in mission.Ints("outpust"))
        {
            if (OutpostHelper.InStance.FindOutpostCtx(id) is { } box)
                box.prize = 1;
            else
                App.Log.Warning($"无法查找到通关宝箱数据, id:{id}");
        }
    }

    public void Clear()
    {
        mMapMissionStatus.Clear();
        ClearShopGoals();
    }

    public MissionStatus? FindMapMissionStatus(int mission) => mMapMissionStatus.GetValueOrDefault(mission);

    [Kept(KeptFor.Interface)]
    public EMissionEvaLV FindMapMissionCompleteStatus(int nPointID) =>
        MapHelper.InStance.FindMapMissionPoint(nPointID) is { } point
            ? Common.MissionEvaLvByScore(FindMapMissionStatus(point.nMissionID)?.score ?? 0)
            : EMissionEvaLV.EMISSIONEVA_LV_NONE;

    /// <summary>Reports a score. Only one that the server accepts is recorded.</summary>
    public void OnAskFinishMapMission(int point, int score, Action<Reply>? callback)
    {
        if (MapHelper.InStance.FindMapMissionPoint(point) is not { nMissionID: var mission })
        {
            App.Log.Warning($"未知的地图任务点. point:{point}");
            return;
        }
        new CSAskUpdateMissionScore { mission = mission, score = score }.Post(
            reply =>
            {
                TakePrizes(reply);
                Record(mission, score);
            },
            callback
        );
    }

    /// <param name="mod"><see cref="GoldTip"/> or <see cref="GemTip"/>.</param>
    public void OnAskBuyMissionTip(int mission, int mod, Action<Reply>? callback) =>
        new CSAskMissionBuyTip { mission = mission, mod = mod }.Post(
            reply =>
            {
                var bought = reply.Record<SCRetMissionBuyTip>();
                PlayerHelper.InStance.SetMoney(bought.gold);
                PlayerHelper.InStance.SetGem(bought.gem);
                MarkTipBought(mission, mod);
            },
            callback
        );

    private static void TakePrizes(Reply reply)
    {
        var (player, result) = (PlayerHelper.InStance, reply.Record<SCUpdateMissionScoreResult>());
        player.SetPower(result.power);
        foreach (var gift in result.gift)
            player.AddItem(gift);

        var eggs = MissionLottoHelper.InStance;
        eggs.Clear();
        eggs.mPrizesCache.AddRange(result.prize);
    }

    private void Record(int mission, int score)
    {
        var record = FindMapMissionStatus(mission) ?? (mMapMissionStatus[mission] = new MissionStatus { id = mission });
        record.score = Math.Max(record.score, score);
        GameEventDispatcher.InStance.OnActiveEvent(EGameActionDefine.EACTION_EVENT_MAPMISSION_FINISH, mission, score);
    }

    private void MarkTipBought(int mission, int mod)
    {
        if (FindMapMissionStatus(mission) is not { } record)
            App.Log.Warning("购买任务提示,无法查找到任务实例数据");
        else if (mod == GemTip)
            record.gemAd = 1;
        else if (mod == GoldTip)
            record.goldAd = 1;
        else
            App.Log.Warning($"请求购买任务建议mod错误,形参:{mod}");
    }
}
