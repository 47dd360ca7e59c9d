namespace Dravo.Server.Events;

/// <summary>What she has taken from the festivals and the lucky wheel. Each prize is taken once, whatever the year.</summary>
public sealed class FestivalRecord
{
    /// <summary>The rows of the wheel's prizes, in the order of its cells; empty until she first looks at it.</summary>
    public List<int> WheelPrizes { get; set; } = [];

    public HashSet<int> AriesTaken { get; init; } = [];
    public HashSet<int> ValentineTaken { get; init; } = [];
    public HashSet<int> ValentineGiftsTaken { get; init; } = [];

    /// <summary>Attire ids, since a cloth stands once however many suits list it.</summary>
    public HashSet<int> SpringTaken { get; init; } = [];
}

/// <summary>What the festivals have given her today.</summary>
public sealed class FestivalDay
{
    public int FreeSpinsUsed { get; set; }
    public int StarLight { get; set; }
    public int PinkRoses { get; set; }
    public int BlueRoses { get; set; }
}
