using System.Globalization;

namespace Dravo.Game.Battle;

/// <summary>The battle's small conversions.</summary>
public static class GameUtils
{
    /// <summary>"mm:ss", or "h:mm:ss" from an hour on.</summary>
    public static string SecondsToStrTime(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return time.TotalHours >= 1
            ? $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}"
            : $"{time.Minutes:00}:{time.Seconds:00}";
    }

    /// <summary>"x,y,z" as a point; zero when it has fewer than three numbers or one of them is none.</summary>
    public static Vector3 StrToVec3(string? str)
    {
        var parts = (str ?? "").Split(',');
        if (parts.Length < 3)
            return Vector3.Zero;
        var numbers = new float[3];
        for (var i = 0; i < 3; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return Vector3.Zero;
        }
        return new Vector3(numbers[0], numbers[1], numbers[2]);
    }

    /// <summary>The collider nearest to a point; on equal distance the earlier one.</summary>
    [Kept(KeptFor.Toolbox)]
    public static Collider? GetColliderToNear(Vector3 center, IReadOnlyList<Collider> colliders)
    {
        Collider? pick = null;
        foreach (var collider in colliders)
        {
            if (!collider.Exists())
                continue;
            if (
                pick is null
                || Vector3.Distance(collider.Owner.Position, center) < Vector3.Distance(pick.Owner.Position, center)
            )
                pick = collider;
        }
        return pick;
    }
}
