/*
 * Shows one source card, a row of three cards to try on and a result card, and plays a timed
 * effect. The window's Reset empties the cards and leaves only the source in view; MagicEnd puts
 * the result in place of the row. The effect keeps its own clock, which MagicStart sets going and
 * OnFrame follows stage by stage. The layout class creates the objects and fills the properties
 * that the components declare as null!, so the components rely on it having run first.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>
/// Cards of clothes that a player of a high VIP level may try on, a confirmation and a timed magic effect. Nothing
/// opens it yet, and its magic itself asks nothing of the server.
/// </summary>
public sealed class AttireMagicWindow : Component
{
    public static readonly Message MagicEndMessage = new(nameof(MagicEnd));

    public static readonly Message<int> SetSrcClothingIDMessage = new(nameof(SetSrcClothingID));

    [Kept(KeptFor.Screen)]
    public const string Name = "AttireMagicWindow";

    public Label m_Title_Label { get; set; } = null!;
    public Label m_GemCostLabel { get; set; } = null!;
    public AttireMagic_Element m_Src_Button { get; set; } = null!;
    public SceneObject m_ToMagic_Button { get; set; } = null!;
    public SceneObject m_Exit_Button { get; set; } = null!;
    public List<AttireMagic_Element> m_Card_List { get; } = [];
    public AttireMagic_Element m_Result_Card { get; set; } = null!;
    public AttireTle m_MagicResult { get; private set; } = new() { nItemID = 0 };

    /// <summary>
    /// Returns the window to its state before the magic. The result card is appended to the row so
    /// that the same loop empties and hides it; the source card is emptied too but stays visible,
    /// and of the two buttons only the exit remains.
    /// </summary>
    [Message]
    public void Reset()
    {
        foreach (var card in m_Card_List.Append(m_Result_Card))
        {
            card.SetIconToNull();
            card.Owner.Active = false;
        }
        m_Src_Button.Owner.Active = true;
        m_Src_Button.SetIconToNull();
        (m_ToMagic_Button.Active, m_Exit_Button.Active) = (false, true);
    }

    [Message]
    public void MagicEnd()
    {
        // The result card stands at the same spot as the middle card of the row, so the row has to
        // go before the result shows.
        foreach (var card in m_Card_List)
            card.Owner.Active = false;
        m_Result_Card.Owner.Active = true;
        m_Result_Card.SetData(m_MagicResult.nItemID);
    }

    [Message]
    public void SetSrcClothingID(int nID) { }

    public void ToMagic() { }

    [Kept(KeptFor.Interface)]
    public void GetPrize() { }
}

/// <summary>A card of a cloth: its picture, name and grade; a tap tries it on, for players of VIP level 4 and up.</summary>
public sealed class AttireMagic_Element : Component
{
    public static readonly Message<int> SetDataMessage = new(nameof(SetData));

    public static readonly Message SetIconToNullMessage = new(nameof(SetIconToNull));

    public const int TryOnVip = 4;

    public int m_nAttireID { get; private set; }
    public bool m_bTryOn { get; set; } = true;
    public Label m_Name_Label { get; set; } = null!;
    public Label m_Label_Tip { get; set; } = null!;
    public List<SceneObject> m_Lv_List { get; set; } = [];
    public ClothPreview m_Attire_Point { get; set; } = null!;

    /// <summary>A cloth without a template, such as the blank result, leaves the card empty.</summary>
    [Message]
    public void SetData(int id)
    {
        // The id is stored only once a template is found. Otherwise SetIconToNull sets it back to
        // 0, so a card that held a cloth before doesn't keep the old id for a tap.
        if (AttireTleHelper.InStance.FindAttireTle(id) is not { } cloth)
        {
            SetIconToNull();
            return;
        }
        m_nAttireID = id;
        m_Attire_Point.Show(id);
        m_Name_Label.Text = cloth.strName;
        // Lights the one mark that matches the grade, not all up to it: grade 3 lights the third
        // mark, at index 2. A grade outside the list lights none.
        foreach (var (i, mark) in m_Lv_List.Index())
            mark.Active = i + 1 == cloth.nLv;
    }

    [Message]
    public void SetIconToNull()
    {
        m_Attire_Point.Clear();
        m_Name_Label.Text = "";
        foreach (var mark in m_Lv_List)
            mark.Active = false;
        m_nAttireID = 0;
    }

    /// <summary>
    /// The tip is picked once, at the start, so m_bTryOn must be set before then; a later change
    /// alters what a tap does but not the text.
    /// </summary>
    protected override void OnStart() => m_Label_Tip.Text = Texts.Of(m_bTryOn ? 50359 : 50360);

    protected override void OnClick()
    {
        // A source card or an empty card ignores the tap without a word. Past this point the level
        // decides: 3 gets the notice, 4 already opens the try-on.
        if (!m_bTryOn || m_nAttireID == 0)
            return;
        if (PlayerHelper.InStance.mVipLev < TryOnVip)
            Windows.Notice(Texts.Of(50361));
        else
            TryOnWindow.Show(m_nAttireID);
    }
}

/// <summary>Asks her to confirm the cloth that the magic will take.</summary>
public sealed class AttireMagicConfirm : Component
{
    public static readonly Message<string> ResetMessage = new(nameof(Reset));

    [Kept(KeptFor.Screen)]
    public const string Name = "AttireMagicConfirm";

    public Label m_Info_Label { get; set; } = null!;

    [Message]
    public void Reset(string strName) => m_Info_Label.Text = $"{Texts.Of(50362)}{strName}";

    public void Close() => Owner.Send(Messages.ScaleEnd);
}

/// <summary>The magic's effect: it glows from 0.6 s, flashes white at 3.7 s and ends at 5 s.</summary>
public sealed class AttireMagic : Component
{
    public static readonly Message MagicStartMessage = new(nameof(MagicStart));

    private static readonly float[] StageStarts = [0.6f, 3.7f, 5.0f];

    public bool m_bActive { get; private set; }
    public float m_ftTime { get; private set; }
    public int m_nProgress { get; private set; } = -1;
    public SceneObject m_Effect_Obj { get; set; } = null!;

    /// <summary>
    /// Finds the first start time still ahead, whose index is the current stage: 0.3 s gives 0, 0.6
    /// s gives 1 and 4 s gives 2. From 5 s on none is ahead, FindIndex returns -1 and the array's
    /// length, 3, stands for the end.
    /// </summary>
    public static int StageAt(float elapsed) =>
        Array.FindIndex(StageStarts, start => elapsed < start) is var i and >= 0 ? i : StageStarts.Length;

    [Message]
    public void Reset() => (m_bActive, m_nProgress, m_ftTime) = (false, -1, Now);

    /// <summary>
    /// Progress starts at -1, below stage 0, and the clock at the present moment, so each start
    /// plays the whole effect again.
    /// </summary>
    [Message]
    public void MagicStart() => (m_bActive, m_nProgress, m_ftTime) = (true, -1, Now);

    protected override void OnFrame()
    {
        if (!m_bActive)
            return;
        // Each stage acts once, on the first frame that reaches it, because m_nProgress remembers
        // the highest stage so far. Stage 0 is recorded but does nothing. After stage 3 nothing
        // higher can come, so later frames return here.
        var stage = StageAt(Now - m_ftTime);
        if (stage <= m_nProgress)
            return;
        m_nProgress = stage;
        switch (stage)
        {
            case 1:
                m_Effect_Obj.Active = true;
                break;
            case 2:
                Windows.Open(WhiteCoverWindow.Name, 1);
                break;
            case 3:
                m_Effect_Obj.Active = false;
                break;
        }
    }
}

public static class AttireMagicLayout
{
    private const int Cards = 3;
    private const float CardPitch = 300;

    [Layout(AttireMagicWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<AttireMagicWindow>();
        var page = new Page(root, "服装魔法", null);
        window.m_Title_Label = page.Title;
        window.m_Exit_Button = page.Back.Owner;
        window.m_Src_Button = AddCard(root, 0, 420, tryOn: false);
        // Centres the row on the window: the cards stand at x = -300, 0 and 300, and at 260 wide
        // they leave gaps of 40.
        for (var i = 0; i < Cards; i++)
            window.m_Card_List.Add(AddCard(root, (i - 1) * CardPitch, -60, tryOn: true));
        window.m_Result_Card = AddCard(root, 0, -60, tryOn: true);
        window.m_GemCostLabel = root.AddLabel("", 0, -420, TextStyle.Strong, 600).Named("GemCost");
        window.m_ToMagic_Button = root.AddButton("施展魔法", window.ToMagic, 0, -560, Tone.Rose, 400)
            .Named("Button-Magic")
            .Owner;
        var effect = root.AddChild("Magic");
        effect.Add<AttireMagic>().m_Effect_Obj = effect.AddSparkles(0, 100, 900, 900, rate: 30).Hidden().Owner;
    }

    [Layout(AttireMagicConfirm.Name)]
    public static void BuildConfirm(SceneObject root)
    {
        var confirm = root.Add<AttireMagicConfirm>();
        var dialog = root.AddPopup("服装魔法", 520, closeButton: false);
        confirm.m_Info_Label = dialog.Paragraph().Named("Info");
        dialog.Buttons(("确定", confirm.Close), ("取消", confirm.Close));
    }

    /// <summary>
    /// The hit area takes the plate's size, so the whole card answers a tap. With tryOn false the
    /// card gets the name Source and its taps are ignored.
    /// </summary>
    private static AttireMagic_Element AddCard(SceneObject root, float x, float y, bool tryOn)
    {
        var frame = root.AddPlate("card", x, y, 260, 390).Named(tryOn ? "Card" : "Source");
        var card = frame.Owner;
        card.Add<HitArea>().Size = frame.Size;
        var element = card.Add<AttireMagic_Element>();
        element.m_bTryOn = tryOn;
        element.m_Attire_Point = card.AddClothPreview(0, 50, 200, 200);
        element.m_Name_Label = card.AddLabel("", 0, -100, TextStyle.Small, 230).Named("Name");
        element.m_Label_Tip = card.AddLabel("", 0, -150, TextStyle.Hint.Sized(28), 230).Named("Tip");
        element.m_Lv_List = card.AddGradeMarks(-100, 165, 56);
        return element;
    }
}
