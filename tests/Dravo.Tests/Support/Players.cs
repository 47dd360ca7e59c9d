using Dravo.Server;
using Dravo.Server.Accounts;
using Dravo.Server.Profile;

namespace Dravo.Tests;

/// <summary>Saves to start from. Each edits the save of a player who has just picked her name.</summary>
public static class Players
{
    public const string Name = "小茉莉";

    private const int Ice = 1;

    /// <summary>What a host hands the game when it has signed in with another account, on a device new to it.</summary>
    public static string SessionIdOf(string account) => ChannelAccount.Credential(account, ChannelAccount.NewSecret());

    /// <summary>A day well before the tests' own.</summary>
    public static readonly DateOnly LongAgo = new(2025, 1, 1);

    /// <summary>Best scores on the first map: enough A's to leave it, and every grade from C to SSS.</summary>
    private static readonly int[] TownScores =
    [
        21500,
        16800,
        31200,
        12400,
        22900,
        17300,
        41800,
        18100,
        6900,
        24600,
        16200,
        19400,
    ];

    /// <summary>The tea-party suit.</summary>
    private static readonly int[] Worn = [1148, 7099, 5094, 6108, 8064, 9001, 15003];

    private static readonly int[] InTheWardrobe =
    [
        1002,
        1003,
        1004,
        1006,
        2003,
        2004,
        2005,
        2010,
        3003,
        3004,
        3005,
        4001,
        4002,
        4003,
        5002,
        5003,
        6002,
        6003,
        6004,
        7001,
        7002,
        7003,
        7005,
        7009,
        7013,
        8001,
        8002,
        10001,
        10002,
        11001,
        11004,
        12001,
        13001,
        14001,
        15002,
    ];

    /// <summary>She has her element, has played no mission and has had her seven days of sign-in long ago.</summary>
    public static void Newcomer(PlayerSave player)
    {
        player.ChooseElement(Ice);
        player.SignIn.WeekStart = LongAgo;
    }

    /// <summary>She is rich, has finished the first map, and owns something of every part but not everything.</summary>
    public static void Veteran(PlayerSave player)
    {
        Newcomer(player);
        player.Began = LongAgo;
        (player.Gold, player.Gems, player.Stones, player.Dust) = (128_000, 3600, 400, 5000);
        foreach (var (index, score) in TownScores.Index())
            player.RecordScore(index + 1, score);
        foreach (var cloth in Worn.Concat(InTheWardrobe).Except(player.Clothes.Keys.ToList()))
            player.AddCloth(cloth);
        player.Outfit = Worn.ToDictionary(cloth => cloth, _ => 0);
    }

    /// <summary>Writes her save where a real program's own server will find it, before the program starts.</summary>
    public static void SaveTo(string saves, string uid, Action<PlayerSave> player) =>
        Task.Run(async () =>
            {
                var options = new ServerOptions
                {
                    DataFolder = saves,
                    PackagedFolder = Desktop.Settings.PackagedFolder,
                };
                await using var server = await LocalServer.StartAsync(options);
                server.CreatePlayer(uid, Name, player);
            })
            .Wait();
}
