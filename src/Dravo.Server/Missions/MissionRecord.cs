using Dravo.Server.Profile;

namespace Dravo.Server.Missions;

public sealed class MissionRecord
{
    /// <summary>The best so far.</summary>
    public int Score { get; set; }
    public bool GoldTip { get; set; }
    public bool GemTip { get; set; }
}

/// <summary>The eggs that the last mission earned and that are still unbroken.</summary>
public sealed class EggSet
{
    public List<Reward> Prizes { get; init; } = [];
    public int Draws { get; set; }
}
