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
        if (GuideOf(mission) is { } guide)
            Start(mission, guide);
    }

    /// <summary>Starts the guide that she is due, if any: one that she left, or one whose point opened as she quit.</summary>
    public static void ResumeDue()
    {
        if (Due is (var mission, var guide))
            Start(mission, guide);
    }

    /// <summary>A guide that she is due, and that has not begun in this run, wants the hub to itself.</summary>
    public static bool IsWaiting => Due is (var mission, _) && !App.Shared<ThisRun>().Begun.Contains(mission);

    /// <summary>Hears the end of every guide: the end of the one that she is due lets it go.</summary>
    public static void Finished(string cover)
    {
        if (DueGuide.Mission is { } mission && Guides.Any(guide => guide.IsOf(mission) && guide.Cover == cover))
            DueGuide.Forget();
    }

    private static void Start(int mission, MissionGuide guide)
    {
        App.Shared<ThisRun>().Begun.Add(mission);
        guide.Start();
        if (guide.Cover is null)
            DueGuide.Forget();
    }

    /// <summary>The guide that she is due, while she has not played its mission and can still follow it.</summary>
    private static (int Mission, MissionGuide Guide)? Due =>
        DueGuide.Mission is { } mission && !MissionRun.WasPlayed(mission) && GuideOf(mission) is { } guide
            ? (mission, guide)
            : null;

    /// <summary>The first of the mission's guides that she can follow now.</summary>
    private static MissionGuide? GuideOf(int mission) =>
        Guides.FirstOrDefault(guide => guide.IsOf(mission) && guide.CanStart());

    /// <summary>
    /// The missions' guides, of which the first of a mission that she can follow now holds: its cover, whose end the
    /// guide's end names, when she can follow it, and how it starts. The wardrobe's guide goes on to the achievements,
    /// and ends with them.
    /// </summary>
    private static readonly MissionGuide[] Guides =
    [
        new(2, AchieveWindow.Cover, WardrobeGuides.CanShowMagic, _ => StartMagic()),
        new(2, AchieveWindow.Cover, HasMagicToClaim, StartCover),
        new(3, WardrobeGuides.FirstPurchase, () => CanSell(WardrobeGuides.FirstPurchaseDress), StartInWardrobe),
        new(
            ShopGuides.CounterMission,
            ShopGuides.Counter,
            () => ShopGuides.CanStartCounter,
            _ => ShopGuides.StartCounter()
        ),
        new(5, WardrobeGuides.SecondPurchase, () => CanSell(WardrobeGuides.SecondPurchaseDress), StartInWardrobe),
        new(6, Always, () => Windows.Tip(Texts.Of(MapTexts.SixthMissionTip))),
        new(7, WorldMap.ArenaCover, Always, StartCover),
        new(MatchEntryWindow.ThemeMission, MatchEntryWindow.ThemeCover, Always, StartCover),
        new(12, WorldMap.FreeDressingCover, Always, StartCover),
        new(10, Always, PrepareWardrobe),
        new(MakingGuide.IsItsMission, MakingGuide.Cover, () => MakingGuide.IsDressInSight, StartInWardrobe),
    ];

    private static bool Always() => true;

    private static bool CanSell(int place) => WardrobeGuides.CanSell(place);

    private static bool HasMagicToClaim() =>
        WardrobeGuides.IsMagicked(WardrobeGuides.MagicDress) && AchieveHelper.InStance.HasPrizeToClaim;

    private static void StartMagic()
    {
        PanelHelper.Instance().ShowPanel(CoverMagicWindow.Name, panel => panel.Send(Messages.Reset));
        PrepareWardrobe();
    }

    private static void StartCover(string cover) => Guide.Start(cover);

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

    private sealed record MissionGuide(Func<int, bool> IsOf, string? Cover, Func<bool> CanStart, Action<string> Starts)
    {
        public MissionGuide(int mission, string cover, Func<bool> canStart, Action<string> start)
            : this(one => one == mission, cover, canStart, start) { }

        /// <summary>One without a cover: a tip, or the wardrobe made ready, with nothing to follow to an end.</summary>
        public MissionGuide(int mission, Func<bool> canStart, Action start)
            : this(one => one == mission, null, canStart, _ => start()) { }

        public void Start() => Starts(Cover ?? "");
    }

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
