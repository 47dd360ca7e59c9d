namespace Dravo.Game;

/// <summary>The wardrobe's strip of part tabs, each with its number of new clothes.</summary>
public sealed class DepotTabs(DragScroller strip, IReadOnlyList<DepotPart> tabs)
{
    public static IReadOnlyList<EAvtPart> Order { get; } =
    [
        EAvtPart.HAIRFRONT,
        EAvtPart.DRESS,
        EAvtPart.OVERCOAT,
        EAvtPart.CLOTH,
        EAvtPart.PANTS,
        .. AvtData.Slots.SkipWhile(part => part != EAvtPart.SOCKS),
    ];

    public static int EPart_To_Index(EAvtPart part) => Order.Index().FirstOrDefault(tab => tab.Item == part).Index;

    public void Show(EAvtPart shown)
    {
        tabs.Select(tab => tab.m_SelectOn).ShowOnly(EPart_To_Index(shown));
        foreach (var part in Order)
            CountNew(part);
    }

    /// <summary>Scrolls the strip so that a tab is as near to the middle as it can be.</summary>
    public void BringIntoView(EAvtPart part)
    {
        var offset = tabs[EPart_To_Index(part)].Owner.LocalPosition.X * Kit.WorldPerUnit;
        strip.JumpTo(Math.Clamp(-offset, strip.Min, strip.Max));
    }

    public void CountNew(EAvtPart part)
    {
        var reached = MapHelper.InStance.FindMapMissionPoint((int)PlayerHelper.InStance.nMaxActivePoint)?.nMissionID;
        var count = AttireTleHelper
            .InStance.FindAttireTleLt((int)part)
            .Count(attire => attire?.nMissionAcitve <= reached && attire!.Held() is { nNewFlag: 1, isClick: false });
        var badge = tabs[EPart_To_Index(part)].NewBadge;
        badge.Active = count > 0;
        badge.Child<Label>("Label").Text = $"{count}";
    }
}

/// <summary>The tab of one part.</summary>
public sealed class DepotPart : DragForwarder
{
    public EAvtPart m_ePart { get; set; }

    /// <summary>The strip, which a drag on the tab scrolls.</summary>
    public SceneObject m_Target_Obj { get; set; } = null!;

    public SceneObject m_SelectOn { get; set; } = null!;
    public SceneObject NewBadge { get; set; } = null!;

    protected override SceneObject Receiver => m_Target_Obj;

    protected override void OnClick()
    {
        DepotWindow.Panel?.Send(nameof(DepotWindow.Reset), m_ePart);
        if (m_ePart == EAvtPart.DRESS)
            WardrobeGuides.Next();
    }
}
