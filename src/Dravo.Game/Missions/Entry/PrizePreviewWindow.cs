/*
 * Fills the prize preview from the current mission and leads from it into the talk.
 * PrizePreviewWindow_Open brings the window up, Reset fills it, and PrizePreviewWindow_Confirm
 * checks the power, hides it and travels on to StartTalk, which opens the talk.
 */
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Shows what the current mission can win, and starts it.</summary>
public sealed class PrizePreviewWindow : Component
{
    public const string Name = "Panel-PrizePreview";

    public Label m_Label_MissionName { get; set; } = null!;
    public Label m_Label_Info_1 { get; set; } = null!;
    public Label m_Label_Confirm { get; set; } = null!;
    public BundlePicture Place { get; set; } = null!;
    public List<PrizePreview_Element> m_ElementList { get; } = [];

    [Message]
    public void Reset()
    {
        // Without a current mission the window keeps what it showed before.
        if (MissionRun.Current is not { } mission)
            return;
        m_Label_MissionName.Text = mission.mName;
        Place.Load(BundlePicture.Place(mission.mBackImageID));
        // The cards set the number of rounds, so the mission's type, id and count lists must each
        // have an entry for every card.
        foreach (var (i, cell) in m_ElementList.Index())
        {
            cell.SetIndex(i);
            cell.SetData(new ItemDesc { type = mission.mPrizeTypePreview[i], param = mission.mPrizeIDPreview[i] });
            // Comes after SetData, because ShowCount decides by the kind of prize stored there.
            cell.ShowCount(mission.PrizeCounts[i]);
        }
    }

    protected override void OnStart()
    {
        m_Label_Info_1.Text = Texts.Of(MissionTexts.PrizeHeading);
        m_Label_Confirm.Text = Texts.Of(MissionTexts.Start);
    }
}

public sealed class PrizePreviewWindow_Open : Component
{
    protected override void OnClick()
    {
        Windows.Open(PrizePreviewWindow.Name);
        DressingGuides.NextFirstDressing();
    }
}

public sealed class PrizePreviewWindow_Confirm : Component
{
    public const string Effect = "mission-start";

    private const float EffectSeconds = 3;

    protected override void OnClick()
    {
        if (!Purse.Require(ItemDesc.Power(MissionRun.PowerCost)))
            return;
        Windows.Hide(PrizePreviewWindow.Name);
        // Created with the camera rather than the window, which has just been hidden. If nothing
        // is created, the start goes on without the effect.
        App.Resources.Create(Effect, Base.GetInit().m_Camera)?.Destroy(EffectSeconds);
        DressingGuides.NextFirstDressing();
        Travel.LeaveHub(StartTalk, Travel.LongMask);
    }

    private static void StartTalk()
    {
        Windows.Delete(PrizePreviewWindow.Name);
        Windows.Open(Mission.Name, EUI_Type.MissionChange);
        // Opened after the talk, and only for a new player.
        if (MissionRun.IsNewPlayer)
            Windows.Open(EventWindow.Name, MissionRun.Prologue);
    }
}
