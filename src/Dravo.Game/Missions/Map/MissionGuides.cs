using Dravo.Game.Contests;
using Dravo.Game.Dress;
using Dravo.Game.Events;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>
/// What a new player is shown when a mission opens to her. The guide is hers from the moment the mission opens until she
/// has followed it to its end: one that she quits before, or during, begins again as she comes back to the hub, until
/// she has played the mission.
/// </summary>
internal static class MissionGuides
{
    /// <summary>The mission's point has opened: its guide is hers, to be shown as the map reveals the point.</summary>
    public static void Opened(int mission) => DueGuide.Keep(mission);

    public static void StartFor(int mission)
    {
        if (GuideOf(mission) is not { } guide)
            return;
        App.Shared<ThisRun>().Begun.Add(mission);
        guide.Start();
        if (guide.Cover is null)
            DueGuide.Forget();
    }

    /// <summary>Starts the guide that she is due, if any: one that she left, or one whose point opened as she quit.</summary>
    public static void ResumeDue()
    {
        if (Due is { } mission)
            StartFor(mission);
    }

    /// <summary>A guide that she is due, and that has not begun in this run, wants the hub to itself.</summary>
    public static bool IsWaiting => Due is { } mission && !App.Shared<ThisRun>().Begun.Contains(mission);

    /// <summary>Hears the end of every guide: the end of the one that she is due lets it go.</summary>
    public static void Finished(string cover)
    {
        if (DueGuide.Mission is { } mission && CoverOf(mission) == cover)
            DueGuide.Forget();
    }

    /// <summary>The guide that she is due, while she has not played its mission and can still follow it.</summary>
    private static int? Due =>
        DueGuide.Mission is { } mission && !MissionRun.WasPlayed(mission) && GuideOf(mission) is not null
            ? mission
            : null;

    /// <summary>The guide of a mission, if it has one that she can follow now; a guide without a cover is one tip.</summary>
    private static MissionGuide? GuideOf(int mission)
    {
        var cover = CoverOf(mission);
        Action? start = mission switch
        {
            2 when WardrobeGuides.CanShowMagic() => StartMagic,
            2 when WardrobeGuides.IsMagicked(WardrobeGuides.MagicDress) && AchieveHelper.InStance.HasPrizeToClaim =>
                () => Guide.Start(cover!),
            3 when WardrobeGuides.CanSell(WardrobeGuides.FirstPurchaseDress) => () => StartInWardrobe(cover!),
            ShopGuides.CounterMission when ShopGuides.CanStartCounter => ShopGuides.StartCounter,
            5 when WardrobeGuides.CanSell(WardrobeGuides.SecondPurchaseDress) => () => StartInWardrobe(cover!),
            6 => () => Windows.Tip(Texts.Of(MapTexts.SixthMissionTip)),
            7 or MatchEntryWindow.ThemeMission or 12 => () => Guide.Start(cover!),
            10 => PrepareWardrobe,
            var _ when MakingGuide.OpensWith(mission) => () => StartInWardrobe(cover!),
            _ => null,
        };
        return start is null ? null : new MissionGuide(cover, start);
    }

    private static string? CoverOf(int mission) =>
        mission switch
        {
            // The wardrobe's guide goes on to the achievements, and ends with them.
            2 => AchieveWindow.Cover,
            3 => WardrobeGuides.FirstPurchase,
            ShopGuides.CounterMission => ShopGuides.Counter,
            5 => WardrobeGuides.SecondPurchase,
            7 => WorldMap.ArenaCover,
            MatchEntryWindow.ThemeMission => MatchEntryWindow.ThemeCover,
            12 => WorldMap.FreeDressingCover,
            var _ when mission == MakingGuide.Dress?.nMissionAcitve => MakingGuide.Cover,
            _ => null,
        };

    private static void StartMagic()
    {
        PanelHelper.Instance().ShowPanel(CoverMagicWindow.Name, panel => panel.Send(Messages.Reset));
        PrepareWardrobe();
    }

    private static void StartInWardrobe(string cover)
    {
        Guide.Start(cover);
        PrepareWardrobe();
    }

    private static void PrepareWardrobe()
    {
        if (DepotWindow.Panel?.Get<DepotWindow>() is { } wardrobe)
            (wardrobe.m_nItemType, wardrobe.m_ePart) = (DepotFilter.All, EAvtPart.DRESS);
    }

    private sealed record MissionGuide(string? Cover, Action Start);

    /// <summary>The missions whose guides have begun in this run.</summary>
    private sealed class ThisRun
    {
        public HashSet<int> Begun { get; } = [];
    }
}

/// <summary>The mission whose opening guide this player has still to follow to its end, kept on the device.</summary>
internal static class DueGuide
{
    private const string Prefix = "GuideDue-";

    public static int? Mission => App.Preferences.GetInt(Key) is > 0 and var mission ? mission : null;

    public static void Keep(int mission) => Save(mission);

    public static void Forget() => Save(0);

    private static void Save(int mission)
    {
        App.Preferences.Set(Key, mission);
        App.Preferences.Save();
    }

    private static string Key => $"{Prefix}{PlayerHelper.InStance.mName}";
}
