/*
 * Builds the fitting room and the cloth information window, and hands the widgets that change to
 * their components. Those fill them in when a cloth is shown, so labels such as the name start
 * empty. The information window lies just below the fitting room, because its second button opens
 * that room. The two samples open each window with a cloth from the player's own depot.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

public static class TryOnLayout
{
    /// <summary>Clothes are tried on from other pop-ups, so the fitting room lies above them.</summary>
    private const int AbovePopups = 30;

    [Layout(TryOnWindow.Name)]
    public static void BuildFittingRoom(SceneObject root)
    {
        // The name and the row below it are placed from this height: the name at -639, the stars
        // and the state plate at -723.
        const float footY = -715;
        root.Depth = AbovePopups;
        var window = root.Add<TryOnWindow>();
        var body = root.AddPopup("试衣间", 1660, width: 920).Body;
        body.AddPicture("wardrobe-fitting-room", 0, 72);
        // She is added to the root, the object that TryOnWindow.Show sends its dressing messages
        // to, with the pop-up's body as her holder.
        root.AddGirl(0, 88, scale: 0.72f, holder: body).m_PosObj.Get<Animator>().Default = "show";
        body.AddSparkles(0, 80, 640, 1100, rate: 6);

        window.m_Name_Label = body.AddLabel("", 0, footY + 76, TextStyle.Heading.Sized(54), 700);
        window.m_Magic_List = body.AddChild("Level", -120, footY - 8).AddLevelStars(56, new(60, 0));
        var state = body.AddPlate("pill", 120, footY - 8, 200, 64).Owner;
        window.m_Label_Get = state.AddLabel("", 0, 0, TextStyle.Strong, 170);
    }

    [Layout(AttireInfoWindow.Name)]
    public static void BuildInfo(SceneObject root)
    {
        const float left = -50;
        const float textWidth = 440;
        // One below the fitting room, 29 against 30, so that trying on from here opens above this
        // window.
        root.Depth = AbovePopups - 1;
        var window = root.Add<AttireInfoWindow>();
        var dialog = root.AddPopup(Texts.Of(AttireInfoTexts.Title), 940, width: 940);
        var body = dialog.Body;

        var frame = body.AddPlate("card-gold", -240, 150, 320, 400).Owner;
        frame.AddIcon("doily", 0, 0, 290);
        window.m_IconObj = frame.AddIcon(null, 0, 0, 270);
        window.m_Lv_List = frame.AddGradeMarks(-130, 170, 84);
        window.m_NameLabel = body.AddLabel("", left, 316, TextStyle.Heading, textWidth, Anchor.Left);
        window.m_InfoLabel = body.AddParagraph("", left, 268, textWidth, 320, TextStyle.Body.Sized(32), Anchor.TopLeft);

        var terms = body.AddPlate("well", 0, -165, dialog.InnerWidth, 180).Owner;
        // Shares its row with the origin label below. They do not collide, since ShowOffer shows
        // the tag only with a price and the origin only without one.
        window.Price = terms.AddPriceTag("icon-gold", 50, 38, 240);
        // Hung on the tag's root, so the tip disappears together with the price.
        window.Price.Root.AddLabel(Texts.Of(AttireInfoTexts.PriceTip), -180, 0, TextStyle.Hint.Sized(34));
        window.m_Label_Origin = terms.AddLabel("", 0, 38, TextStyle.Done, 700);
        window.m_SalePrizeLabel = terms.AddLabel("", 0, -42, TextStyle.Small.Sized(32), 740);

        var buttons = dialog.Buttons(
            (Texts.Of(AttireInfoTexts.Buy), window.Buy),
            (Texts.Of(AttireInfoTexts.TryOn), window.TryOn)
        );
        // The first button is Buy only because it is listed first above. If the order changed,
        // ShowOffer would enable and disable the wrong button.
        window.m_Button_Buy = buttons[0];
    }

    /// <summary>
    /// Goes through TryOnWindow.Show, not just Windows.Open, as that method also dresses the girl
    /// and sends the id.
    /// </summary>
    [Sample(TryOnWindow.Name)]
    public static void SampleFittingRoom() => TryOnWindow.Show(SampleCloth);

    [Sample(AttireInfoWindow.Name)]
    public static void SampleInfo() => Windows.Open(AttireInfoWindow.Name, SampleCloth);

    /// <summary>The first top that she owns.</summary>
    private static int SampleCloth =>
        AttrireDepotHelper.InStance.FindAttireTypeDepot((int)EAvtPart.CLOTH).First(cloth => cloth.nID > 0).nID;
}
