using Dravo.Game.Data;

namespace Dravo.Game.Shell;

/// <summary>What the server tunes through "global-infos". The names are that module's keys; times are in seconds.</summary>
public sealed class GlobalParas
{
    /// <summary>Those of the last load.</summary>
    public static GlobalParas InStance => ConstHelper.InStance.GetGlobalParas();

    public int LoadType { get; set; }
    public int EnergyMaxNum { get; set; }
    public int BattleTotalTime { get; set; }

    /// <summary>The remaining time from which a battle runs at double speed.</summary>
    public float SpeedUpNodeTime { get; set; }

    /// <summary>Time for one unit of energy at normal speed.</summary>
    public float EnergyUnitTime { get; set; }

    /// <summary>Time for one unit of energy at double speed.</summary>
    public float EnergyUnitUpTime { get; set; }

    /// <summary>As "x,y,z".</summary>
    public string? MyBossPosition { get; set; }

    /// <summary>As "x,y,z".</summary>
    public string? EnemyBossPosition { get; set; }

    public float AreaLineSpeed { get; set; }

    /// <summary>Hero battles allowed in a day.</summary>
    public int BattleNumber { get; set; }

    public string? GuideBgId { get; set; }
    public string? GuideTitle { get; set; }

    /// <summary>How long a room waits for a second player; 0 leaves the room connection its own default.</summary>
    public float RoomFindTime { get; set; }

    /// <summary>The power in one friend's gift.</summary>
    public int dailyPresentPower { get; set; }

    /// <summary>How many friends' gifts count in a day.</summary>
    public int dailyMaxPowerPersonNum { get; set; }

    public int MaximumFriends { get; set; }

    /// <summary>A friend who has been silent for longer shows as offline.</summary>
    public int MinimumCommunicationTime { get; set; }

    /// <summary>Outfit score for each clothing level.</summary>
    public int ClothLvScoreAdd { get; set; }

    public int EleExchangeGemCost { get; set; }
}
