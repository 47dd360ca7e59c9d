using Dravo.Game.Data;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The dressing screen's list of one part's clothes. Holding a cell shows its details until it is let go.</summary>
public sealed class Clothing : Component
{
    private const float LongPressSeconds = 0.5f;

    /// <summary>The cells that are in view, or nearly, at the top of the list.</summary>
    private const int FirstIcons = 7;

    /// <summary>Null while no cell is held.</summary>
    private float? m_ftPressTime;

    public DragList<Clothing_Element_Change> List { get; set; } = null!;
    public ClothDetail Detail { get; set; } = null!;

    public static readonly Message<List<AttireTle>> SetClothingDataMessage = new(nameof(SetClothingData));

    [Message]
    public void SetClothingData(List<AttireTle> clothes)
    {
        ClothOrder.Sort(clothes);
        List.Fill(clothes, Show);
        List.ScrollToStart();
        HideDetail();
    }

    public static readonly Message<int> PressOneMessage = new(nameof(PressOne));

    [Message]
    public void PressOne(int nID)
    {
        if (AttireTleHelper.InStance.FindAttireTle(nID) is not { } attire)
            return;
        Detail.Fill(attire);
        m_ftPressTime = Now;
    }

    /// <summary>The details stay until the frame's hooks, so that the click which ends a long press can be told from a tap.</summary>
    [Message]
    public void PressEvent(bool pressed)
    {
        if (!pressed)
            m_ftPressTime = null;
    }

    [Message]
    public void DragEvent() => m_ftPressTime = null;

    protected override void OnEnabled() => HideDetail();

    protected override void OnFrame()
    {
        var isHeld = Now - m_ftPressTime > LongPressSeconds;
        if (isHeld == Detail.Root.Active)
            return;
        Detail.Root.Active = isHeld;
        if (isHeld)
            Guide.Next(DressingGuides.LongPress);
    }

    private static void Show(Clothing_Element_Change cell, AttireTle attire, int index)
    {
        cell.SetIndex(index + 1);
        cell.SetClothingData(attire);
        if (index < FirstIcons)
            cell.ShowChangeIcon();
    }

    private void HideDetail() => (m_ftPressTime, Detail.Root.Active) = (null, false);
}
