using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

public static class MissionScore
{
    /// <summary>
    /// Each cloth earns its points in the mission and a bonus for its level. Colours do not count. Clothes that are out
    /// of place cost points, but a total below 0 would have no grade to show.
    /// </summary>
    public static int Of(AvtData outfit, int mission) =>
        Math.Max(
            0,
            outfit
                .Clothes()
                .Where(cloth => cloth > 0)
                .Sum(cloth => MissionHelper.InStance.MissionEvaluateClothScore(mission, cloth) + LevelBonus(cloth))
        );

    private static int LevelBonus(int cloth) =>
        (AttrireDepotHelper.InStance.FindAttireInstByID(cloth)?.level ?? 0) * GlobalParas.InStance.ClothLvScoreAdd;
}
