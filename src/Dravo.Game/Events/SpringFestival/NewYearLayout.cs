/*
 * Builds the festival's two windows, the firecrackers and the suit exchange, and hands the labels,
 * cells and objects it makes to their components. Each builder adds the component first, because
 * the buttons bind to its methods, and then fills its properties. NewYear_Cracker reads its info
 * labels and cells by position, so the order in which they are added here must match the indices
 * used there.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class NewYearLayout
{
    private const int Crackers = 9;
    private const float FirstCrackerRow = 100;
    private const int Rules = 5;
    private const float BannerY = 610;

    private static readonly PageGrid CrackerGrid = new(Columns: 3, Crackers, ColumnPitch: 300, RowPitch: 250);

    [Layout(NewYear_Cracker.Name)]
    public static void BuildCracker(SceneObject root)
    {
        var window = root.Add<NewYear_Cracker>();
        var dialog = root.AddFestivalBoard(window.Close);
        Page.AddHeaderPurse(root, Holding.Gems);
        window.m_Label_Title = dialog.Title;
        var body = dialog.Body;
        var banner = body.AddIcon("spring-banner", 0, BannerY, 920).Owner;
        foreach (var side in new[] { -1, 1 })
            banner.AddIcon("firecracker", side * 245, -6, 130);
        banner.AddLabel("爆竹声声迎新春", 0, 4, TextStyle.Title.Sized(54), 390);
        body.AddLeaves("petal", 2.4f);
        // Fills info labels 0 to 4 from the top down, at heights 470, 422, 374, 326 and 278; only
        // the first is in the strong style.
        for (var k = 0; k < Rules; k++)
            window.m_Label_Info.Add(
                body.AddLabel("", 0, 470 - k * 48, k == 0 ? TextStyle.Strong : TextStyle.Hint, 900)
            );
        // A cell's place in this list becomes its index in RefreshUI, and Select finds the cell
        // again by that index.
        for (var k = 0; k < Crackers; k++)
        {
            var (x, y) = CrackerGrid.PlaceOf(k);
            window.m_ElementList.Add(AddCracker(body, root, $"Cracker-{k}", x, FirstCrackerRow + y));
        }
        // This is info label 5, which RefreshUI fills with the two costs; the next one is label 6,
        // the firecracker count. A label inserted before them would shift both.
        window.m_Label_Info.Add(body.AddParagraph("", -230, -612, 460, 100, TextStyle.Body.Sized(32)));
        window.m_Label_Info.Add(body.AddLabel("", 250, -612, TextStyle.Highlight, 440).Named("Firecrackers"));
        var all = body.AddButton("", window.FireAll, -230, -735, Tone.Rose, 340, 104).Named("fire-all");
        // The button is made without words; its label is kept so that OnStart can set the text.
        window.m_Label_FireAll = all.Owner.Child<Label>("Label");
        var exchange = body.AddButton("", window.ToExchange, 230, -735, Tone.Sky, 340, 104).Named("to-exchange");
        window.m_Label_ToExchange = exchange.Owner.Child<Label>("Label");
        // The cover spans the whole screen and starts hidden. The window shows it while a burst
        // plays, so that taps do not start another firing.
        window.m_Cover_Obj = root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Cover").Hidden().Owner;
        window.m_Cover_Obj.Depth = 100;
    }

    [Layout(NewYear_Suit.Name)]
    public static void BuildSuit(SceneObject root)
    {
        var window = root.Add<NewYear_Suit>();
        var dialog = root.AddFestivalBoard(window.Close);
        window.m_Label_Title = dialog.Title;
        var body = dialog.Body;
        window.m_Label_CountDown = body.AddLabel("", 0, 690, TextStyle.Strong, 880).Named("Countdown");
        body.AddPlate("pill-rose", 0, 610, 520, 76);
        window.m_Label_SuitName = body.AddLabel("", 0, 611, TextStyle.Light.Sized(40), 480).Named("SuitName");
        window.m_ElementList = body.AddClothPages<NewYear_Suit_Element>(root, 100);
        window.m_Label_MaterialNum = body.AddLabel("", 0, -620, TextStyle.Highlight, 800).Named("Firecrackers");
        body.AddIcon("firecracker", -190, -620, 90);
        body.AddButton("返回", window.Close, 0, -735, Tone.Sky, 300, 100);
    }

    [Sample(NewYear_Cracker.Name)]
    public static void Sample() => Windows.Show(NewYear_Cracker.Name);

    private static NewYear_Cracker_Element AddCracker(
        SceneObject body,
        SceneObject window,
        string name,
        float x,
        float y
    )
    {
        var place = body.AddChild(name, x, y);
        place.Add<UIButton>(button => (button.Size, button.Sound) = (new Vector2(220, 240), Sounds.Click));
        var cell = place.Add<NewYear_Cracker_Element>();
        // The target is the window's root, which carries NewYear_Cracker, so a tap's message
        // reaches Select there.
        cell.m_Target_Obj = window;
        place.AddIcon("glow", 0, 0, 260).Tinted(Palette.Gold).Alpha = 0.5f;
        cell.m_Cracker_Obj = place.AddIcon("firecracker", 0, 0, 220).Named("fire").Owner;
        // The burst shares the firecracker's place and starts hidden; ShowEffect and ToNormal keep
        // just one of the two active.
        cell.m_Effect_Obj = place.AddIcon("firecracker-burst", 0, 0, 240).Playing(Motion.PopIn).Hidden().Owner;
        cell.m_Effect_Obj.AddBurst("sparkle", 0, 0, 160);
        return cell;
    }
}
