using Dravo.Game.Data;
using Dravo.Game.Missions;
using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The wardrobe's strip of part tabs, each with its number of new clothes.</summary>
/// <param name="leeway">How far from the middle a chosen tab may lie, in layout units, and still leave its neighbour in sight.</param>
public sealed class DepotTabs(DragScroller strip, IReadOnlyList<DepotPart> tabs, float leeway)
{
    private const float GlideSeconds = 0.3f;

    public static IReadOnlyList<EAvtPart> Order { get; } = [.. PartTabs.ClothingParts, .. PartTabs.AccessoryParts];

    public static int EPart_To_Index(EAvtPart part) => Order.Index().FirstOrDefault(tab => tab.Item == part).Index;

    public void Show(EAvtPart shown)
    {
        tabs.Select(tab => tab.m_SelectOn).ShowOnly(EPart_To_Index(shown));
        foreach (var part in Order)
            CountNew(part);
    }

    /// <summary>Moves the strip just far enough for a tab to be clear of the screen's edges.</summary>
    public void BringIntoView(EAvtPart part, bool glides)
    {
        var (row, tabX) = (strip.m_PosObj, tabs[EPart_To_Index(part)].Owner.LocalPosition.X);
        var before = row.LocalPosition.X;
        var wanted = Math.Clamp(before, -tabX - leeway, -tabX + leeway);
        strip.JumpTo(Math.Clamp(wanted * Kit.WorldPerUnit, strip.Min, strip.Max));
        var glide = Motion.From(Pose.Of(x: before - row.LocalPosition.X), glides ? GlideSeconds : 0);
        row.Get<Animator>().With("glide", glide).Play("glide");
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
        DepotWindow.Panel?.Send(DepotWindow.ResetMessage, m_ePart);
        if (m_ePart == EAvtPart.DRESS)
            WardrobeGuides.Next();
    }
}
