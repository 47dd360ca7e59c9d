using Dravo.Game.Data;
using Dravo.Game.Net;

namespace Dravo.Game.Shell;

/// <summary>Who this client is and which servers it talks to. The first one serves the whole run.</summary>
public sealed class ServerInfo : SceneSingleton<ServerInfo>
{
    /// <summary>The preference that holds the installed resource version.</summary>
    public const string m_KeyVal = "ResVersion";

    private static readonly Dictionary<E_Platform, string> ChannelNames = new()
    {
        [E_Platform.Platform_BaiDu] = "baidu",
        [E_Platform.Platform_360] = "360",
        [E_Platform.Platform_UC] = "uc",
        [E_Platform.Platform_DangLe] = "dcn",
        [E_Platform.Platform_XiaoMi] = "mi",
        [E_Platform.Platform_Oppo] = "oppo",
    };

    public static int InstalledResources => App.Preferences.GetInt(m_KeyVal);

    public E_Platform CurPlatform { get; set; } = GameSettings.Current.Distribution;
    public string CurName { get; private set; } = "";
    public string m_strVersion { get; } = "1.2.2.0000";
    public string m_strKeys => GameSettings.Current.ServerKey;

    /// <summary>The game server.</summary>
    public string m_strServer { get; set; } = "";

    /// <summary>The content server's folder, with its closing slash.</summary>
    public string m_cdn { get; set; } = "";

    /// <summary>The resource version sent in the last version check.</summary>
    public int m_ResVersion { get; set; }

    /// <summary>The address of the package on offer, or the host of the patch.</summary>
    public string m_ResServer { get; set; } = "";
    public string m_ResMd5 { get; set; } = "";

    /// <summary>In kilobytes.</summary>
    public int m_ResSize { get; set; }

    /// <summary>A developer's <see cref="OverrideFile"/> is in force.</summary>
    public bool HasOverride => OverrideFile.IsPresent;

    /// <summary>The map is open up to this point while <see cref="HasOverride"/>.</summary>
    public int CurPoint { get; set; } = 100;

    public static ServerInfo GetInit() => Instance;

    public string GetNameFormPlatform(E_Platform platform) =>
        CurName = ChannelNames.GetValueOrDefault(platform, ChannelNames[E_Platform.Platform_360]);

    [Kept(KeptFor.Host)]
    public E_Platform GetPlatformFormName(string? name)
    {
        CurPlatform = ChannelNames.Keys.FirstOrDefault(key => ChannelNames[key] == name, E_Platform.Platform_360);
        App.Log.Info($"当前游戏平台__________________________{CurPlatform}");
        return CurPlatform;
    }

    /// <summary>Points the request layer at the game server.</summary>
    public void Connect() => GameHttpHelper.InStance.Initialize(m_strServer);

    /// <summary>Loads the game-data document from the content server.</summary>
    /// <param name="notify">Gets the number of modules begun, and of all modules.</param>
    public void InitConst(Action callback, Action failed, Action<int, int>? notify = null) =>
        ConstLoader.LoadDocument(m_cdn, callback, failed, notify);

    protected override void OnAwake()
    {
        Owner.KeepAcrossScenes();
        GetNameFormPlatform(CurPlatform);
    }

    protected override void OnEnabled()
    {
        if (Instance != this)
            Owner.Destroy();
    }
}
