/*
 * Builds the gift page, with the girl on the left and a grid of cells in two columns on the right.
 * Build adds a cell for each slot of MissionGiftHelper's prizes, in slot order, because
 * GuoGuanEvent pairs them by index. AddCell lays the button, the claimed sign and the lock's
 * caption over one another, and GuoGuan_Element.SetData chooses which of them shows.
 */
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class GuoGuanLayout
{
    private const float CellWidth = 236;
    private const float CellHeight = 340;

    [Layout(GuoGuanEvent.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<GuoGuanEvent>();
        var page = new Dialog(root, "过关有礼", 1400, () => Windows.Delete(GuoGuanEvent.Name), width: 1020).Body;
        page.AddLabel("一路闯关，免费集齐这一整套！", 0, 556, TextStyle.Heading.Sized(40));
        page.AddPicture("divider", 0, 506);

        page.AddRays(-256, 20, 480);
        page.AddPlate("disc", -256, -560, 330, 70).Tinted(Palette.Blush);
        window.m_GirlObj = page.AddChild("Model");
        window.m_GirlObj.AddGirl(-256, -90, 0.58f);
        page.AddSparkles(-256, 0, 400, 900);

        // The remainder picks the column and the quotient the row: cell 3 lands at x = 90 + 250 =
        // 340 and y = 290 - 358 = -68.
        for (var i = 0; i < Common.nMissionLvGiftMaxPrize; i++)
            window.m_ElementList.Add(
                AddCell(page, root, 90 + i % 2 * (CellWidth + 14), 290 - i / 2 * (CellHeight + 18))
            );
    }

    private static GuoGuan_Element AddCell(SceneObject page, SceneObject window, float x, float y)
    {
        const float foot = -114;
        var root = page.AddPlate("card", x, y, CellWidth, CellHeight).Named("Gift").Hidden().Owner;
        var cell = root.Add<GuoGuan_Element>();
        // The window's object and not the cell's, for a claim sends its refresh message there.
        cell.m_RootObj = window;
        cell.m_IconObj = root.AddIcon(null, 0, 66, 170);
        cell.ClothName = root.AddLabel("", 0, -46, TextStyle.Small, CellWidth - 30);

        cell.m_Button_BG = root.AddButton("领取", cell.GetPrize, 0, foot, Tone.Mint, width: 190, height: 78);
        cell.m_GetSign = cell.m_Button_BG.Playing(Motion.Breathe(Pose.Of(scale: 1.06f), 1)).Owner;

        cell.m_HasGetSign = root.AddChild("Claimed", 0, foot);
        cell.m_HasGetSign.AddIcon("mark-check", -58, 0, 48);
        cell.m_HasGetSign.AddLabel("已领取", 24, 0, TextStyle.Done.Sized(32));

        cell.m_BlackObj = root.AddPlate("card", 0, 0, CellWidth, CellHeight).Tinted(Palette.SoftInk.Faded(0.22f)).Owner;
        cell.m_BlackObj.AddIcon("mark-lock", 80, 128, 52);
        cell.m_BlackObj.AddPlate("pill-dark", 0, foot, 196, 60);
        // A child of the cell and not of the shade, which is why SetData switches it along with
        // the shade.
        cell.m_LabelLimit = root.AddLabel("", 0, foot + 1, TextStyle.Light.Sized(30));
        return cell;
    }
}
