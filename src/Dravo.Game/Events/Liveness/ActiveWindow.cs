using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The liveness page of the activity hub: today's value, its chests and the options that earn it.</summary>
public sealed class ActiveWindow : Component
{
    /// <summary>Options that count but are not offered: their features lie elsewhere or are closed.</summary>
    private static readonly HashSet<int> Unlisted = [2, 3, 5, 6, 8, 10];

    public Label m_Label_Progress { get; set; } = null!;
    public Picture m_Progress_FG { get; set; } = null!;
    public DragList<Active_Element> m_ElementList { get; set; } = null!;

    /// <summary>The chest buttons, which change look once opened.</summary>
    public List<ActivePrizeWindow_Open> Chests { get; } = [];

    public static IEnumerable<EnliveOptions> Listed =>
        EnlivenHelper.InStance.mEnliveOptions.OfType<EnliveOptions>().Where(option => !Unlisted.Contains(option.indx));

    public void Refresh()
    {
        var value = EnlivenHelper.InStance.mEnlivenValue;
        m_Progress_FG.ShowShare(value / (float)EnlivenHelper.FullValue);
        m_Label_Progress.Text = Texts.Of(50044) + $"{value}/{EnlivenHelper.FullValue}";
        m_ElementList.Fill(Listed, (row, option) => row.SetData(option));
        foreach (var chest in Chests)
            chest.Refresh();
    }

    protected override void OnEnabled()
    {
        Refresh();
        StatAgent.EntryScene("Huoyuedu");
    }

    protected override void OnDisabled() => StatAgent.QuitScene("Huoyuedu");
}

/// <summary>One option of the liveness page, with the way to where it is done.</summary>
public sealed class Active_Element : Component
{
    /// <summary>By option: the mission whose reaching opens its go-to button, that of the feature it leads to.</summary>
    public static readonly int[] m_UnlockLimit =
    [
        Openings.FromTheStart,
        Openings.Making,
        Openings.Shop,
        5,
        Openings.Shop,
        Openings.Shop,
        Openings.Shop,
        Openings.FromTheStart,
        9,
        Openings.Arena,
        Openings.FromTheStart,
        Openings.FromTheStart,
    ];

    public Label m_Label_Name { get; set; } = null!;
    public Label m_Label_Progress { get; set; } = null!;
    public Label m_Label_Prize { get; set; } = null!;
    public Label m_Label_GoTo { get; set; } = null!;
    public UIButton m_Button_GoTo { get; set; } = null!;
    public UIButton m_Button_Lock { get; set; } = null!;
    public SceneObject Done { get; set; } = null!;
    public EnliveOptions? m_Data { get; private set; }

    public void SetData(EnliveOptions option)
    {
        m_Data = option;
        var k = option.indx;
        var progress = EnlivenHelper.InStance.mEnliveStatus[k];
        m_Label_Name.Text = Texts.Of(50000 + 2 * k) + option.num + Texts.Of(50001 + 2 * k);
        m_Label_Progress.Text = Texts.Of(50024) + $"{progress}/{option.num}";
        m_Label_Prize.Text = Texts.Of(50025) + option.enli;

        var complete = progress >= option.num;
        var unlocked = Guide.HasReached(m_UnlockLimit[k]);
        m_Label_GoTo.Text = Texts.Of(complete ? 50027 : 50026);
        Done.Active = complete;
        m_Button_GoTo.Owner.Active = !complete && unlocked && LivenessGoTo.Leads(k);
        m_Button_Lock.Owner.Active = !complete && !unlocked;
    }

    public void LockTip()
    {
        if (m_Data is { } option)
            Windows.Toast(Guide.LockText(m_UnlockLimit[option.indx]));
    }

    public void SelectOne()
    {
        if (m_Data is not { } option)
            return;
        Windows.Delete(ActivitiesWindow.Name);
        LivenessGoTo.Go(option.indx);
    }
}
