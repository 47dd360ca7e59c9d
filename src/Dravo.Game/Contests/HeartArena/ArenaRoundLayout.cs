/*
 * Builds the two scenes of a round, the girl being dressed and the window over her, and hands that
 * window the labels, pictures and button its own code later fills or hides. The column of offered
 * groups comes from a shared helper, which receives the window's element list and its commit
 * method.
 */
using Dravo.Game.Dress;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>A round, where she dresses her girl where the dressing screen does.</summary>
internal static class ArenaRoundLayout
{
    [Layout(ArenaGirls.Dressing)]
    public static void BuildRoundGirl(SceneObject root)
    {
        root.Layer = Layer.Girl;
        root.AddDressingGirl();
    }

    [Layout(OneVsOne_Play.Name)]
    public static void BuildRound(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<OneVsOne_Play>();
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        window.m_MissionName_Label = root.AddPicture("title-plaque", 250, 874)
            .Owner.AddLabel("", 0, -3, TextStyle.Heading, 290);
        var clock = root.AddPlate("pill", -330, 874, 330, 90).Owner;
        clock.AddIcon("icon-clock", -130, 2, 64);
        window.m_Label_Time = clock.AddLabel("", 30, 2, TextStyle.Highlight.Sized(36), 240);
        var wins = root.AddPlate("card-gold", -430, 700, 170, 150).Owner;
        window.m_Win_Obj = wins.AddIcon("num-0", -30, 6, 90);
        wins.AddLabel("胜", 44, 4, TextStyle.Heading);

        var finish = ArenaLayouts.AddGroupColumn(
            root,
            window.m_Element_List,
            "完成",
            window.CommitAinAvt,
            "搭配完成！\n点「完成」\n和对手比一比"
        );
        // CommitAinAvt hides this object, so it is the parent around the finish control, not the
        // control alone.
        window.m_Button_Score = finish.Owner.Parent!;
    }

    [Sample(OneVsOne_Play.Name)]
    public static void SampleRound()
    {
        // The dressing scene is prepared before the round opens, since the round sends each tried
        // cloth there.
        ArenaGirls.PrepareDressing();
        Windows.Open(OneVsOne_Play.Name, ArenaLayouts.SampleMatch());
    }
}
