/*
 * Lays both pages on one tall strip behind a clip, the accessories exactly one PageHeight below
 * the clothes. Playing "up" on window.m_Menu lifts the strip by that same height and so brings the
 * accessories into view, and "down" returns it. Each tab carries the state and part that a click
 * sends to the dressing screen, and is filed in window.Tabs, which later sets its lock and badge.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>Two pages of tabs, the clothes above the accessories, of which the drawer shows one.</summary>
public static class PartMenuLayout
{
    /// <summary>
    /// Seven clothing parts and the accessories tab fill a page; the pitch follows as 1400 / 8 =
    /// 175.
    /// </summary>
    private const int TabsPerPage = 8;
    private const float TabPitch = Drawer.ViewHeight / TabsPerPage;
    private const float PageHeight = Drawer.ViewHeight + 100;

    public static void Build(SceneObject root, ChangeClothing window)
    {
        // The clip is 100 taller than the view, to take in the flag. Raised by 50, it spans -700
        // to 800; the strip is lowered by 50 again, so its origin stays the drawer's.
        const float flagRoom = PageHeight - Drawer.ViewHeight;
        window.m_Menu_BG = root.AddDrawer("Parts");
        var strip = window.m_Menu_BG.Owner.AddClip(0, flagRoom / 2, 360, PageHeight).AddChild("Menu", 0, -flagRoom / 2);
        window.m_Menu = strip
            .Add<Animator>()
            .With("down", Motion.To(Pose.Rest, 0.35f, Ease.Out))
            .With("up", Motion.To(Pose.Of(y: PageHeight), 0.35f, Ease.Out));

        var clothes = strip.AddChild("Clothing");
        foreach (var (place, part) in PartTabs.ClothingParts.Index())
            window.Tabs.Parts[part] = AddPartTab(clothes, place, part, ChangeClothingState.nClothingDetail);
        // Stands last, at place 7, and opens the accessories' page, not a list of clothes. Its
        // icon makes it "Tab-part-0", the name by which the accessories guide finds it.
        window.Tabs.Accessories = AddTab(
            clothes,
            PartTabs.ClothingParts.Count,
            "part-0",
            PartTexts.Accessories,
            ChangeClothingState.nDeck,
            EAvtPart.HEADDRESS
        );
        clothes.AddFlag("挑衣服");

        var accessories = strip.AddChild("Accessories", 0, -PageHeight);
        foreach (var (place, part) in PartTabs.AccessoryParts.Index())
            window.Tabs.Parts[part] = AddPartTab(accessories, place, part, ChangeClothingState.nDeckDetail);
        accessories.AddFlag("挑饰品", window.ReturnToLastState);
    }

    private static PartTab AddPartTab(SceneObject page, int place, EAvtPart part, ChangeClothingState state) =>
        AddTab(page, place, $"part-{(int)part}", PartTexts.NameOf(part), state, part);

    private static PartTab AddTab(
        SceneObject page,
        int place,
        string icon,
        string caption,
        ChangeClothingState state,
        EAvtPart part
    )
    {
        const float height = TabPitch - 10;
        // Centres the column: place 0 lies at y = 612.5 and place 7 at -612.5. The guides look
        // tabs up by this name followed by "/Button".
        var root = page.AddChild($"Tab-{icon}", 0, (Drawer.ViewHeight - TabPitch) / 2 - place * TabPitch);
        var button = root.AddPlate("card", 0, 0, Drawer.CardWidth, height).AsButton().Named("Button");
        button.Owner.Add<ChangeClothingStateChange>(tab => (tab.m_nState, tab.m_Part) = (state, part));
        button.Owner.AddIcon("disc", -56, 2, 122).Tinted(Palette.Blush);
        button.Owner.AddIcon(icon, -56, 2, 116);
        button.Owner.AddLabel(caption, 62, 0, TextStyle.Strong, 108);
        var badge = button.Owner.AddBadge("", Drawer.Corner.X, height / 2 - 28);
        // As large as the button but beside it under the tab's root, so that it can take the click
        // and explain itself while the button is disabled.
        var sign = root.AddHitArea(0, 0, Drawer.CardWidth, height).Named("Lock").Hidden().Owner;
        sign.AddIcon("mark-lock", -20, -36, 64);
        sign.Add<ChangeClothing_Lock>();
        return new PartTab(button, badge, sign);
    }
}
