using Dravo.Server.Events;
using Dravo.Server.Shop;

namespace Dravo.Server.Profile;

/// <summary>What a player has done on one day. Her first request after local midnight starts a fresh one.</summary>
public sealed class DailyRecord
{
    public DateOnly Date { get; init; }
    public bool PowerTaken { get; set; }
    public bool VipGemsTaken { get; set; }
    public bool Shared { get; set; }
    public int BattlesPlayed { get; set; }

    /// <summary>Drawn at her first look at it that day.</summary>
    public SaleTarget? SaleTarget { get; set; }

    /// <summary>The shop's orders still open today.</summary>
    public List<int>? ShopOrders { get; set; }

    /// <summary>The consignment slots of made-up players that she has bought from today, as "uid/slot".</summary>
    public HashSet<string> BoughtFromRivals { get; init; } = [];

    /// <summary>Power received from friends' gifts.</summary>
    public int FriendPower { get; set; }
    public Dictionary<PlayerEventKind, long> Totals { get; init; } = [];
    public LivenessRecord Liveness { get; init; } = new();
    public int OnlineGiftsTaken { get; set; }
    public FestivalDay Festive { get; init; } = new();

    /// <summary>Draws in the magic room, by gold and by gems.</summary>
    public int GoldDraws { get; set; }

    /// <inheritdoc cref="GoldDraws"/>
    public int GemDraws { get; set; }

    /// <summary>The day's theme exchange has been made.</summary>
    public bool ThemeExchanged { get; set; }

    /// <summary>When the current online gift became the current one; null until she is first told of it.</summary>
    public DateTimeOffset? OnlineGiftSince { get; set; }
}
