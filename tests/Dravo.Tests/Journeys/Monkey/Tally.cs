/*
 * Adds up what the monkeys did, for a closing report. The monkey raises the plain counters itself
 * and calls NoteWindows after each stretch of frames, which compares the open windows with those
 * of the previous look. NoteRequests adds a game's server counts per deed, and ToString prints it
 * all, with the windows never visited.
 */
namespace Dravo.Tests;

/// <summary>How much the monkeys did, and where they got.</summary>
public sealed class Tally
{
    /// <summary>
    /// Serves both as the filter for scene names and as the full list that "Never seen" is taken
    /// from.
    /// </summary>
    private static readonly HashSet<string> AllWindows =
    [
        .. GameClient.Layouts.Names.Where(name => name.StartsWith("Panel-") || name.EndsWith("Window")),
    ];

    private static readonly (string Deed, int Command)[] Deeds =
    [
        ("log-ins", 6004),
        ("missions", 6402),
        ("outfits saved", 6104),
        ("clothes bought", 6205),
        ("clothes raised", 6206),
        ("goods bought", 8002),
        ("group buys", 8004),
        ("eggs broken", 6404),
        ("heroes raised", 7403),
    ];

    private readonly SortedDictionary<string, int> visits = [];
    private readonly Dictionary<string, int> requests = [];
    /// <summary>
    /// Windows open at the previous look.
    /// </summary>
    private HashSet<string> open = [];

    /// <summary>Random ones. The clicks on the way home are counted apart.</summary>
    public int Actions { get; set; }

    public int HomewardClicks { get; set; }
    public int Homecomings { get; set; }
    public int Restarts { get; set; }
    public int ServerFaults { get; set; }

    public static HashSet<string> OpenWindows(Run run) =>
        [.. run.Scenes.Roots.SelectMany(root => Shown(root, depth: 3)).Where(AllWindows.Contains)];

    /// <summary>
    /// A visit is counted when a window newly appears: one open through a hundred looks counts
    /// once, and again only after a look that found it gone.
    /// </summary>
    public void NoteWindows(Run run)
    {
        (var before, open) = (open, OpenWindows(run));
        foreach (var window in open.Except(before))
            visits[window] = visits.GetValueOrDefault(window) + 1;
    }

    /// <summary>
    /// Adds to the earlier totals, so several games can be summed.
    /// </summary>
    public void NoteRequests(TestGame game)
    {
        foreach (var (deed, command) in Deeds)
            Count(deed, game.Server.RequestCount(command));
        Count("payments", game.Server.RequestCount("order.php"));

        void Count(string deed, int times) => requests[deed] = requests.GetValueOrDefault(deed) + times;
    }

    public override string ToString() =>
        $"""
            {Actions} actions, {Restarts} restarts, {ServerFaults} server faults; home {Homecomings} times with {HomewardClicks} more clicks
            Requests: {string.Join(", ", requests.Select(deed => $"{deed.Value} {deed.Key}"))}
            Visited: {string.Join(", ", visits.Select(window => $"{window.Key} {window.Value}"))}
            Never seen: {string.Join(", ", AllWindows.Except(visits.Keys).Order())}
            """;

    /// <summary>
    /// An inactive node hides everything beneath it. Depth 3 covers a root and three levels below.
    /// </summary>
    private static IEnumerable<string> Shown(SceneObject node, int depth) =>
        node.Active && depth >= 0 ? node.Children.SelectMany(child => Shown(child, depth - 1)).Append(node.Name) : [];
}
