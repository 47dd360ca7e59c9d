using System.Text;

namespace Dravo.Game.Shell;

public static class Const
{
    /// <summary>Seconds that the download of a single file may stall.</summary>
    public const double NetDefaultTimeOut = 15;
}

public static class Constant
{
    public const int BASE_VERSION = 1;
}

public static class PublicDefine
{
    public const int nRandomBase = 10000;
}

public static class GlobalSetting
{
    public static class GlobalConfig
    {
        public static Encoding Encoding => Encoding.UTF8;
    }
}
