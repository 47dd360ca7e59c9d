using Dravo.Game.Shell;

namespace Dravo.Game.Missions;

public static class GradeExtensions
{
    /// <summary>"F" to "SSS"; null for no grade.</summary>
    public static string? Letters(this EMissionEvaLV grade) =>
        grade == EMissionEvaLV.EMISSIONEVA_LV_NONE ? null : grade.ToString().Split('_')[^1];

    /// <summary>The sprite of the grade's medal; null for no grade.</summary>
    public static string? Medal(this EMissionEvaLV grade) => grade.Letters() is { } letters ? $"grade-{letters}" : null;

    extension(MissionStatus record)
    {
        public EMissionEvaLV Grade => Common.MissionEvaLvByScore(record.score);
        public bool IsPassed => record.Grade >= EMissionEvaLV.EMISSIONEVA_LV_C;
    }
}
