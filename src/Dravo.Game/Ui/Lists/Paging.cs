namespace Dravo.Game.Ui;

/// <summary>The argument of "SetPage". Pages count from 1.</summary>
public readonly record struct PageNumInfo(int nCurPage, int nMaxPage);

/// <summary>Shows the page as a text.</summary>
public sealed class PageLogic : Component
{
    public Label m_Page_Label { get; set; } = null!;

    [Message]
    public void SetPage(PageNumInfo page)
    {
        m_Page_Label.Text = $"{page.nCurPage}/{page.nMaxPage}";
        Owner.SendUpwards(Messages.UpdateIconInfo);
    }
}

/// <summary>
/// Greys the page buttons that have no page to turn to. They stay tappable, since a tap beyond either end still counts
/// as an attempt to turn.
/// </summary>
public sealed class PageEnds : Component
{
    public SceneObject Back { get; set; } = null!;
    public SceneObject Forward { get; set; } = null!;

    [Message]
    public void SetPage(PageNumInfo page)
    {
        Back.Get<Widget>().Grey = page.nCurPage <= 1;
        Forward.Get<Widget>().Grey = page.nCurPage >= page.nMaxPage;
    }
}

/// <summary>Shows the page as a row of dots, centred on the screen.</summary>
public sealed class PageLogic_2 : Component
{
    private const float DotPitch = 40;
    private const float ftUIScale = 1 / 640f;

    public List<SceneObject> m_BG_List { get; } = [];
    public List<SceneObject> m_FG_List { get; } = [];

    [Message]
    public void SetPage(PageNumInfo page)
    {
        Owner.SetWorldX((1 - page.nMaxPage) / 2f * ftUIScale * DotPitch);
        foreach (var (i, dot) in m_BG_List.Index())
            dot.Active = i < page.nMaxPage;
        m_FG_List.ShowOnly(page.nCurPage - 1);
    }
}

/// <summary>A button that turns its target's page.</summary>
public sealed class FlipPage : Component
{
    public SceneObject m_DestObj { get; set; } = null!;
    public bool m_bAdd { get; set; }

    protected override void OnClick() =>
        m_DestObj.Send(m_bAdd ? PagedStrip.PageNumAddMessage : PagedStrip.PageNumReduceMessage);
}
