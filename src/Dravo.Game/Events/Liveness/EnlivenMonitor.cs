using Dravo.Game.Shell;

namespace Dravo.Game.Events;

/// <summary>Counts liveness from the game's events while she stays logged in; the server counts the same by itself.</summary>
public sealed class EnlivenMonitor : Singleton<EnlivenMonitor>
{
    private const int MissionsAtS = 11;

    /// <summary>The event that advances each option, by index, and whether it adds the event's value or 1.</summary>
    private static readonly (EGameActionDefine Event, bool AddsValue)[] Sources =
    [
        (EGameActionDefine.EACTION_EVENT_MAPMISSION_FINISH, false),
        (EGameActionDefine.EACTION_EVENT_CLOTHEMAKE_COMPLETE, false),
        (EGameActionDefine.EACTION_EVENT_CHALLEAGE_COMPLETE, false),
        (EGameActionDefine.EACTION_EVENT_BSTREET_EXPLORE, true),
        (EGameActionDefine.EACTION_EVENT_NPCSHOP_ITEMSALED, true),
        (EGameActionDefine.EACTION_EVENT_DAILYSALEMISSION_COMPLETE, false),
        (EGameActionDefine.EACTION_EVENT_ORDERMISSION_COMPLETE, false),
        (EGameActionDefine.EACTION_EVENT_SHARE_COMPLETE, false),
        (EGameActionDefine.EACTION_EVENT_MAGICROOM_HACOMPLETE, false),
        (EGameActionDefine.EACTION_EVENT_HEARTARENA_JOIN, false),
        (EGameActionDefine.EACTION_DAILYEXCHANGE_COMPLETE, false),
        (EGameActionDefine.EACTION_EVENT_MAPMISSION_FINISH, false),
    ];

    /// <summary>Listens for each option not yet complete. The log-in has emptied every event slot before.</summary>
    public void Initialize()
    {
        var liveness = EnlivenHelper.InStance;
        foreach (var option in liveness.mEnliveOptions.OfType<EnliveOptions>().Where(o => !liveness.IsComplete(o)))
            GameEventDispatcher.InStance.RegisterEvent(Sources[option.indx].Event, Handler(option.indx));
    }

    private static GameEventDispatcher.EventProtoType Handler(int index) =>
        index == MissionsAtS
            ? (_, score) =>
            {
                if (Common.MissionEvaLvByScore(score) >= EMissionEvaLV.EMISSIONEVA_LV_S)
                    EnlivenHelper.InStance.OnEnlivenStatusChanged(index, 1);
            }
            : (_, val) => EnlivenHelper.InStance.OnEnlivenStatusChanged(index, Sources[index].AddsValue ? val : 1);
}
