/*
 * Keeps the locks and the new-item badges of the dressing screen's tabs. PartMenuLayout has to
 * fill Parts and Accessories before SetTypeButton or the badge methods are called. Clicks don't
 * pass through PartTabs: the component on each button tells the dressing screen its state and
 * part, and the one on the lock shows a tip.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <param name="Lock">Covers the button while a mission forbids the part.</param>
public sealed record PartTab(UIButton Button, SceneObject Badge, SceneObject Lock)
{
    /// <summary>
    /// Sets both together, so that either the button or the lock is live, not both.
    /// </summary>
    public void Allow(bool allowed) => (Button.Enabled, Lock.Active) = (allowed, !allowed);

    public void ShowNew(int count) => (Badge.Active, Badge.Child<Label>("Label").Text) = (count > 0, $"{count}");
}

/// <summary>The dressing screen's tabs: one for each part, and one that leads to the accessories' own.</summary>
public sealed class PartTabs
{
    /// <summary>
    /// The order is that of the tabs, from the top down.
    /// </summary>
    public static IReadOnlyList<EAvtPart> ClothingParts { get; } =
    [
        EAvtPart.HAIRFRONT,
        EAvtPart.DRESS,
        EAvtPart.OVERCOAT,
        EAvtPart.CLOTH,
        EAvtPart.PANTS,
        EAvtPart.SOCKS,
        EAvtPart.SHOOES,
    ];

    /// <summary>
    /// Leans on the order of EAvtPart: a slot from HEADDRESS upwards counts as an accessory.
    /// </summary>
    public static IEnumerable<EAvtPart> AccessoryParts => AvtData.Slots.Where(part => part >= EAvtPart.HEADDRESS);

    public Dictionary<EAvtPart, PartTab> Parts { get; } = [];
    public PartTab Accessories { get; set; } = null!;

    public void SetTypeButton(IReadOnlyCollection<int> disabledParts)
    {
        foreach (var (part, tab) in Parts)
            tab.Allow(!disabledParts.Contains((int)part));
        // Reads the buttons just set above, so it must follow the loop. One allowed accessory is
        // enough to keep the way to their page open.
        Accessories.Allow(AccessoryParts.Any(part => Parts[part].Button.Enabled));
    }

    public void RefreshAllPartNewItem()
    {
        foreach (var part in Parts.Keys)
            UpdateNewNum(part);
    }

    public void UpdateNewNum(EAvtPart part)
    {
        // A part without a tab is passed over.
        Parts.GetValueOrDefault(part)?.ShowNew(GetNewItemNum(part));
        // The shared badge is summed afresh: two new bags and one new headdress show 3.
        if (part >= EAvtPart.HEADDRESS)
            Accessories.ShowNew(AccessoryParts.Sum(GetNewItemNum));
    }

    /// <summary>
    /// An item counts only with both flags at 1, so a new one that isn't active is left out.
    /// </summary>
    private static int GetNewItemNum(EAvtPart part) =>
        AttrireDepotHelper
            .InStance.FindAttireTypeDepot((int)part)
            .Count(cloth => cloth is { nNewFlag: 1, nActiveFlag: 1 });
}

public sealed class ChangeClothingStateChange : Component
{
    public ChangeClothingState m_nState { get; set; }
    public EAvtPart m_Part { get; set; }

    protected override void OnClick()
    {
        Windows.Tell(ChangeClothing.Name, ChangeClothing.SetStateMessage, m_nState);
        Windows.Tell(ChangeClothing.Name, ChangeClothing.SetPartMessage, m_Part);
        ClothingResManager.GetInit().ClearAllAssetBundle(false);
    }
}

public sealed class ChangeClothing_Lock : Component
{
    protected override void OnClick() => Windows.Tip(Texts.Of(DressingTexts.PartLocked));
}
