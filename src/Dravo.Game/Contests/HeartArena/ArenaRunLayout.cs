/*
 * Builds the windows around a run: the prize ladder, the questions on leaving and on refreshing
 * the prizes, and the notice that a rival was found. Each method adds the window's component,
 * creates its controls and assigns those that change to the component's members, while buttons are
 * wired straight to its methods. The ladder cells are made by one helper, called once for each
 * step.
 */
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>A run of matches: its prize ladder, its questions and the rival found.</summary>
internal static class ArenaRunLayout
{
    /// <summary>
    /// Four columns by two rows give eight places, just enough for the steps from 3 wins to 10.
    /// </summary>
    private static readonly PageGrid Ladder = new(Columns: 4, PerPage: 8, ColumnPitch: 236, RowPitch: 300);

    [Layout(OneVsOne_Prize.Name)]
    public static void BuildRun(SceneObject root)
    {
        var window = root.Add<OneVsOne_Prize>();
        var page = new Page(root, "", window.Exit_Confirm);
        window.m_Label_Title = page.Title;

        var wins = root.AddPlate("card-gold", 0, 520, 560, 300).Owner;
        wins.AddRays(-60, 10, 360);
        window.m_Win_Obj = wins.AddIcon("num-0", -60, 10, 170);
        wins.AddLabel("连胜", 120, 10, TextStyle.Heading.Sized(60));

        var ladder = root.AddPlate("panel", 0, -100, 1000, 760).Owner;
        for (var step = 0; step < Ladder.PerPage; step++)
        {
            var (x, y) = Ladder.PlaceOf(step);
            // The list keeps the order of the steps: place 0 is the prize for 3 wins and place 7
            // the prize for 10. A change to either win limit must keep pace with the number of
            // places.
            window.m_ElementList.Add(AddLadderStep(ladder, step + HeartArenaHelper.FewestWinsForPrize, x, y + 150));
        }

        root.AddButton("开始匹配", window.GetPlayer, 180, -700, Tone.Rose, 380, 130);
        root.AddButton("刷新奖励", window.Open_RefreshCost, -240, -700, Tone.Sky, 320, 116)
            .Owner.AddIcon("icon-gem", -130, 40, 48);
    }

    [Layout(OneVsOne_Exit.Name)]
    public static void BuildExit(SceneObject root)
    {
        var window = root.Add<OneVsOne_Exit>();
        ArenaLayouts.Question(root, "离开", out var text, window.Confirm);
        // This question is fixed, so its text is set here; the refresh question's label is handed
        // to its window instead.
        text.Text = Texts.Of(ArenaTexts.LeaveQuestion);
    }

    [Layout(OneVsOne_RefreshCost.Name)]
    public static void BuildReroll(SceneObject root)
    {
        var window = root.Add<OneVsOne_RefreshCost>();
        ArenaLayouts
            .Question(root, "刷新奖励", out var text, window.Cost_Confirm)
            .Body.AddIcon("icon-gem", 0, 120, 110);
        window.m_Info_Label = text;
    }

    [Layout(OneVsOne_MatchOK.Name)]
    public static void BuildMatchFound(SceneObject root)
    {
        root.Layer = Layer.Popup;
        var window = root.Add<OneVsOne_MatchOK>();
        root.AddBackdrop().Playing(Motion.FadeIn());
        // Across the whole screen, where turning rays would be turned anew at each step, with the two sides over them.
        root.AddStillRays(0, 0, 1300);
        root.AddRibbon("匹配成功", 0, 520, 640);
        window.m_Label_Ain = AddSide(-290, "hub-dress", Palette.Rose);
        window.m_Label_Other = AddSide(290, "hub-arena", Palette.Sky);
        root.AddLabel("VS", 0, 0, TextStyle.Title.Sized(130)).Playing(Motion.PopIn);

        Label AddSide(float x, string icon, Colour tone)
        {
            var side = root.AddPlate("card", x, 0, 380, 540).Playing(Motion.PopIn).Owner;
            side.AddIcon("round-cream", 0, 60, 280).Tinted(tone.Faded(0.3f));
            side.AddIcon(icon, 0, 60, 220);
            var line = side.AddParagraph("", 0, -180, 340, 120, TextStyle.Heading.Sized(38));
            // The line is filled while the game runs, so characters that look like markup are
            // shown as they stand.
            line.ReadsMarkup = false;
            return line;
        }
    }

    private static OneVsOne_Prize_Element AddLadderStep(SceneObject ladder, int wins, float x, float y)
    {
        var card = ladder.AddPlate(wins == HeartArenaHelper.MostWins ? "card-gold" : "card", x, y, 220, 284).AsButton();
        var root = card.Owner;
        var cell = root.Add<OneVsOne_Prize_Element>();
        // Holds the number of wins and not the place in the list, so the first cell has 3.
        cell.m_nIndex = wins;
        card.Clicked += cell.TryOn;
        cell.m_Label_Index = root.AddLabel("", 0, 110, TextStyle.Heading.Sized(36));
        // Every cell gets a cloth, a gift box and a gem price. The cloth and the box share the
        // same spot, so showing both would draw one over the other.
        cell.m_IconObj = root.AddIcon(null, 0, 10, 150).Owner.Add<ClothIcon>();
        cell.m_Box_Obj = root.AddIcon("gift", 0, 10, 130).Owner;
        cell.m_Icon_Gem = root.AddIcon("icon-gem", -50, -100, 50).Owner;
        cell.m_Label_Gem = root.AddLabel("", 30, -100, TextStyle.Strong, 120);
        return cell;
    }

    [Sample(OneVsOne_MatchOK.Name)]
    public static void SampleMatchFound() => Windows.Open(OneVsOne_MatchOK.Name, ArenaLayouts.SampleMatch());
}
