using System.Runtime.CompilerServices;
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>How features talk to the newbie guide. A cover that is not shown hears nothing.</summary>
public static class Guide
{
    public static void Start(string cover, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Windows.Open(cover, null, file, line);

    /// <summary>Tells covers that the player did what their current step asks.</summary>
    public static void Next(params ReadOnlySpan<string> covers)
    {
        foreach (var cover in covers)
            Windows.Tell(cover, GuideCover.CoverNextMessage);
    }

    /// <summary>Whether a guide's cover lies over the screen.</summary>
    public static bool IsShown => App.Scenes.FindAll<GuideCover>().Any(cover => cover.Owner.ActiveInTree);

    public static void NextMagic() =>
        PanelHelper.Instance().GetPanel(BundlesNameConfig.CoverMagic)?.Send(GuideCover.CoverNextMessage);

    /// <summary>Whether she has reached a mission, as the missions register it (<see cref="ReachedBy"/>).</summary>
    public static bool HasReached(int mission) => App.Shared<Progress>().Reached?.Invoke(mission) ?? false;

    /// <summary>Registers, or replaces, whether she has reached a mission.</summary>
    public static void ReachedBy(Func<int, bool> reached) => App.Shared<Progress>().Reached = reached;

    /// <summary>Registers, or replaces, what hears of each guide that she has followed to its end, by its cover.</summary>
    public static void EndsHeardBy(Action<string> ended) => App.Shared<Progress>().Ended = ended;

    internal static void Ended(string cover) => App.Shared<Progress>().Ended?.Invoke(cover);

    /// <summary>What every padlock says of a feature that waits for a mission.</summary>
    public static string LockText(int mission) =>
        $"{Texts.Of(BeforeLockedMission)}{mission}{Texts.Of(AfterLockedMission)}";

    /// <summary>What a padlock shows of the mission it waits for, as the clear gifts' locks do.</summary>
    public static string MissionTag(int mission) => $"{mission}关";

    private const int BeforeLockedMission = 50028;
    private const int AfterLockedMission = 50029;

    private sealed class Progress
    {
        public Func<int, bool>? Reached { get; set; }
        public Action<string>? Ended { get; set; }
    }
}

/// <summary>The missions that open the features which wait for one; the rest are open from the start.</summary>
public static class Openings
{
    public const int FromTheStart = 1;
    public const int Shop = FromTheStart;
    public const int Arena = 7;

    /// <summary>The contest hall opens with this mission, whose opening walks her to the theme contest.</summary>
    public const int Contests = 9;

    /// <summary>Clothes making opens with this mission's point.</summary>
    public const int Making = 10;
}
