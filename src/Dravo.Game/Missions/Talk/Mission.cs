/*
 * Plays the opening talk of a mission or theme stage line by line and then hands over to what
 * follows. Reset loads the Briefing for the given mode and shows its first line, and each tap
 * reaches TalkNext. After the last line a mission goes on to the confirm window, while a theme
 * goes straight to dressing. The mode kept by Reset decides that, so Reset must come before any
 * tap.
 */
using Dravo.Game.Contests;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The window that plays a <see cref="Briefing"/>.</summary>
public sealed class Mission : Component
{
    public const string Name = "Panel-Mission";

    private const string StatisticsScene = "Renwu";

    private EUI_Type m_eType;
    private IReadOnlyList<int> lines = [];
    private int m_nTalkIndex;

    public TalkStage Stage { get; set; } = null!;
    public Label m_MissionNameLabel { get; set; } = null!;
    public SceneObject m_Button_Skip { get; set; } = null!;

    public static void Dismiss()
    {
        Windows.Tell(Name, Messages.HideAll);
        Windows.Delete(Name);
    }

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(EUI_Type type)
    {
        m_eType = type;
        m_Button_Skip.Active = false;
        // Without a briefing the skip button stays hidden and the stage is left as it was.
        if (Briefing.Current(type) is not { } briefing)
            return;

        if (type == EUI_Type.Theme)
            ClothingResManager.GetInit().ClearAllAssetBundle(false);
        else
            m_Button_Skip.Active = MissionRun.WasPlayed(PlayerHelper.InStance.mPoint);
        m_MissionNameLabel.Text = briefing.Title;
        Stage.ShowPlace(briefing.Place, () => SmallLoading.GetInit().Close(E_CloseType.All));

        (lines, m_nTalkIndex) = ([.. briefing.Lines], 0);
        // The first line is shown here, so the index starts at 0 for a line already on stage and
        // TalkNext counts up before it reads.
        if (briefing.Talk is [var first, ..])
            Stage.SetTalk(first);
        Owner.Broadcast(Messages.RefreshNewbie);
    }

    [Message]
    public void HideAll()
    {
        Stage.Clear();
        DownloadManager.GetInit().ClearAllObj();
    }

    public void TalkNext()
    {
        // A tap during the writing only completes the line; the next tap moves on.
        if (Stage.FinishLine())
            return;
        // Past the end ElementAtOrDefault gives 0, which fails the test and ends the talk. For a
        // talk of 11, 12, 13, 12 the last id is the key line and is not played: 11 is shown by
        // Reset, two moves bring 12 and 13, and the third ends it.
        if (lines.ElementAtOrDefault(++m_nTalkIndex) is > 0 and var line)
        {
            Stage.SetTalk(line);
        }
        else if (m_eType == EUI_Type.Theme)
        {
            StartThemeStage();
        }
        else
        {
            Windows.Show(MissionConfirmWindow.Name);
            DressingGuides.NextFirstDressing();
        }
    }

    public void TalkSkip() => Windows.Show(MissionConfirmWindow.Name);

    public void Close() => Windows.Open(MissionExitConfirmWindow.Name, m_eType);

    protected override void OnEnabled() => StatAgent.EntryScene(StatisticsScene);

    protected override void OnDisabled() => StatAgent.QuitScene(StatisticsScene);

    private void StartThemeStage()
    {
        // Clears the stage and its downloads before the window is switched off and the dressing
        // room opens.
        HideAll();
        Owner.Active = false;
        var girl = Windows.Open(ArenaGirls.Dressing, MissionRun.OutfitOf());
        girl?.Send(ClothingManager.ChangeBG1v1PlayMessage);
        girl?.Send(ClothingManager.ShowGirlMessage);
        Windows.Open(ThemeWindow.Name);
    }
}
