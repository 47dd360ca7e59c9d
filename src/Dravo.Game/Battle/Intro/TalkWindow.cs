using Dravo.Game.Missions;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>The talk that greets a new player and leads her to the choice of an element.</summary>
public sealed class TalkWindow : Component
{
    public const string Name = BundlesNameConfig.TalkWindow;

    private const int Beach = 5;

    private Queue<TalkMo> lines = [];

    public TalkStage Stage { get; set; } = null!;

    public static void Open() =>
        PanelHelper.Instance().ShowPanel(TalkWindow.Name, panel => panel.Get<TalkWindow>().initData());

    public void initData()
    {
        lines = new(TalkHelper.InStance.getTalkDict().OrderBy(line => line.Key).Select(line => line.Value));
        Reset();
    }

    public void TalkNext()
    {
        if (!Stage.FinishLine())
            SetTalk();
    }

    private void Reset()
    {
        Stage.Clear();
        if (lines.Count > 0)
            Stage.ShowPlace(Beach, () => SmallLoading.GetInit().Close(E_CloseType.All));
        SetTalk();
    }

    private void SetTalk()
    {
        if (lines.TryDequeue(out var line))
            Stage.SetTalk(line.AsLine());
        else
            Close();
    }

    /// <summary>The scene stays until the mask has faded in, so that the hub behind it is not seen.</summary>
    private void Close()
    {
        SmallLoading.GetInit().Open(CommonData.ftLoadingDuration, isFull: true);
        After(MaskLook.FadeSeconds, HandOver);
    }

    private void HandOver()
    {
        HideAll();
        PanelHelper.Instance().ClosePanel(TalkWindow.Name);
        TeamWindow.Open(() =>
            PanelHelper.Instance().ShowPanel(CoverTeamWindow.Name, cover => cover.Get<CoverTeamWindow>().Reset())
        );
    }

    private void HideAll()
    {
        Stage.Clear();
        DownloadManager.GetInit().ClearAllObj();
    }
}
