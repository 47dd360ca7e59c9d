namespace Dravo.Game;

/// <summary>The server commands whose failures are treated apart.</summary>
internal static class Commands
{
    public const int VersionCheck = 6001;
    public const int LogIn = 6002;
    public const int PlayerData = 6004;
    public const int LogOut = 6007;
    public const int ArenaSearch = 6303;
    public const int ArenaScore = 6304;
    public const int ArenaResult = 6305;
    public const int Announcements = 6901;
    public const int GroupBuy = 8004;
    public const int CoinBankPrize = 8608;
    public const int VipCardPrize = 8609;
    public const int DailyPower = 8616;

    // csharpier-ignore
    private static ReadOnlySpan<int> Changing =>
    [
        6005, 6101, 6102, 6103, 6201, 6204, 6205, 6206, 6402, 6404, 6409, 6410, 6411, 6505, 6506, 6507, 6508, 6509,
        6510, 6511, 6602, 6603, 6702, 6704, 6803, 6905, 6906, 6911, 7003, 7102, 7103, 7104, 7401, 7402, 7403, 7404,
        8002, 8004, 8602, 8604, 8606, 8607, 8608, 8609, 8612, 8613, 8614, 8616, 8801, 8802, 8803, 8804, 8806,
    ];

    public static bool FailsSilently(int command) => command is LogOut or ArenaSearch or ArenaScore or ArenaResult;

    /// <summary>After such a command has failed, client and server may disagree about what the player has.</summary>
    public static bool ChangesThePlayer(int command) => Changing.Contains(command);
}
