namespace Dravo.Game.Store;

/// <summary>The channel names that the game treats specially.</summary>
public static class Channels
{
    /// <summary>No channel at all.</summary>
    public const string Guest = "guest";
    public const string IPhone = "ios";
    public const string Tencent = "tencent";
    public const string Huawei = "huawei";
    public const string Mi = "mi";
    public const string Anzhi = "anzhi";

    /// <summary>The preference that remembers which of that channel's two log-ins she uses.</summary>
    public const string TencentChoiceKey = "TencentType";
}

/// <summary>The values of <see cref="CommonData.iPlatform"/>: whose account the player uses.</summary>
public static class PlatformKind
{
    public const int Guest = 0;
    public const int Android = 1;
    public const int IPhone = 2;
}
