using Dravo.Game.Missions;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The dressing screen. It lies over the main girl, who keeps the current outfit herself.</summary>
public sealed partial class ChangeClothing : Component
{
    public const string Name = "Panel-ChangeClothing";

    private const float PoseSeconds = 5;

    private float m_ftTakePicDuration;

    public EUI_Type m_eType { get; private set; }

    /// <summary>The outfit that leaving loses nothing of: the one she came in with, or the last one handed in.</summary>
    public AvtData KeptOutfit { get; private set; }

    /// <summary>Whether leaving now would throw away changes to the outfit.</summary>
    public static bool WouldLoseOutfit =>
        Windows.Find(Name)?.Get<ChangeClothing>() is not { } dressing
        || GameData.GetInit().m_Avt != dressing.KeptOutfit;

    /// <summary>Counts the outfit worn now as kept, once a contest or a challenge has taken it.</summary>
    public static void KeepOutfit() => Windows.Find(Name)?.Get<ChangeClothing>()?.KeptOutfit = GameData.GetInit().m_Avt;

    public Label m_MissionName_Label { get; set; } = null!;
    public MissionClock Clock { get; set; } = null!;
    public SceneObject m_Score_Obj { get; set; } = null!;
    public SceneObject m_HideWhileTakePic { get; set; } = null!;

    /// <summary>The buttons and signs that only one way of dressing has.</summary>
    public Dictionary<EUI_Type, SceneObject> ModeControls { get; } = [];

    private bool IsPosing => m_ftTakePicDuration > 0;

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(EUI_Type type)
    {
        m_eType = type;
        KeptOutfit = GameData.GetInit().m_Avt;
        var mission =
            type == EUI_Type.MissionChange ? MissionHelper.InStance.FindMissionTle(PlayerHelper.InStance.mPoint) : null;
        m_MissionName_Label.Text = TitleOf(type) ?? mission?.mName ?? m_MissionName_Label.Text;
        foreach (var (mode, controls) in ModeControls)
            controls.Active = mode == type;
        Tabs.SetTypeButton(mission?.mDisable ?? []);
        Clock.Wind(mission?.mTimeLimit ?? 0);
        Enter(ChangeClothingState.nClothing);
        Owner.Broadcast(Messages.RefreshNewbie);
    }

    public static readonly Message PlayStartMessage = new(nameof(Play_Start));

    [Message]
    public void Play_Start() => Clock.Start();

    public static readonly Message PlayCompleteMessage = new(nameof(Play_Complete));

    [Message]
    public void Play_Complete() => Clock.Complete();

    public static readonly Message ShowScoreMessage = new(nameof(ShowScore));

    [Message]
    public void ShowScore()
    {
        DressingGuides.NextFirstDressing();
        if (m_eType == EUI_Type.PK)
            m_Score_Obj.Send(
                ScoreLerp.SetDestNumMessage,
                new ScoreLerp.ScoreInfo(GameData.AvtData_To_Score(GameData.GetInit().m_Avt), false)
            );
    }

    public static readonly Message TakePictureMessage = new(nameof(Take_Picture));

    [Message]
    public void Take_Picture()
    {
        m_ftTakePicDuration = PoseSeconds;
        m_HideWhileTakePic.Active = false;
        Windows.Girl.Send(ClothingManager.ToCenterMessage);
        SlideDrawers();
    }

    public void Close() => Windows.Open(ChangeExitConfirmWindow.Name, m_eType);

    public static void ChangeToDepot() => DepotWindow.Open(DepotSource.Dressing, StepAside);

    /// <summary>Makes way for the wardrobe or the salon, until <see cref="Resume"/>.</summary>
    public static void StepAside()
    {
        Windows.Girl.Active = false;
        Windows.Hide(Name);
    }

    public static void Resume()
    {
        Windows.Girl.Active = true;
        Windows.Show(Name)?.Send(BackingOutMessage);
    }

    public static void MemoryWindow_Open() => Windows.Show(MemoryWindow.Name);

    protected override void OnFrame()
    {
        if (IsPosing && (m_ftTakePicDuration -= DeltaTime) <= 0)
            EndPose();
    }

    private static string? TitleOf(EUI_Type type) =>
        type switch
        {
            EUI_Type.FreeChange => Texts.Of(DressingTexts.FreeTitle),
            EUI_Type.Beauty => GameData.GetInit().m_strAttireBeautyTheme,
            EUI_Type.Display => Texts.Of(DressingTexts.DisplayTitle),
            EUI_Type.PK => Texts.Of(DressingTexts.ChallengeTitle),
            _ => null,
        };

    /// <summary>A face change whose reply was lost is settled by the player's data, which has been fetched again.</summary>
    public void OnReconnected()
    {
        GameData.GetInit().m_Avt.Face = PlayerHelper.InStance.Face;
        Windows.Girl.Send(Avatar.ShowFaceDetailMessage, true);
    }

    private void EndPose()
    {
        SetState(m_nState);
        m_HideWhileTakePic.Active = true;
        Windows.Girl.Send(ClothingManager.ToLeftMessage);
        m_BG.SetTime();
    }
}
