/*
 * Stages the dressed girl through messages sent to her object: her entrance and moves, the
 * background behind her and the particles. The moves are animator states on the anchor m_PosObj,
 * set up where the girl is built. Backgrounds all go through one FigureRoom, where the latest
 * request wins, and the named rooms are fixed ids passed on to Change_BG.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public sealed partial class ClothingManager
{
    private const int ArenaDressingRoom = 100;
    private const int MissionScoreRoom = 101;
    private const int ArenaResultRoom = 102;

    /// <summary>The result's stage after a miss: the same hall, without the fireworks and the confetti.</summary>
    private const int MissedResultRoom = 103;

    public SceneObject? m_Particle_Obj { get; set; }

    /// <summary>The id of the background shown, or <see cref="FigureRoom.None"/>.</summary>
    public int m_nBG_Index => Room.Shown;

    /// <summary>
    /// Its parent is the girl's own object and not m_PosObj, so hiding or moving the anchor leaves
    /// the background in place.
    /// </summary>
    private FigureRoom Room => field ??= new FigureRoom(Owner);

    public static readonly Message ShowGirlMessage = new(nameof(ShowGirl));

    [Message]
    public void ShowGirl()
    {
        m_PosObj.Reactivate();
        Play("show");
    }

    public static readonly Message HideGirlMessage = new(nameof(HideGirl));

    [Message]
    public void HideGirl() => m_PosObj.Active = false;

    public static readonly Message ToLeftMessage = new(nameof(ToLeft));

    [Message]
    public void ToLeft() => Play("toLeft");

    public static readonly Message ToCenterMessage = new(nameof(ToCenter));

    [Message]
    public void ToCenter() => Play("toCenter");

    public static readonly Message MoveToScorePosMessage = new(nameof(MoveToScorePos));

    [Message]
    public void MoveToScorePos() => Play("toScore");

    public static readonly Message<int> ChangeBGMessage = new(nameof(Change_BG));

    /// <summary>
    /// The callback runs when a load ends, also for a background that a later request has replaced.
    /// For the id already shown no load starts, and it does not run.
    /// </summary>
    [Message]
    public void Change_BG(int nID) => Room.Show(nID, () => SmallLoading.GetInit().Close(E_CloseType.All));

    public static readonly Message ChangeBG1v1PlayMessage = new(nameof(Change_BG_1v1_Play));

    [Message]
    public void Change_BG_1v1_Play() => Change_BG(ArenaDressingRoom);

    public static readonly Message ChangeBGMissionScoreMessage = new(nameof(Change_BG_MissionScore));

    [Message]
    public void Change_BG_MissionScore() => Change_BG(MissionScoreRoom);

    public static readonly Message ChangeBG1v1ResultMessage = new(nameof(Change_BG_1v1_Result));

    [Message]
    public void Change_BG_1v1_Result() => Change_BG(ArenaResultRoom);

    public static readonly Message ChangeBGMissedResultMessage = new(nameof(Change_BG_Missed_Result));

    [Message]
    public void Change_BG_Missed_Result() => Change_BG(MissedResultRoom);

    public static readonly Message ParticleShowMessage = new(nameof(Particle_Show));

    [Message]
    public void Particle_Show() => m_Particle_Obj?.Active = true;

    public static readonly Message ParticleHideMessage = new(nameof(Particle_Hide));

    [Message]
    public void Particle_Hide() => m_Particle_Obj?.Active = false;

    /// <summary>Removes the clothes and the background.</summary>
    [Message]
    public void HideAll()
    {
        DebugLogManager.Log("ClothingManager 接收到 HideAll 消息");
        DeleteAttire();
        // This also drops a background still loading: with 101 on its way, the wanted id becomes
        // -1, so 101 is not placed when it arrives.
        Room.Clear();
        DownloadManager.GetInit().ClearAllObj();
    }

    /// <summary>
    /// AddGirl gives the anchor only "show"; the other states come from AddDressingGirl, where
    /// "toLeft" ends at x = -140.
    /// </summary>
    private void Play(string state) => m_PosObj.Find<Animator>()?.Play(state);
}
