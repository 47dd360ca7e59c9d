/*
 * Shows rewards one at a time from a queue whose head is the entry on screen. Add appends an entry
 * and NextOne removes the head; both then redraw through ShowItemInfo when needed and refresh the
 * waiting count. ShowItemInfo only peeks, so the entry stays queued until the player dismisses it.
 * The layout must assign the labels, pictures and icons before the first entry arrives.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

internal static class RewardTexts
{
    public const int Title = 50525;
    public const int MaterialLead = 50526;
    public const int MaterialUnit = 50527;
    public const int AttireLead = 50528;
    public const int AttireUnit = 50529;
    public const int GoldLead = 50530;
    public const int GoldUnit = 50531;
    public const int GemLead = 50532;
    public const int GemUnit = 50533;
    public const int PowerLead = 50534;
    public const int PowerUnit = 50535;
    public const int MaxPower = 50536;
}

/// <summary>The reward pop-up. It shows its queue one entry at a time, and an entry leaves only through "NextOne".</summary>
public sealed partial class GetItemWindow : Component
{
    /// <summary>Seconds within which further rewards join the queue without replaying the opening.</summary>
    private const float SameBatch = 0.2f;

    private readonly Queue<Item_Get> m_DataList = new();
    /// <summary>
    /// Set each time an entry is drawn, also by NextOne, so the batch window runs from the latest
    /// drawing and not from the first reward.
    /// </summary>
    private float m_ftLastShowTime;

    public Label m_Label_Title { get; set; } = null!;
    public Label Lead { get; set; } = null!;
    public Label m_InfoLabel { get; set; } = null!;

    /// <summary>How many rewards wait behind the one shown.</summary>
    public Label Waiting { get; set; } = null!;

    /// <summary>Makes its entrance anew with each reward.</summary>
    public SceneObject m_Scale_Obj { get; set; } = null!;
    public Dictionary<EItemType, SceneObject> Icons { get; } = [];
    public Picture m_IconObj_Material { get; set; } = null!;
    public ClothPreview m_Attire_Point { get; set; } = null!;

    /// <summary>The marks of a cloth's grades, the best first.</summary>
    public List<SceneObject> m_Lv_List { get; } = [];

    public static readonly Message<Item_Get> AddMessage = new(nameof(Add));

    [Message]
    public void Add(Item_Get entry)
    {
        m_DataList.Enqueue(entry);
        // Two rewards sent together draw once: the second finds a count of 2 and almost no time
        // gone, so it only raises the waiting count. After 0.2 seconds an arrival replays the
        // entrance, still with the head of the queue and not the newcomer.
        if (m_DataList.Count == 1 || Now - m_ftLastShowTime >= SameBatch)
            ShowItemInfo();
        ShowWaiting();
    }

    public static readonly Message NextOneMessage = new(nameof(NextOne));

    [Message]
    public void NextOne()
    {
        // TryDequeue tolerates an empty queue, so an extra press just sends ScaleEnd again.
        m_DataList.TryDequeue(out _);
        if (m_DataList.Count > 0)
            ShowItemInfo();
        else
            Owner.Send(Messages.ScaleEnd);
        ShowWaiting();
    }

    protected override void OnStart() => m_Label_Title.Text = Texts.Of(RewardTexts.Title);

    /// <summary>
    /// Currencies read as number and unit, pieces as name, number and unit. A piece whose name is
    /// unknown leaves both lines blank.
    /// </summary>
    private static (string Lead, string Info) Describe(Item_Get entry)
    {
        return entry.eType switch
        {
            EItemType.Gold => Amount(RewardTexts.GoldLead, RewardTexts.GoldUnit),
            EItemType.Gem => Amount(RewardTexts.GemLead, RewardTexts.GemUnit),
            EItemType.Power => Amount(RewardTexts.PowerLead, RewardTexts.PowerUnit),
            EItemType.MaxPower => (Texts.Of(RewardTexts.PowerLead), $"{Texts.Of(RewardTexts.MaxPower)}{entry.nNum}"),
            EItemType.Item1 => Pieces(ItemDesc.Stones(0), RewardTexts.MaterialLead, RewardTexts.MaterialUnit),
            EItemType.Materials => Pieces(
                ItemDesc.Material(entry.nID),
                RewardTexts.MaterialLead,
                RewardTexts.MaterialUnit
            ),
            _ => Pieces(ItemDesc.Attire(entry.nID), RewardTexts.AttireLead, RewardTexts.AttireUnit),
        };

        (string, string) Amount(int lead, int unit) => (Texts.Of(lead), $"{entry.nNum} {Texts.Of(unit)}");

        (string, string) Pieces(ItemDesc item, int lead, int unit) =>
            item.Name == "" ? ("", "") : (Texts.Of(lead), $"{item.Name} {entry.nNum} {Texts.Of(unit)}");
    }

    private void ShowItemInfo()
    {
        var entry = m_DataList.Peek();
        m_ftLastShowTime = Now;
        m_Attire_Point.Clear();
        m_Scale_Obj.Reactivate();
        App.Audio.Play(entry.eType == EItemType.Gold ? Sounds.Coin : Sounds.Reward);

        (Lead.Text, m_InfoLabel.Text) = Describe(entry);
        // Materials and clothes have no entry in Icons, so for them this hides every currency
        // picture.
        foreach (var (kind, icon) in Icons)
            icon.Active = kind == entry.eType;
        // Must come before ShowCloth, which may put a cloth's icon in this same picture; run
        // later, the null would wipe it.
        m_IconObj_Material.ShowItem(entry.eType == EItemType.Materials ? ItemDesc.Material(entry.nID) : null);

        var attire = entry.eType == EItemType.Attire ? AttireTleHelper.InStance.FindAttireTle(entry.nID) : null;
        // Grade 1 is the best and lights mark 0. Without a cloth the index is -1, which matches no
        // mark.
        m_Lv_List.ShowOnly(attire?.nLv - 1 ?? -1);
        if (attire is not null)
            ShowCloth(attire);
    }

    /// <summary>A drawing is never enlarged, so a small piece shows its icon, which is a close-up.</summary>
    private void ShowCloth(AttireTle attire)
    {
        // "and" binds tighter than "or": shoes, or any part from HEADDRESS on except SPECIAL.
        if ((EAvtPart)attire.nPart is EAvtPart.SHOOES or >= EAvtPart.HEADDRESS and not EAvtPart.SPECIAL)
            m_IconObj_Material.ShowItem(ItemDesc.Attire(attire.nItemID));
        else
            m_Attire_Point.Show(attire.nItemID);
    }

    /// <summary>
    /// The head is already on screen, so three queued entries read as 2 waiting.
    /// </summary>
    private void ShowWaiting() => Waiting.Text = m_DataList.Count > 1 ? $"还有 {m_DataList.Count - 1} 份" : "";
}
