namespace Dravo.Game.Shell;

/// <summary>Flags that carry a request from one scene to the next.</summary>
public sealed class GlobalConfig : Singleton<GlobalConfig>
{
    /// <summary>The value of <see cref="LoadType"/> and <see cref="OpenType"/> when nothing is requested.</summary>
    public const int None = -1;

    public const int LoadBattle = 1;

    public const int OpenBattlePanel = 1;
    public const int OpenWardrobe = 2;
    public const int OpenHeroTeam = 3;

    /// <summary>A match that the last run left in the middle of its battle is told at the hub.</summary>
    public const int OpenUnfinishedBattle = 4;

    /// <summary>Where the loading scene leads: to the main scene, unless it is <see cref="LoadBattle"/>.</summary>
    public int LoadType { get; set; } = None;

    /// <summary>The window that opens over the hub after a battle.</summary>
    public int OpenType { get; set; } = None;

    /// <summary>A developer's switch for the battle roles.</summary>
    public bool IsTestDebug { get; set; }

    /// <summary>The chat or the friend window is open, and answers the back key.</summary>
    public bool IsChatOpen { get; set; }

    /// <summary>She comes from a score screen or a guide, so the map skips the log-in prize once.</summary>
    public bool IsScoreEnd { get; set; }
}
