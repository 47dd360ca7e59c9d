namespace Dravo.Game;

public sealed partial class ClothingManager
{
    private const int ArenaDressingRoom = 100;
    private const int MissionScoreRoom = 101;
    private const int ArenaResultRoom = 102;

    public SceneObject? m_Particle_Obj { get; set; }

    /// <summary>The id of the background shown, or <see cref="FigureRoom.None"/>.</summary>
    public int m_nBG_Index => Room.Shown;

    private FigureRoom Room => field ??= new FigureRoom(Owner);

    [Message]
    public void ShowGirl()
    {
        m_PosObj.Reactivate();
        Play("show");
    }

    [Message]
    public void HideGirl() => m_PosObj.Active = false;

    [Message]
    public void ToLeft() => Play("toLeft");

    [Message]
    public void ToCenter() => Play("toCenter");

    [Message]
    public void MoveToScorePos() => Play("toScore");

    [Message]
    public void Change_BG(int nID) => Room.Show(nID, () => SmallLoading.GetInit().Close(E_CloseType.All));

    [Message]
    public void Change_BG_1v1_Play() => Change_BG(ArenaDressingRoom);

    [Message]
    public void Change_BG_MissionScore() => Change_BG(MissionScoreRoom);

    [Message]
    public void Change_BG_1v1_Result() => Change_BG(ArenaResultRoom);

    [Message]
    public void Particle_Show() => m_Particle_Obj?.Active = true;

    [Message]
    public void Particle_Hide() => m_Particle_Obj?.Active = false;

    /// <summary>Removes the clothes and the background.</summary>
    [Message]
    public void HideAll()
    {
        DebugLogManager.Log("ClothingManager 接收到 HideAll 消息");
        DeleteAttire();
        Room.Clear();
        DownloadManager.GetInit().ClearAllObj();
    }

    private void Play(string state) => m_PosObj.Find<Animator>()?.Play(state);
}
