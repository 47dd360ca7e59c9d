/*
 * Runs the activity hub as a set of tabs of which one page shows at a time. Open shows the window
 * by name and then steers it by messages, first SetIndex for the tab and then SetPart for an entry
 * of the event page. The lists are filled by ActivitiesLayout and share the tab number as index.
 * OnEnabled sets the badges and SetIndex puts out the chosen tab's.
 */
using Dravo.Game.Dress;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The activity hub: the event page, the liveness page and the prize centre, one tab each.</summary>
public sealed class ActivitiesWindow : Component
{
    public const string Name = "Panel-HuoDong";

    public const int EventsTab = 0;
    public const int LivenessTab = 1;
    public const int PrizeCentreTab = 3;
    /// <summary>
    /// Length of the lists, not the count of tabs: index 3 is in use, so 2 stays an empty slot.
    /// </summary>
    public const int Tabs = 4;

    public static readonly Message<int> SetIndexMessage = new(nameof(SetIndex));
    public static readonly Message<int> SetPartMessage = new(nameof(SetPart));
    public static readonly Message RefreshPrizeCenterUIMessage = new(nameof(RefreshPrizeCenterUI));

    private static readonly Vector3 ChosenScale = new(1, 1.1f, 1);

    /// <summary>By tab; tab 2 has no page.</summary>
    public SceneObject?[] m_WindowList { get; } = new SceneObject?[Tabs];

    public Toggle?[] m_ButtonList { get; } = new Toggle?[Tabs];
    public SceneObject?[] m_TipList { get; } = new SceneObject?[Tabs];
    public PrizeCenter m_PrizeCenter_Obj { get; set; } = null!;

    /// <summary>Shows the hub at a tab, and with <paramref name="part"/> at one of the event page's entries.</summary>
    public static void Open(int tab, int? part = null)
    {
        Windows.Show(Name);
        Windows.Tell(Name, SetIndexMessage, tab);
        // Must follow SetIndex, which puts the event page back on its list and would undo the
        // choice.
        if (part is { } entry)
            Windows.Tell(Name, SetPartMessage, entry);
    }

    [Message]
    public void SetIndex(int n)
    {
        foreach (var (k, page) in m_WindowList.Index())
            page?.Active = k == n;
        foreach (var (k, tab) in m_ButtonList.Index())
        {
            tab?.IsOn = k == n;
            tab?.Owner.LocalScale = k == n ? ChosenScale : Vector3.One;
        }
        // An n outside the lists finds no badge here and leaves the pages hidden, as 2 does.
        m_TipList.ElementAtOrDefault(n)?.Active = false;
        if (n == EventsTab)
            m_WindowList[EventsTab]?.Send(ActivitiesEvent.OpenMessage, ActivitiesEvent.EntryList);
    }

    /// <summary>
    /// A negative number shows the list; one without a sub-page, such as 6, leaves the event page
    /// blank.
    /// </summary>
    [Message]
    public void SetPart(int p) => m_WindowList[EventsTab]?.Send(ActivitiesEvent.OpenMessage, p);

    [Message]
    public void RefreshPrizeCenterUI() => m_PrizeCenter_Obj.RefreshElement();

    public void Select_0() => SetIndex(0);

    public void Select_1() => SetIndex(1);

    public void Select_3() => SetIndex(3);

    public void Close()
    {
        Windows.Delete(Name);
        ClothingResManager.GetInit().ClearAllAssetBundle(false);
    }

    protected override void OnEnabled()
    {
        InitTip();
        StatAgent.EntryScene("Huodong");
    }

    protected override void OnDisabled() => StatAgent.QuitScene("Huodong");

    /// <summary>
    /// The event tab's badge lights every time, the other two only when something waits.
    /// </summary>
    private void InitTip()
    {
        m_TipList[EventsTab]?.Active = true;
        m_TipList[LivenessTab]?.Active = EnlivenHelper.InStance.HasPrizeToClaim;
        m_TipList[PrizeCentreTab]?.Active = GameData.GetInit().m_PrizeCenter.Count > 0;
    }
}
