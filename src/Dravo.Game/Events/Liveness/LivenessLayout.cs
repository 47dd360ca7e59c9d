/*
 * Builds the liveness page and the chest window, and hands their labels, buttons and pictures to
 * the components that drive them. AddPage lays out the bar, its chests and the scrolled options;
 * ActiveWindow then fills them on each refresh. BuildChest lays out the window that a chest's
 * button opens by name, passing its id. Texts left empty here are written by those components.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class LivenessLayout
{
    private const float BarY = 470;
    private const float BarWidth = 820;
    /// <summary>
    /// Lies 40 inside the bar's true left edge: -410 + 40 = -370. Both uses below take the 40 off
    /// again, which centres the bar at 0.
    /// </summary>
    private const float BarLeft = -BarWidth / 2 + 40;
    private const float RowPitch = 250;
    private const float ListTop = 250;
    private const float ListBottom = -930;
    /// <summary>
    /// The window shows no more prizes than it has cells, since ActivePrizeWindow.Reset walks the
    /// cells and hides those beyond the chest's count.
    /// </summary>
    private const int ChestPrizes = 4;

    /// <summary>The chests on the bar: their ids and the values they open at, on the bar's scale of 120.</summary>
    private static readonly (int Id, int Point, int Label)[] Chests = [(0, 30, 50041), (1, 60, 50042), (2, 100, 50043)];

    public static SceneObject AddPage(SceneObject page)
    {
        var window = page.Add<ActiveWindow>();
        page.AddPlate("panel", 0, BarY + 10, 1040, 330);
        window.m_Label_Progress = page.AddLabel("", -470, BarY + 110, TextStyle.Heading, 600, Anchor.Left);
        window.m_Progress_FG = page.AddProgressBar(BarLeft + BarWidth / 2 - 40, BarY, BarWidth, 46);
        page.AddParagraph(Texts.Of(50040), 0, BarY - 110, 940, 80, TextStyle.Hint);
        // Points become places along the bar: 30 of 120 gives -410 + 205 = -205, and 60 gives 0.
        // They only place the chests; what opens one is the point in EnlivenHelper's table, so the
        // two must agree by id.
        foreach (var (id, point, label) in Chests)
            window.Chests.Add(AddChest(page, id, BarLeft - 40 + BarWidth * point / EnlivenHelper.FullValue, label));

        window.m_ElementList = page.AddRows(ListTop, ListBottom, RowPitch, AddRow);
        return page;
    }

    private static ActivePrizeWindow_Open AddChest(SceneObject page, int id, float x, int label)
    {
        var holder = page.AddChild($"Chest-{id}-Holder", x, BarY + 20);
        var glow = holder.AddIcon("glow", 0, 10, 170).Tinted(Palette.Gold);
        var picture = holder.AddIcon("chest-closed", 0, 10, 120);
        var chest = picture.Owner.Add<ActivePrizeWindow_Open>();
        (chest.m_nProgress, chest.Picture) = (id, picture);
        picture.AsButton(chest.Open).Named($"Chest-{id}");
        // Refresh switches this whole object on and off, so the glow shows only while the chest
        // can be claimed.
        chest.Ready = glow.Playing(Motion.Breathe(Pose.Of(scale: 1.15f), 1)).Owner;
        holder.AddPlate("pill", 0, -62, 90, 44);
        holder.AddLabel(Texts.Of(label), 0, -61, TextStyle.Small.Sized(28));
        return chest;
    }

    private static Active_Element AddRow(SceneObject cell)
    {
        const float width = 980;
        var row = cell.Add<Active_Element>();
        var card = cell.AddPlate("card", 0, 0, width, RowPitch - 24).Owner;
        card.AddIcon("hub-task", -width / 2 + 90, 0, 110);
        row.m_Label_Name = card.AddLabel("", -width / 2 + 170, 46, TextStyle.Strong.Sized(40), 520, Anchor.Left);
        row.m_Label_Progress = card.AddLabel("", -width / 2 + 170, -30, TextStyle.Hint, 260, Anchor.Left);
        row.m_Label_Prize = card.AddLabel("", 20, -30, TextStyle.Highlight.Sized(32), 220, Anchor.Left);

        // The go-to button, the locked button and the done mark share this place, 360 from the
        // centre. SetData shows at most one: done when complete, locked when the mission is not
        // reached, go-to when it is and the option leads somewhere.
        const float buttonX = width / 2 - 130;
        row.m_Button_GoTo = card.AddButton(Texts.Of(50026), row.SelectOne, buttonX, 0, Tone.Sky, 200, 90).Named("goto");
        // The button's text is reached through its child named "Label", which SetData rewrites.
        row.m_Label_GoTo = row.m_Button_GoTo.Owner.Child<Label>("Label");
        row.m_Button_Lock = card.AddButton(Texts.Of(50026), row.LockTip, buttonX, 0, Tone.Sky, 200, 90).Named("locked");
        row.m_Button_Lock.Owner.AddIcon("mark-lock", 80, 30, 52).KeepsColour = true;
        row.m_Button_Lock.Owner.Get<Picture>().Tinted(Palette.Shadowed);
        row.Done = card.AddChild("Done", buttonX, 0);
        row.Done.AddIcon("mark-check", -64, 0, 56);
        row.Done.AddLabel(Texts.Of(50027), 24, 0, TextStyle.Done);
        return row;
    }

    [Sample(ActivePrizeWindow.Name)]
    public static void SampleChest() => Windows.Open(ActivePrizeWindow.Name, 2);

    [Layout(ActivePrizeWindow.Name)]
    public static void BuildChest(SceneObject root)
    {
        var window = root.Add<ActivePrizeWindow>();
        var dialog = root.AddPopup(Texts.Of(50034), 740);
        var body = dialog.Body;
        body.AddRays(0, 150, 520).Alpha = 0.6f;
        window.m_Label_Tip_0 = body.AddLabel("", 0, dialog.Top - 30, TextStyle.Body, dialog.InnerWidth);
        // All cells start at x 0. Reset spreads the used ones by CellPitch, so three prizes stand
        // at -240, 0 and 240, and keeps the height given here; the width of 220 leaves 20 between
        // neighbours.
        for (var k = 0; k < ChestPrizes; k++)
            window.m_ElementList.Add(body.AddItemCell(0, 70, ActivePrizeWindow.CellPitch - 20, 270));
        window.m_Button_GetPrize = body.AddButton("", window.GetPrize, 0, dialog.ButtonRow, Tone.Rose, 340)
            .Named("take");
        window.m_Label_GetPrize = window.m_Button_GetPrize.Owner.Child<Label>("Label");
    }
}
