namespace Dravo.Game.Shell;

/// <summary>The distribution channels that a package can be built for.</summary>
public enum E_Platform
{
    /// <summary>The developers' own network.</summary>
    PlatForm_NeiWang,
    Platform_BaiDu,
    Platform_360,
    Platform_UC,
    Platform_DangLe,
    Platform_XiaoMi,
    Platform_Oppo,
}
