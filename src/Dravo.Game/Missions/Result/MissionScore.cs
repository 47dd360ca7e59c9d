namespace Dravo.Game;

public static class MissionScore
{
    /// <summary>Each cloth earns its points in the mission and a bonus for its level. Colours do not count.</summary>
    public static int Of(AvtData outfit, int mission) =>
        outfit
            .Clothes()
            .Where(cloth => cloth > 0)
            .Sum(cloth => MissionHelper.InStance.MissionEvaluateClothScore(mission, cloth) + LevelBonus(cloth));

    private static int LevelBonus(int cloth) =>
        (AttrireDepotHelper.InStance.FindAttireInstByID(cloth)?.level ?? 0) * GlobalParas.InStance.ClothLvScoreAdd;
}
