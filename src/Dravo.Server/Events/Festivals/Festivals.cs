using Dravo.Server.Missions;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <summary>The festivals' materials, and what a passed mission drops while a festival runs.</summary>
internal static class Festivals
{
    public const int Firecracker = 84;
    public const int PinkRose = 85;
    public const int BlueRose = 86;
    public const int StarLight = 87;

    /// <summary>The star light that missions may drop in a day, as the event's rules say.</summary>
    public const int StarLightADay = 30;

    private const int MostStarLightAMission = 3;

    /// <summary>In a hundred passed missions, so many drop a blue rose rather than a pink one.</summary>
    private const int BlueRoseChance = 30;

    /// <summary>A mission passed at C or better drops the running festivals' materials.</summary>
    public static IEnumerable<Reward> MissionDrops(Call call, int score)
    {
        if (!score.Reaches(Grade.C))
            yield break;
        var (day, chance) = (call.Player.Today.Festive, call.World.ChanceFor(call.Now.UtcTicks + score));
        if (call.FindActivity(ActivityKind.Valentine) is not null)
        {
            var blue = chance.Next(100) < BlueRoseChance;
            if (blue)
                day.BlueRoses++;
            else
                day.PinkRoses++;
            yield return Reward.Material(blue ? BlueRose : PinkRose, 1);
        }
        if (call.FindActivity(ActivityKind.Aries) is not null && day.StarLight < StarLightADay)
        {
            var light = Math.Min(chance.Next(1, MostStarLightAMission + 1), StarLightADay - day.StarLight);
            day.StarLight += light;
            yield return Reward.Material(StarLight, light);
        }
    }
}
