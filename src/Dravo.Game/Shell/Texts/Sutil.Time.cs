namespace Dravo.Game.Shell;

public static partial class Sutil
{
    private const int JustNowMinutes = 5;
    private const int DaysInYear = 365;

    /// <summary>As "25:01:01": the hours do not wrap.</summary>
    [Kept(KeptFor.Toolbox)]
    public static string turnTimeToStr(uint seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>As "1小时1秒": parts that are 0 are left out.</summary>
    [Kept(KeptFor.Toolbox)]
    public static string turnTimeToChinaStr(uint seconds)
    {
        return Part(seconds / 3600, "小时") + Part(seconds / 60 % 60, "分") + Part(seconds % 60, "秒");

        static string Part(uint amount, string unit) => amount > 0 ? $"{amount}{unit}" : "";
    }

    /// <summary>How long ago a Unix stamp was, by the server's clock.</summary>
    [Kept(KeptFor.Toolbox)]
    public static string turnTimeToDataStr(uint stamp) =>
        DescribeAge(
            DateTimeExtension.FromUnixStamp(stamp),
            DateTimeExtension.FromUnixStamp((uint)TimeTicker.Instance.current)
        );

    [Kept(KeptFor.Toolbox)]
    public static string turnTimeToChinaymd(uint stamp) => activeFormatTimeToString(stamp, "ymd");

    [Kept(KeptFor.Toolbox)]
    public static string turnTimeToChinaymd2(uint stamp) => activeFormatTimeToString(stamp, "md");

    /// <summary>
    /// Writes the parts y, m and d of a Unix stamp in the game's zone, each followed by the separator at its position.
    /// </summary>
    [Kept(KeptFor.Toolbox)]
    public static string formatTimeToString(uint stamp, string format, string split)
    {
        var date = GameTime.InZone(stamp).DateTime;
        return string.Concat(
            format.Select(
                (part, at) =>
                    part switch
                    {
                        'y' => $"{date.Year}{split[at]}",
                        'm' => $"{date.Month}{split[at]}",
                        'd' => $"{date.Day}{split[at]}",
                        _ => "",
                    }
            )
        );
    }

    /// <summary>Writes the parts y, m, d, h (hour) and s (minute) of a Unix stamp in the game's zone, with their units.</summary>
    public static string activeFormatTimeToString(uint stamp, string format)
    {
        var date = GameTime.InZone(stamp).DateTime;
        return string.Concat(
            format.Select(part =>
                part switch
                {
                    'y' => $"{date.Year}年",
                    'm' => $"{date.Month}月",
                    'd' => $"{date.Day}日",
                    'h' => $"{date.Hour:00}:",
                    's' => $"{date.Minute:00}",
                    _ => "",
                }
            )
        );
    }

    private static string DescribeAge(DateTime then, DateTime now)
    {
        if (now.Year - then.Year >= 2)
            return "N年前";
        if ((now - then).Days >= DaysInYear)
            return "1年前";
        if (now.Date != then.Date)
            return $"{then:yyyy-MM-dd}";
        if (now.Hour != then.Hour)
            return $"{now.Hour - then.Hour}小时前";
        var minutes = now.Minute - then.Minute;
        return minutes <= JustNowMinutes ? "刚刚" : $"{minutes}分钟前";
    }
}
