/*
 * Builds the prize preview and the burst played when a mission starts. Build creates the labels,
 * picture and prize cards and hands them to PrizePreviewWindow, which fills them from the current
 * mission; most texts are therefore empty here. AddPrize wires one card to its
 * PrizePreview_Element.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class PrizePreviewLayout
{
    [Layout(PrizePreviewWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Depth = MissionPieces.BeneathOtherPopups;
        var window = root.Add<PrizePreviewWindow>();
        var dialog = root.AddPopup("", 1360, 980);
        var body = dialog.Body;
        window.m_Label_MissionName = dialog.Title;

        var postcard = body.AddPlate("card-gold", 0, 395, 860, 370).Named("Postcard").Owner;
        window.Place = postcard.AddBundlePicture("Place", 0, 0, new Vector2(820, 330));
        window.Place.Region = new Rect(0, 0.42f, 1, 0.646f);
        postcard.AddSparkles(0, 0, 780, 280, rate: 3);

        window.m_Label_Info_1 = body.AddLabel("", 0, 165, TextStyle.Heading.Sized(38));
        body.AddIcon("star", -190, 165, 36);
        body.AddIcon("star", 190, 165, 36);
        // The order counts: PrizePreviewWindow.Reset fills the cards by position, so the mission's
        // prize 0 lands under C, 1 under A and 2 under S. Steps of 292 leave 16 between cards 276
        // wide.
        foreach (var (x, grade) in new[] { (-292, "C"), (0, "A"), (292, "S") })
            window.m_ElementList.Add(AddPrize(body, grade, x, -150));

        var cost = body.AddPriceTag("icon-power", -320, dialog.ButtonRow + 10, 190);
        cost.Amount.Text = $"消耗 {MissionRun.PowerCost}";
        // Takes no handler, because PrizePreviewWindow_Confirm on the same object answers the
        // click.
        var start = body.AddButton("", null, 0, dialog.ButtonRow + 10, Tone.Rose, 400, 128).Named("Start").Owner;
        start.Add<PrizePreviewWindow_Confirm>();
        window.m_Label_Confirm = start.Child<Label>("Label");
    }

    [Layout(PrizePreviewWindow_Confirm.Effect)]
    public static void BuildEffect(SceneObject root)
    {
        root.Layer = Layer.TouchEffect;
        foreach (var sprite in new[] { "star", "petal", "sparkle" })
        {
            // A lifetime of 1.4 ends well within the 3 seconds after which
            // PrizePreviewWindow_Confirm destroys the effect.
            var burst = root.AddBurst(sprite, 0, -550, reach: 900, count: 22);
            (burst.Lifetime, burst.ParticleSize, burst.Drift, burst.Gravity) = (1.4f, 70, new Vector2(0, 700), 700);
        }
    }

    private static PrizePreview_Element AddPrize(SceneObject body, string grade, float x, float y)
    {
        var card = body.AddPlate("card", x, y, 276, 540).Named($"Prize-{grade}").Owner;
        var cell = card.Add<PrizePreview_Element>();
        card.AddIcon($"grade-{grade}", 0, 195, 150);
        cell.m_Label_Score = card.AddLabel("", 0, 112, TextStyle.Hint, 240);

        var well = card.AddPlate("well", 0, -30, 236, 230).Owner;
        cell.Icon = well.AddIcon(null, 0, 0, 180);
        cell.m_Lv_List = well.AddGradeMarks(-90, 88, 62);
        // Shares its corner with the badge below; ShowAttire shows at most one of them, and
        // neither when the depot has no entry for the prize.
        cell.m_HasGet_Obj = well.AddIcon("mark-check", 92, 90, 56).Owner;
        cell.m_NoGet_Obj = well.AddBadge("新", 92, 90);
        cell.Count = well.AddLabel("", 100, -86, TextStyle.OnPicture, 0, Anchor.Right).Named("Count");
        cell.m_Label_Name = card.AddLabel("", 0, -185, TextStyle.Strong.Sized(34), 240);

        cell.m_Button_TryOn = card.AddButton("试穿", null, 0, -262, width: 180, height: 80).Owner;
        // The click is passed on to m_Root as SelectOne, so this must be the object that carries
        // the PrizePreview_Element.
        cell.m_Button_TryOn.Add<PrizePreview_Element_Event>().m_Root = card;
        return cell;
    }
}
