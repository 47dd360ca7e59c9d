using Dravo.Server.Profile;

namespace Dravo.Server.Missions;

/// <param name="FixedParts">Parts that she cannot change; <paramref name="Preset"/> fills some of them.</param>
/// <param name="Prizes">The three previewed prizes, each given once.</param>
/// <param name="PassGold">Given for every pass.</param>
internal sealed record Mission(
    int Id,
    int[] FixedParts,
    int[] Preset,
    GradePrize[] Prizes,
    int PassGold,
    Reward[] Eggs
);

internal sealed record GradePrize(Grade Grade, Reward Reward);

/// <param name="Mission">0 at a point that leads to another map.</param>
internal sealed record MapPoint(int Id, int Map, int Next, int Mission);

internal enum PassCondition
{
    GradeA = 1,
    GradeS = 2,
    GradeSS = 3,
    GradeSSS = 4,
    ClothesOwned = 5,
}

internal sealed record Map(int Id, PassCondition Condition, int Needed, int NextMap, int FirstPoint);

internal sealed record MapBox(int Mission, Reward[] Prizes);

internal sealed record ClearGift(int Mission, int Cloth);
