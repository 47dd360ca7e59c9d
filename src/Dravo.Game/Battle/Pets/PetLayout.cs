/*
 * Builds the scenes of the two pet windows and hands each window the labels, portraits and burst
 * it works on later. BuildInfo and BuildLevelUp both start with AddFrame, which makes the dialog
 * and fills fields that PetWindow declares, then add portraits with AddPortrait and hang stat
 * labels on their HeroSheet with AddValue. The order matters: the "txt" child and the sheets must
 * exist before the stat loops use them. Title, description and dust start empty and are written by
 * PetWindow.RefreshUI.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

internal static class PetLayout
{
    private const float Width = 960;

    [Layout(PetInfoWindow.Name)]
    public static void BuildInfo(SceneObject root)
    {
        var window = root.Add<PetInfoWindow>();
        var (dialog, body) = AddFrame(window, height: 1460, descriptionY: 130);
        body.AddRays(-215, 420, 500);
        // Assigned before the loops, because AddValue stores its labels in window.Sheet.Values.
        window.Sheet = AddPortrait(body, "icoBg", -215, 425, 350);

        var table = body.Child("txt").AddChild("txtInfo");
        foreach (var (i, stat) in HeroStat.Main.Index())
        {
            // Rows 128 apart with plates 116 high leave a gap of 12: 540, 412, 284 and so on.
            var y = 540 - i * 128;
            table.AddPlate("card-gold", 215, y, 400, 116);
            table.AddIcon($"stat-{stat.Key}", 74, y, 68);
            table.AddLabel(stat.Caption, 120, y, TextStyle.Heading.Sized(36), anchor: Anchor.Left);
            AddValue(window.Sheet, stat, table, 380, y, TextStyle.Strong.Sized(42), Anchor.Right);
        }
        foreach (var (i, stat) in HeroStat.Details.Index())
        {
            // Two columns, filled left to right; the integer division gives the row, so i = 3
            // lands at x = 212, y = -10 - 1 * 90 = -100. Plates 408 wide at -212 and 212 leave 8
            // between the columns.
            var (x, y) = (i % 2 == 0 ? -212 : 212, -10 - i / 2 * 90);
            table.AddPlate("well", x, y, 408, 80);
            table.AddLabel(stat.Caption, x - 172, y, TextStyle.Hint.Sized(32), anchor: Anchor.Left);
            AddValue(window.Sheet, stat, table, x + 172, y, TextStyle.Strong, Anchor.Right);
        }

        var buttons = body.AddChild("btn", 0, dialog.ButtonRow + 10);
        window.mLabelOpenCost = buttons.AddPricedButton(
            "btnOpen",
            "解锁",
            "icon-dust",
            window.Open_Click,
            0,
            Tone.Gold
        );
        // Found by the name passed to AddPricedButton above, so the two strings must change
        // together.
        window.mButtonOpen = buttons.Child("btnOpen");
        // Shares its spot with btnOpen, so the two would overlap if both were shown.
        window.mButtonLevelUp = buttons
            .AddButton("去升级", window.LevelUp_Click, 0, 0, Tone.Rose, 400, 120)
            .Named("btnLevelUp")
            .Owner;
        window.mLevelMax = buttons.AddChild("btnLevelMax");
        window.mLevelMax.AddLabel("已达最高等级", 0, 4, Tone.Gold.Caption(50));
        window.mLevelMax.AddIcon("icon-star", -215, 4, 76).Playing(Motion.Sway(10, 2));
        window.mLevelMax.AddIcon("icon-star", 215, 4, 76).Playing(Motion.Sway(-10, 2));
        window.Cheer = body.AddBurst("star", -215, 425, reach: 380, count: 22).Hidden().Owner;
    }

    [Layout(PetLevelUpWindow.Name)]
    public static void BuildLevelUp(SceneObject root)
    {
        var window = root.Add<PetLevelUpWindow>();
        var (dialog, body) = AddFrame(window, height: 1460, descriptionY: 125);
        body.AddRays(235, 410, 480);
        window.Current = AddPortrait(body, "icoBg1", -235, 400, 290);
        window.Next = AddPortrait(body, "icoBg2", 235, 410, 330);
        body.AddIcon("glyph-right", -10, 400, 84).Tinted(Palette.Rose).Playing(Motion.Breathe(Pose.Of(16), 1));

        var text = body.Child("txt");
        var (rows, current, next) = (text.AddChild("rows"), text.AddChild("txtInfo1"), text.AddChild("txtInfo2"));
        foreach (var (i, stat) in HeroStat.Compared.Index())
        {
            // Cards 100 high, 116 apart: the third row, i = 2, is at -25 - 232 = -257.
            var y = -25 - i * 116;
            rows.AddPlate("card", 0, y, 832, 100);
            rows.AddIcon($"stat-{stat.Key}", -356, y, 64);
            rows.AddLabel(stat.Caption, -306, y, TextStyle.Heading.Sized(36), anchor: Anchor.Left);
            rows.AddIcon("glyph-right", 130, y, 34).Tinted(Palette.Mint);
            AddValue(window.Current, stat, current, -10, y, TextStyle.Strong, Anchor.Centre);
            AddValue(window.Next, stat, next, 280, y, TextStyle.Highlight.Sized(42), Anchor.Centre);
        }

        window.mLabelCost = body.AddPricedButton(
            "btnLevelUp",
            "升级",
            "icon-dust",
            window.LevelUp_Click,
            dialog.ButtonRow + 10,
            Tone.Rose
        );
        // Centred on the left portrait, because after a purchase RefreshUI shows the level just
        // reached there.
        window.Cheer = body.AddBurst("star", -235, 400, reach: 380, count: 22).Hidden().Owner;
    }

    /// <summary>
    /// PetWindow.RefreshUI writes to Title, mLabelDes and Dust, so they must be set before initData
    /// runs. Cheer is left to the two builders, and initData needs it as well, since it switches
    /// the burst off first.
    /// </summary>
    private static (Dialog Dialog, SceneObject Body) AddFrame(PetWindow window, float height, float descriptionY)
    {
        var dialog = new Dialog(window.Owner, "", height, window.Close_Click, Width);
        var body = dialog.Body;
        body.Child("close").Name = "btnClose";
        window.Title = dialog.Title;
        window.mLabelDes = body.AddChild("txt")
            .AddParagraph("", 0, descriptionY, dialog.InnerWidth, 120, TextStyle.Body.Sized(34))
            .Named("des");
        window.Dust = body.AddLabel("", 0, dialog.ButtonRow + 118, TextStyle.Hint.Sized(32));
        return (dialog, body);
    }

    private static HeroSheet AddPortrait(SceneObject body, string name, float x, float y, float size)
    {
        var doily = body.AddIcon("doily", x, y, size).Named(name).Owner;
        // With size 350 the head gets 329 and sits 17.5 above the centre; the name plate is
        // centred on the lower edge at -175 and its label 2 higher.
        var head = doily.AddHead(0, size * 0.05f, size * 0.94f);
        doily.AddPlate("name-plate", 0, -size / 2, 220, 68);
        return new HeroSheet(head, doily.AddLabel("", 0, 2 - size / 2, TextStyle.Title.Sized(36)).Named("lev"));
    }

    /// <summary>
    /// Files the empty label in the sheet under its stat, so one sheet holds one label for a stat.
    /// </summary>
    private static void AddValue(
        HeroSheet sheet,
        HeroStat stat,
        SceneObject table,
        float x,
        float y,
        TextStyle style,
        Vector2 anchor
    ) => sheet.Values[stat] = table.AddLabel("", x, y, style, 170, anchor).Named($"{stat.Key}Value");

    [Sample(PetInfoWindow.Name)]
    public static void SampleInfo() => PetInfoWindow.Open(SampleCard);

    /// <summary>
    /// The card is handed over in the callback, because initData is called on the window component
    /// of the shown panel.
    /// </summary>
    [Sample(PetLevelUpWindow.Name)]
    public static void SampleLevelUp() =>
        PanelHelper
            .Instance()
            .ShowPanel(PetLevelUpWindow.Name, panel => panel.Get<PetLevelUpWindow>().initData(SampleCard));

    /// <summary>The first hero of her element, or of the first element before she has chosen one.</summary>
    private static BattleHeroVo SampleCard =>
        new BattleHeroInfoVo(Math.Max(1, HeroHelper.InStance.mainEle)).heroList[0];
}
