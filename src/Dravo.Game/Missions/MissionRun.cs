using Dravo.Game.Dress;
using Dravo.Game.Player;

namespace Dravo.Game.Missions;

/// <summary>What the screens of a mission share, from its preview to its result.</summary>
public static class MissionRun
{
    /// <summary>The server takes it when the score is reported.</summary>
    public const int PowerCost = 4;

    /// <summary>The mission that is never played: its after talk is the opening story.</summary>
    public const int Prologue = 0;

    public const int FirstMission = 1;

    public static MissionHelper.MissionTle? Current =>
        MissionHelper.InStance.FindMissionTle(PlayerHelper.InStance.mPoint);

    public static bool IsNewPlayer => !WasPlayed(FirstMission);

    public static bool WasPlayed(int mission) => PlayerMissionHelper.InStance.FindMapMissionStatus(mission) is not null;

    /// <summary>These clothes with the player's own face.</summary>
    public static AvtData OutfitOf(params IEnumerable<int> clothes) =>
        GameData.ConvertToAvtDataFromArray(clothes) with
        {
            Face = PlayerHelper.InStance.Face,
        };

    /// <summary>The colour record may still be another outfit's, in levels that these clothes do not come in.</summary>
    public static void WearPlain(this SceneObject girl, AvtData outfit)
    {
        GameData.GetInit().m_AvtColor = default;
        girl.Send(ClothingManager.ResetMessage, outfit);
    }
}
