using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>The board of announcements. Its lengths are pixels of a 720 × 1280 screen.</summary>
public sealed class GamePlacardWindow : Component
{
    public const string Name = "Panel-GamePlacardWindow";
    public const float ViewHeight = 300;
    private const float ftUIScale = 1 / 640f;

    public Label m_Label_Close { get; set; } = null!;
    public Label m_Text_Label { get; set; } = null!;

    /// <summary>How far above the screen's centre the text begins.</summary>
    public float m_ftTop { get; set; } = 215;

    public static readonly Message<List<LadiesAnnouncement>> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(List<LadiesAnnouncement> announcements)
    {
        m_Text_Label.Text = string.Concat(announcements.Select(item => $"{item.title}\n{item.ctx}\n"));
        var top = m_ftTop * ftUIScale;
        Owner.Send(Drag_Common.SetMinTopMessage, top);
        Owner.Send(Drag_Common.SetDestYMessage, top);
        Owner.Send(DragScroller.ResetForceMessage);
        Owner.Send(Drag_Common.SetMaxTopMessage, top + ftUIScale * Math.Max(0, m_Text_Label.TextSize.Y - ViewHeight));
    }

    public void Close()
    {
        Windows.Delete(Name);
        if (!CommonData.InStance.bIsUpdate)
            App.Scenes.Find(DownLoadWindow.Name)?.Send(DownLoadWindow.CheckFilesMessage);
    }

    protected override void OnStart() => m_Label_Close.Text = "";
}
