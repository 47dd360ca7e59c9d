namespace Dravo.Game.Ui;

/// <summary>Where the cells of a <see cref="PagedStrip"/> lie: centred rows, the first of them at y 0.</summary>
public sealed record PageGrid(int Columns, int PerPage, float ColumnPitch, float RowPitch)
{
    public (float X, float Y) PlaceOf(int index)
    {
        var (page, slot) = Math.DivRem(index, PerPage);
        var (row, column) = Math.DivRem(slot, Columns);
        return (page * PagedStrip.PageWidth + (column - (Columns - 1) / 2f) * ColumnPitch, -row * RowPitch);
    }
}

public static partial class Kit
{
    /// <summary>The page number, "Label-Page", between the buttons "left" and "right"; about 370 wide.</summary>
    public static void AddPager(this SceneObject parent, PagedStrip pages, float x, float y)
    {
        const float arrowX = 140;
        var back = parent.AddRoundButton("left", null, x - arrowX, y, Tone.Sky, size: 88);
        var forward = parent.AddRoundButton("right", null, x + arrowX, y, Tone.Sky, size: 88);
        back.Flipping(pages, forwards: false);
        forward.Flipping(pages, forwards: true);
        pages.m_PageLabel = parent.AddPlate("pill", x, y, 170, 64).Named("Label-Page").Owner;
        pages.m_PageLabel.Add<PageLogic>().m_Page_Label = pages.m_PageLabel.AddLabel("", 0, 0, TextStyle.Strong);
        pages.m_PageLabel.Add<PageEnds>(ends => (ends.Back, ends.Forward) = (back.Owner, forward.Owner));
    }
}
