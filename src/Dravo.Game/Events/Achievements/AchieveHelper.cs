namespace Dravo.Game;

public sealed class Achieve
{
    public int nProgress { get; set; }

    /// <summary>The progress at which it is reached.</summary>
    public int nAchieveExpParam { get; init; }

    public LadiesAchieveStatus status { get; } = new();
}

/// <summary>The player's long-term goals.</summary>
public sealed class AchieveHelper : Singleton<AchieveHelper>
{
    public OrderedDictionary<int, Achieve> mAchieves { get; } = [];

    public bool HasPrizeToClaim =>
        mAchieves.Values.Any(goal => goal.nProgress >= goal.nAchieveExpParam && goal.status.prize == 0);
}
