using Dravo.Engine;

namespace Dravo.Tests;

/// <summary>
/// How the areas of the game lean on each other, read from the compiled game rather than from its usings: the shared
/// layers name no feature, save those listed here, and no two areas use each other both ways, save the pairs listed.
/// Each list holds what is there today; an entry that goes must leave its list, and a new one fails.
/// </summary>
public sealed class AreaTests
{
    private const string Game = "Dravo.Game";

    /// <summary>The layers that every feature stands on. <see cref="GameData"/>, the game-wide object, counts as one.</summary>
    private static readonly HashSet<string> SharedLayers = ["Ui", "Net", "Shell", "Data", nameof(GameData)];

    /// <summary>The features, which may name the shared layers and each other.</summary>
    private static readonly HashSet<string> Features =
    [
        "Battle",
        "Contests",
        "Dress",
        "Events",
        "Missions",
        "Player",
        "Shop",
        "Social",
        "Store",
    ];

    /// <summary>A shared type that still names a type of a feature, and the feature; each group says why.</summary>
    private static readonly string[] SharedNamingFeatures =
    [
        // The game-wide object holds the outfit records, the current map point, the reward box and the way back to
        // the log-in, which are the dress-up's, the missions', the player's and the channel's.
        "GameData -> Dress",
        "GameData -> Missions",
        "GameData -> Player",
        "GameData -> Store",
        // The log-in conversation asks the channel's platform for her account.
        "Conversation -> Store",
        // The log-in fetches her profile, checks a guest's lock and verifies her account with her name and uid.
        "StartWindow -> Player",
        // The start-up goes through the channel's SDK: the log-in, the statistics of the opening, the server list and
        // the downloads.
        "StartWindow -> Store",
        "DownLoadWindow -> Store",
        "MovieSceneLayout -> Store",
        "ServerList -> Store",
        // Leaving the game tells the channel.
        "ExitQuestion -> Store",
    ];

    /// <summary>The pairs of areas that use each other both ways today, the game-wide object's among them.</summary>
    private static readonly string[] BothWays =
    [
        "Battle <> Missions",
        "Battle <> Player",
        "Contests <> Dress",
        "Contests <> Missions",
        "Data <> Shell",
        "Dress <> Events",
        "Dress <> GameData",
        "Dress <> Missions",
        "Dress <> Player",
        "Dress <> Shop",
        "Dress <> Store",
        "Events <> Missions",
        "Events <> Player",
        "Events <> Shop",
        "Events <> Store",
        "GameData <> Missions",
        "GameData <> Player",
        "GameData <> Shell",
        "GameData <> Store",
        "GameData <> Ui",
        "Missions <> Shop",
        "Net <> Shell",
        "Net <> Store",
        "Net <> Ui",
        "Player <> Shell",
        "Player <> Social",
        "Player <> Store",
        "Shell <> Store",
        "Shell <> Ui",
        "Store <> Ui",
    ];

    private static readonly AreaScan Scan = new(Game, nameof(GameData));

    private static readonly List<(Type From, string To)> Uses = Scan.UsesOf(typeof(GameClient).Assembly.GetTypes());

    [Fact]
    public void A_shared_layer_names_no_feature_but_those_listed() =>
        Assert.Equal(SharedNamingFeatures.Order(), Scan.SharedNamesOfFeatures(Uses, SharedLayers, Features));

    [Fact]
    public void No_new_pair_of_areas_uses_each_other_both_ways() =>
        Assert.Equal(BothWays.Order(), Scan.PairsBothWays(Uses));

    [Fact]
    public void The_engine_references_no_project_of_the_game()
    {
        string[] gameProjects = ["Dravo.Game", "Dravo.Protocol", "Dravo.Server", "Dravo.Desktop"];
        Assert.DoesNotContain(
            typeof(Run).Assembly.GetReferencedAssemblies(),
            reference => gameProjects.Contains(reference.Name)
        );
    }

    [Fact]
    public void The_scan_sees_a_shared_layer_naming_a_feature_and_two_areas_leaning_on_each_other()
    {
        var scan = new AreaScan("Dravo.Tests.AreaFixture", nameof(GameData));
        var uses = scan.UsesOf(typeof(AreaFixture.Ui.Shelf).Assembly.GetTypes());

        Assert.Equal(["Shelf -> Shop"], scan.SharedNamesOfFeatures(uses, SharedLayers, Features));
        Assert.Equal(["Shop <> Ui"], scan.PairsBothWays(uses));
    }
}
