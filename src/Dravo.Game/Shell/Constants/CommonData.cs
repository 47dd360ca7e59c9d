namespace Dravo.Game.Shell;

/// <summary>Game-wide constants, and the state of the log-in. Times are in seconds.</summary>
public sealed class CommonData : Singleton<CommonData>
{
    public const float ftUIWidth = 1080;
    public const float ftUIHeight = 1920;

    /// <summary>World units in one layout unit.</summary>
    public const float ftUIScale = 1 / 960f;

    public const float ftUIGlideRate = 20;
    public const float ftCloseDelay = 0.25f;
    public const float ftRandomShopInterval = 3;
    public const float ftNewMapPointLockTime = 5;
    public const float ftLoadMapTime = 5;

    /// <summary>How long the mask between two screens lasts.</summary>
    public const float ftLoadingDuration = 1.5f;

    /// <summary>When the next screen opens beneath that mask.</summary>
    public const float ftLoadingDelay = 1.45f;

    /// <summary>The gold for all the eggs of a lottery at once.</summary>
    public const int n_S_BuyAllPrice = 6000;

    public const string strColor_Red = "[FF6D3B]";
    public const string strColor_Blue = "[48B4D7]";
    public const string strColor_Normal = "[3D2839]";
    public const string strColor_Yellow = "[FF7F34]";
    public const string strColor_End = "[-]";

    // Event codes of the statistics.
    public const string strLog_GemGet = "2";
    public const string strLog_GemCost = "3";
    public const string strLog_MoneyGet = "4";
    public const string strLog_MoneyCost = "5";
    public const string strLog_GemBuy = "6";
    public const string strLog_GoldBuy = "7";
    public const string strLog_PowerGet = "8";
    public const string strLog_PowerCost = "9";

    // Preference keys, and prefixes of keys.
    public const string strLastAvt = "LastAvt-Mission-";
    public const string strBestAvt = "BestAvt-Mission-";
    public const string strBestScore = "BestScore-Mission-";
    public const string strSoundKey = "SoundKey";
    public const string strLightKey = "LightKey";

    /// <summary>Below 1 on a screen that is more than twice as long as wide.</summary>
    public float offsetScale { get; set; } = 1;

    public bool bGameLogIn { get; set; }
    public bool bPlatformLogIn { get; set; }

    /// <summary>The channel's id for the account.</summary>
    public string strUserID { get; set; } = "";

    /// <summary>The version check is done. Until it is, the main scene returns to the update scene.</summary>
    public bool bIsUpdate { get; set; }

    /// <summary>The kind of log-in: 0 guest, 1 platform account on Android, 2 platform account on iOS.</summary>
    public int iPlatform { get; set; } = 1;

    /// <summary>An account change is under way.</summary>
    public bool isChangle { get; set; }

    public bool bGet1v1TicketInfo { get; set; }
}
