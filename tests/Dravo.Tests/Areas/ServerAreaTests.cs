using Dravo.Server;

namespace Dravo.Tests;

/// <summary>
/// How the areas of the server lean on each other, read from the compiled server as the game's are: the shared layers
/// name no feature, save those listed here, and no two areas use each other both ways, save the pairs listed. Each list
/// holds what is there today; an entry that goes must leave its list, and a new one fails.
/// </summary>
public sealed class ServerAreaTests
{
    private static readonly AreaScan Scan = new("Dravo.Server", "GameTables");

    /// <summary>
    /// The layers that every feature stands on. The game tables count as an area of their own but as no layer, for each
    /// feature adds its rows to them.
    /// </summary>
    private static readonly HashSet<string> SharedLayers = ["Net", "Web", "Data", "Shell"];

    private static readonly HashSet<string> Features =
    [
        "Accounts",
        "Battle",
        "Contests",
        "Dress",
        "Events",
        "Missions",
        "Profile",
        "Rooms",
        "Shop",
        "Social",
        "Store",
    ];

    /// <summary>A shared type that still names a type of a feature, and the feature; each group says why.</summary>
    private static readonly string[] SharedNamingFeatures =
    [
        // A request's call opens what most commands use: her save and purse, her account, her orders, her friends,
        // the contest entries and the events of the day.
        "Call -> Accounts",
        "Call -> Contests",
        "Call -> Events",
        "Call -> Profile",
        "Call -> Social",
        "Call -> Store",
        // The envelope checks the caller's uid, and the endpoint her session and a guest's lock, before any command.
        "Envelope -> Accounts",
        "GameEndpoint -> Accounts",
        // The web pages of the channel's log-in and of the orders, and the room service behind the listener.
        "Router -> Accounts",
        "Router -> Store",
        "WebListener -> Rooms",
    ];

    /// <summary>The pairs of areas that use each other both ways today, the game tables' among them.</summary>
    private static readonly string[] BothWays =
    [
        "Accounts <> Net",
        "Accounts <> Store",
        "Accounts <> Web",
        "Battle <> GameTables",
        "Battle <> Profile",
        "Battle <> Social",
        "Contests <> GameTables",
        "Contests <> Net",
        "Contests <> Profile",
        "Contests <> Social",
        "Dress <> Events",
        "Dress <> GameTables",
        "Dress <> Missions",
        "Dress <> Profile",
        "Events <> GameTables",
        "Events <> Missions",
        "Events <> Net",
        "Events <> Profile",
        "Events <> Social",
        "Events <> Store",
        "GameTables <> Missions",
        "GameTables <> Profile",
        "GameTables <> Shop",
        "GameTables <> Store",
        "Missions <> Profile",
        "Missions <> Social",
        "Net <> Profile",
        "Net <> Social",
        "Net <> Store",
        "Net <> Web",
        "Profile <> Shop",
        "Profile <> Social",
        "Profile <> Store",
        "Shell <> Web",
        "Store <> Web",
    ];

    private static readonly List<(Type From, string To)> Uses = Scan.UsesOf(typeof(LocalServer).Assembly.GetTypes());

    [Fact]
    public void A_shared_layer_names_no_feature_but_those_listed() =>
        Assert.Equal(SharedNamingFeatures.Order(), Scan.SharedNamesOfFeatures(Uses, SharedLayers, Features));

    [Fact]
    public void No_new_pair_of_areas_uses_each_other_both_ways() =>
        Assert.Equal(BothWays.Order(), Scan.PairsBothWays(Uses));
}
