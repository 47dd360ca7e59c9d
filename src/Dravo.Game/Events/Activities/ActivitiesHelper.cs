using Dravo.Game.Net;
using Dravo.Game.Shell;

namespace Dravo.Game.Events;

public enum EAcitivityType
{
    EActivity_None,
    EActivity_BeautyGroup,
    EActivity_DwarfTreasure,
    EActivity_Valentine,
    EActivity_SpringFestival,
    EActivity_SpringPay,
    EActivity_MakeCloth,
    EActivity_OnlineGift,
    EActivity_Aires,
    EActivity_FoolsDay,
    EActivity_ClothAgio,
    EActivity_AUTOMAX,
}

/// <summary>The running activities. One runs for as long as the server lists it, whatever its dates say.</summary>
public sealed class ActivitiesHelper : Singleton<ActivitiesHelper>
{
    public List<ActivityCtx> mActivities { get; private set; } = [];

    /// <summary>An entry without a whole-number id is left out, and the others still count.</summary>
    public void Initialize(IEnumerable<JsonData> activities) => mActivities = [.. activities.Where(HasId).Select(Read)];

    public ActivityCtx? FindActivity(EAcitivityType tp) => mActivities.Find(activity => activity.id == (int)tp);

    public bool IsRunning(EAcitivityType type) => FindActivity(type) is not null;

    private static ActivityCtx Read(JsonData entry) =>
        new()
        {
            id = entry.Int("id"),
            start = ReadTime(entry.Text("start")),
            end = ReadTime(entry.Text("end")),
            flag = entry.Has("flag") ? entry.Text("flag") : "",
        };

    private static bool HasId(JsonData entry) => entry.Has("id") && int.TryParse(entry["id"].AsText(), out _);

    private static DateTime ReadTime(string text) => DateTime.TryParse(text, out var time) ? time : DateTime.MinValue;
}
