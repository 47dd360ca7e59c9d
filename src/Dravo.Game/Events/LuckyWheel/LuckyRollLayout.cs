/*
 * Builds the scene of the lucky wheel window and of the introduction popup, and hands the parts
 * the code needs later to the window components. Build lays nine prize cards round the wheel, six
 * pointers on the rim and the three paid buttons below. The lists it fills are read by index in
 * LuckyRollWindow, so the order of adding is the link between the two classes: highlight and card
 * by cell, pointer by slot. Titles and some captions stay empty here, and the components fill them
 * when they start or are enabled.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class LuckyRollLayout
{
    private const float WheelY = 190;
    private const float WheelSize = 1000;
    private const float Ring = 300;
    private const float Rim = 452;
    private const float CellSize = 170;
    private const float ButtonY = -430;
    private const float PriceBelow = -110;

    /// <summary>Degrees between two cells round the wheel, the first at the top.</summary>
    private const float CellPitch = 40;

    [Layout(LuckyRollWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<LuckyRollWindow>();
        var page = new Page(root, "", window.Close).WithPurses(Holding.Gems);
        window.m_Label_Title = page.Title;
        // The back button joins the spin and refresh buttons in this list, which the window hides
        // as a whole while the pointer runs and shows again with the result.
        window.m_Buttons.Add(page.Back.Owner);

        var wheel = root.AddChild("Wheel", 0, WheelY);
        wheel.AddRays(0, 0, WheelSize + 80).Alpha = 0.5f;
        wheel.AddIcon("lucky-wheel", 0, 0, WheelSize);
        // The slots hold 2 + 2 + 2 + 1 + 1 + 1 = 9 cells. Highlight k and card k must be added in
        // the same pass, because the window lights a highlight by the index of its prize.
        for (var k = 0; k < LuckyRollWindow.HighlightsOfSlot.Sum(cells => cells.Length); k++)
        {
            var (x, y) = Around(k, Ring);
            window.m_ActiveList.Add(wheel.AddPlate("card-selected", x, y, CellSize + 22, CellSize + 62).Hidden().Owner);
            window.m_ElementList.Add(wheel.AddPrizeCard<LuckyRoll_Element>($"Prize-{k}", x, y, CellSize));
        }
        // Each slot's pointer is a heart on the rim that points in at its prizes.
        foreach (var (slot, cells) in LuckyRollWindow.HighlightsOfSlot.Index())
        {
            // The average centres the pointer on its cells: slot 0 holds cells 0 and 1, so it
            // stands at 0.5, or 20 degrees clockwise from the top.
            var (x, y) = Around(cells.Average(), Rim);
            var pointer = wheel.AddIcon($"wheel-pointer-{slot}", x, y, 200).Named($"Pointer-{slot}").Hidden();
            window.m_PointerList.Add(pointer.Owner);
        }
        wheel.AddGlint(-380, 380);
        wheel.AddGlint(390, -330, 2.6f);

        // Each price sits under its button and hides with it while the wheel turns.
        var refresh = AddButton(root, "", window.RefreshPrize, -340, Tone.Sky, "refresh");
        window.m_Label_Refresh = refresh.Child<Label>("Label");
        refresh.AddPriceTag("icon-gem", 0, PriceBelow).Amount.Text = $"{LuckyRollWindow.m_nRefresh_Cost}";
        var spin = AddButton(root, "抽一次", window.Roll_1, 0, Tone.Rose, "spin");
        var single = spin.AddPriceTag("icon-gem", 0, PriceBelow);
        (window.m_Price_1_Obj, window.m_Label_Price_1) = (single.Root, single.Amount);
        // Takes the same place as the single spin's price; the window shows one of the two,
        // depending on whether free spins are left.
        window.m_Label_Free = spin.AddLabel("", 0, PriceBelow, TextStyle.Highlight, 300).Named("Free");
        var spinTen = AddButton(root, "抽十次", window.Roll_10, 340, Tone.Gold, "spin-ten");
        window.m_Label_Price_10 = spinTen.AddPriceTag("icon-gem", 0, PriceBelow).Amount;
        window.m_Buttons.AddRange([refresh, spin, spinTen]);
        root.AddParagraph(
            "每天可以免费抽一次，十连抽只要268宝石。抽到的奖品马上放进背包。",
            0,
            -700,
            900,
            110,
            TextStyle.Hint
        );
    }

    [Layout(LuckyRoll_Preview.Name)]
    public static void BuildPreview(SceneObject root)
    {
        var preview = root.Add<LuckyRoll_Preview>();
        var dialog = root.AddDeletingPopup(preview, "", 860);
        preview.m_Label_Title = dialog.Title;
        dialog.Body.AddIcon("lucky-wheel", 0, 180, 300);
        dialog.Body.AddParagraph(
            "转盘上有九份奖品，转到哪里就得到哪份。每天第一次免费，之后每次30宝石；十连抽只要268宝石。看不上这一批奖品？花5宝石就能换一批新的。",
            0,
            -110,
            dialog.InnerWidth,
            260
        );
        dialog.Buttons(("开始转动", preview.Close));
    }

    /// <summary>Straight over the hub, without the journey there, so that the bench sees it at once.</summary>
    [Sample(LuckyRollWindow.Name)]
    public static void Sample() => LuckyRollWindow.Open();

    /// <summary>The place of cell k at a distance from the middle, clockwise from the top.</summary>
    private static (float X, float Y) Around(double k, float distance)
    {
        // Cell 0 gives 90 degrees, straight up at (0, distance); cell 1 gives 50 degrees, up and
        // to the right. Subtracting k is what makes the order clockwise.
        var angle = (90 - k * CellPitch) * Math.PI / 180;
        return ((float)(distance * Math.Cos(angle)), (float)(distance * Math.Sin(angle)));
    }

    private static SceneObject AddButton(
        SceneObject root,
        string caption,
        Action onClick,
        float x,
        Tone tone,
        string name
    ) => root.AddButton(caption, onClick, x, ButtonY, tone, 300, 112).Named(name).Owner;
}
