/*
 * Assembles the result of a match from separate windows: one panel for each girl and one with the
 * title and the scores, which line up because all of them place things at GirlX. The dialogs after
 * it follow one pattern: add the window's component, build a popup, hand over the empty label and
 * wire the buttons to the window's methods. The sample methods at the end open windows with
 * made-up data, without a match being played.
 */
using Dravo.Game.Dress;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>A match's result and the questions after it, with the two girls side by side.</summary>
internal static class ArenaResultLayout
{
    /// <summary>The run's choices after a match, and the questions that they lead to, which cover them whole.</summary>
    private const float RunDialogHeight = 660;
    /// <summary>
    /// Shrinks the girls so that two fit side by side, each 262 from the middle.
    /// </summary>
    private const float ResultScale = 0.6f;

    [Layout(ArenaGirls.Ain)]
    public static void BuildOwnGirl(SceneObject root) => AddResultGirl(root, -ArenaLayouts.GirlX);

    [Layout(ArenaGirls.Other)]
    public static void BuildOtherGirl(SceneObject root) => AddResultGirl(root, ArenaLayouts.GirlX);

    [Layout(OneVsOne_Result.Name)]
    public static void BuildResult(SceneObject root)
    {
        var window = root.Add<OneVsOne_Result>();
        // AddVersus returns the title and gives the score counters and win marks through the out
        // parameter; the window needs both to tell the verdict.
        window.m_Title_Label = ArenaLayouts.AddVersus(root, out var board);
        window.m_Board = board;
    }

    [Layout(OneVsOne_Fail.Name)]
    public static void BuildFail(SceneObject root)
    {
        var window = root.Add<OneVsOne_Fail>();
        var dialog = root.AddPopup("挑战结束", 620, closeButton: false);
        dialog.Body.AddIcon("hub-arena", 0, 110, 170).Tinted(Palette.Shadowed);
        window.m_Label_Title = dialog.Body.AddParagraph("", 0, -60, dialog.InnerWidth, 140, TextStyle.Heading);
        dialog.Buttons(("知道了", window.Fail_Confirm));
    }

    [Layout(OneVsOne_PrizeTip.Name)]
    public static void BuildWon(SceneObject root)
    {
        var window = root.Add<OneVsOne_PrizeTip>();
        var dialog = root.AddPopup("恭喜获胜", RunDialogHeight, closeButton: false);
        dialog.Body.AddIcon("gift", 0, 120, 170);
        window.m_Label_Title = dialog.Body.AddParagraph("", 0, -50, dialog.InnerWidth, 170, TextStyle.Body);
        dialog.Buttons(("领取奖励", window.GetPrize), ("继续挑战", window.Continue_Play));
    }

    [Layout(OneVsOne_Continue.Name)]
    public static void BuildGoOn(SceneObject root)
    {
        var window = root.Add<OneVsOne_Continue>();
        // The height is passed because Question defaults to 620, which is 40 less than the dialog
        // that this one has to cover. Question returns the dialog, so the icon can be added in the
        // same chain, while the label comes out through text.
        ArenaLayouts
            .Question(root, "继续挑战", out var text, window.Confirm, RunDialogHeight)
            .Body.AddIcon("hub-arena", 0, 120, 150);
        window.m_Label_Title = text;
    }

    [Layout(OneVsOne_Relive.Name)]
    public static void BuildRevive(SceneObject root)
    {
        var window = root.Add<OneVsOne_Relive>();
        var dialog = root.AddPopup("复活挑战", RunDialogHeight, closeButton: false);
        dialog.Body.AddIcon("heart", 0, 130, 150).Playing(Motion.Breathe(Pose.Of(scale: 1.1f), 1));
        window.m_Label_Title = dialog.Body.AddParagraph("", 0, -40, dialog.InnerWidth, 190, TextStyle.Body);
        // Both answers go to the window, unlike in Question, where cancelling merely closes the
        // popup; leaving here is a decision that Exit has to handle.
        dialog.Buttons(("复活", window.Relive), ("离开", window.Exit));
    }

    [Layout(OneVsOne_ReliveCost.Name)]
    public static void BuildReviveCost(SceneObject root)
    {
        var window = root.Add<OneVsOne_ReliveCost>();
        ArenaLayouts
            .Question(root, "复活挑战", out var text, window.Cost_Confirm, RunDialogHeight)
            .Body.AddIcon("icon-gem", 0, 120, 110);
        window.m_Label_Title = text;
    }

    /// <summary>
    /// Puts the girl and her name plate at the same x. The plates are 420 wide, so at -262 and 262
    /// they leave 104 between them, and at -700 they end 45 above the score boards of AddVersus.
    /// </summary>
    private static void AddResultGirl(SceneObject root, float x)
    {
        root.Layer = Layer.Girl;
        root.AddGirl(x, -120, ResultScale);
        var plate = root.AddPlate("name-plate", x, -700, 420, 90).Owner;
        var name = plate.AddLabel("", 0, 2, TextStyle.Light.Sized(36), 380);
        // Names are shown literally: one that contains something like [FF6D3B] must appear as
        // written and not colour the label.
        name.ReadsMarkup = false;
        root.Add<PK_SetPlayerName>().m_Label_Name = name;
    }

    /// <summary>The verdict as a player who leaves it still sees it, once it has been told.</summary>
    [Sample(OneVsOne_Result.Name)]
    public static void SampleVerdict()
    {
        // Outfits in the text form that GameData.String_To_AvtData reads, eighteen numbers
        // separated by commas.
        var (own, other) = (
            "1148,0,0,0,7099,5094,6108,8064,9001,0,0,0,0,0,15003,0,0,0",
            "1004,0,2004,3004,0,0,6004,0,0,0,0,0,0,0,0,3,2,0"
        );
        // The girls are panels of their own, so they are shown here, and the same two outfits go
        // into the result below: savt is hers, avt the opponent's.
        ArenaGirls.ShowResult(own, other, "雪团团");
        Windows.Open(
            OneVsOne_Result.Name,
            new SCRetHeartMatchResult
            {
                theme = ArenaLayouts.SampleMatch().theme,
                succ = 1,
                money = 120,
                name = "雪团团",
                avt = other,
                score = 3832,
                savt = own,
                sscore = 9000,
            }
        );
        // The window must be open before it can be found; if it is not there, the call is skipped.
        Windows.Find(OneVsOne_Result.Name)?.Get<OneVsOne_Result>().ShowTold();
    }

    /// <summary>
    /// BuildRevive leaves the label empty, so the question travels as the opening argument.
    /// </summary>
    [Sample(OneVsOne_Relive.Name)]
    public static void SampleRevive() => Windows.Open(OneVsOne_Relive.Name, Texts.Of(ArenaTexts.LostQuestion));
}
