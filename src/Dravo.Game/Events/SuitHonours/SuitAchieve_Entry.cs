/*
 * Builds and runs the entry to the suit honours, with a card for each row of the Categories table.
 * The layout gives each SuitAchieve_Type its category number and adds it to the entry's list;
 * whenever the entry is enabled, it has the cards recount their suits from SuitHornorHelper.
 * Choosing a card replaces this window with SuitAchieveWindow for that category. The other ways
 * out lead back to the achievements or to the hub.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The way into the suit honours: one card a category, each saying how much of it she has collected.</summary>
public sealed class SuitAchieve_Entry : Component
{
    public const string Name = "Panel-SuitAchieve_Entry";

    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_ToNormal { get; set; } = null!;
    public List<SuitAchieve_Type> Categories { get; } = [];

    /// <summary>Back to the achievements, which stay behind the same mask.</summary>
    public void SuitAchieve_Entry_Return()
    {
        Windows.Delete(Name);
        Windows.Open(AchieveWindow.Name);
    }

    public void Close() => Travel.ReturnToHub(() => Windows.Delete(Name));

    protected override void OnCreated()
    {
        m_Label_Title.Text = Texts.Of(50244);
        m_Label_ToNormal.Text = Texts.Of(50245);
    }

    protected override void OnEnabled()
    {
        // Counted on each enabling and not once in OnCreated, because suits may be completed or
        // prizes claimed between visits.
        foreach (var category in Categories)
            category.Refresh();
    }
}

/// <summary>One category's card on the entry.</summary>
public sealed class SuitAchieve_Type : Component
{
    /// <summary>
    /// The layout must set this before the first Refresh, since it selects the suits to count.
    /// Choose passes the same number on to the suit window.
    /// </summary>
    public int m_nType { get; set; }
    public Label Progress { get; set; } = null!;
    public SceneObject Sign { get; set; } = null!;

    public void Refresh()
    {
        var helper = SuitHornorHelper.InStance;
        var suits = helper.OfCategory(m_nType);
        // With 12 suits of which 5 are complete, the text ends in 5/12; an empty category shows
        // 0/0.
        Progress.Text = $"已集齐 {suits.Count(suit => helper.IsSuitOk(suit.id))}/{suits.Count}";
        // One claimable prize is enough to light the sign; an empty category leaves it off.
        Sign.Active = suits.Any(suit => helper.IsCanRecieveSuitHornorPrize(suit.id));
    }

    public void Choose() =>
        Travel.UnderMask(
            () =>
            {
                // Both windows change inside the mask's callback, so the swap is hidden from view.
                // The guide moves on only after the new window has been opened.
                Windows.Delete(SuitAchieve_Entry.Name);
                Windows.Open(SuitAchieveWindow.Name, m_nType);
                Guide.Next(AchieveWindow.Cover);
            },
            CommonData.ftLoadingDuration
        );
}

internal static class SuitAchieveEntryLayout
{
    private const float CardWidth = 960;
    private const float CardHeight = 400;
    /// <summary>
    /// With cards 400 high, this leaves a gap of 40 between them.
    /// </summary>
    private const float CardPitch = 440;

    /// <summary>Each category with its name, its emblem and its colour.</summary>
    public static readonly (int Type, string Title, string Tagline, string Icon, Colour Tint)[] Categories =
    [
        (1, "日常", "校园、街头与周末的衣橱", "hub-wardrobe", Palette.Mint),
        (2, "梦幻", "舞会、舞台与童话里的裙摆", "hub-suit", Palette.Rose),
        (3, "典藏", "古韵、骑士与四季的珍藏", "hub-memory", Palette.Gold),
    ];

    [Layout(SuitAchieve_Entry.Name)]
    public static void Build(SceneObject root)
    {
        var entry = root.Add<SuitAchieve_Entry>();
        var page = new Page(root, "", entry.Close);
        entry.m_Label_Title = page.Title;
        root.AddLabel("集齐整套服饰，领取套装奖励", 0, 700, TextStyle.Hint);
        // The three cards sit at heights 380, -60 and -500, so the last ends at -700, above the
        // button at -840. A fourth would land at -940 and cover that button, so a new category
        // needs a new arrangement.
        foreach (var (index, category) in Categories.Index())
            entry.Categories.Add(AddCategory(root, category, 380 - index * CardPitch));
        var back = root.AddButton("", entry.SuitAchieve_Entry_Return, 0, -840, Tone.Sky, 380, 110);
        // The label is fetched from the button because OnCreated writes its text, which needs this
        // property to be filled by then.
        entry.m_Label_ToNormal = back.Named("to-achievements").Owner.Child<Label>("Label");
    }

    private static SuitAchieve_Type AddCategory(
        SceneObject root,
        (int Type, string Title, string Tagline, string Icon, Colour Tint) category,
        float y
    )
    {
        var card = root.AddPlate("card", 0, y, CardWidth, CardHeight).Named(category.Title).Owner;
        var type = card.Add<SuitAchieve_Type>();
        type.m_nType = category.Type;
        // The card's own plate is the button, so a tap anywhere on its face chooses the category.
        card.Get<Picture>().AsButton(type.Choose);
        // Rays, disc and emblem share the centre -480 + 200 = -280 and are added from the largest
        // to the smallest, so that each stays visible behind the next.
        card.AddRays(-CardWidth / 2 + 200, 0, 380).Tinted(category.Tint);
        card.AddIcon("disc", -CardWidth / 2 + 200, 0, 270).Tinted(category.Tint.Faded(0.35f));
        card.AddIcon(category.Icon, -CardWidth / 2 + 200, 0, 240);
        // The left edge of all three texts. Rays 380 wide around -280 end at -90, which leaves 30
        // before the words.
        const float text = -60;
        card.AddLabel(category.Title, text, 90, TextStyle.Heading.Sized(64), 0, Anchor.Left);
        card.AddLabel(category.Tagline, text, 10, TextStyle.Hint, 500, Anchor.Left);
        type.Progress = card.AddLabel("", text, -80, TextStyle.Strong, 420, Anchor.Left);
        card.AddIcon("glyph-right", CardWidth / 2 - 70, 0, 60).Tinted(Palette.DeepRose);
        // Sits at 440, 160, which is 40 in from the card's right and top edges. Refresh decides
        // whether it shows.
        type.Sign = card.AddBadge("!", CardWidth / 2 - 40, CardHeight / 2 - 40);
        return type;
    }
}
