/*
 * Builds the clothes-making window and the full-screen effect shown over it while a cloth is made.
 * Build creates the showcase, the recipe slots, the rate controls and the make button, and hands
 * the objects that change later to the ClothingCompose component, which fills in their texts and
 * states. Texts left empty here are placeholders for that component. BuildEffect reuses ShowcaseY,
 * so its rays land on the same showcase as the card beneath.
 */
using Dravo.Game.Dress;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

public static class ClothingComposeLayout
{
    private const float ShowcaseY = 390;
    private const float StuffY = -90;
    private const float StuffPitch = 168;
    private const float RateY = -300;
    private const float PriceY = -410;
    private const float MakeY = -560;

    [Layout(ClothingCompose.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<ClothingCompose>();
        window.m_Title_Label = new Page(root, "", window.Close).WithPurses(Holding.Gold).Title;

        root.AddPlate("card", -250, ShowcaseY, 460, 560);
        window.m_Attire_Point = root.AddClothPreview(-250, ShowcaseY, 400, 500);
        // The component gets the scene object rather than the particle effect, so it can switch
        // the hidden sparkles on by activating their owner.
        window.m_ComposeEffect_Obj = root.AddSparkles(-250, ShowcaseY, 420, 520, rate: 24).Hidden().Owner;
        window.m_Fail_Effect_Obj = root.AddBurst("petal", -250, ShowcaseY, 300, 16)
            .Tinted(Palette.Shadowed)
            .Hidden()
            .Owner;
        window.m_Pin_Obj = root.AddPicture("compose-needle", -60, ShowcaseY + 200)
            .Owner.Add<Animator>()
            .WithDefault("Stop", Motion.Hold(Pose.Rest))
            .With("Move", Motion.Sway(24, 0.3f));
        root.AddPlate("well", 250, ShowcaseY, 480, 560);
        window.m_InfoObj = root.AddParagraph("", 250, ShowcaseY, 420, 500, TextStyle.Body).Named("Info");

        root.AddRibbon("所需材料", 0, StuffY + 150, 420);
        // Slots are centred on x = 0: slot 0 lands at -2.5 * 168 = -420 and slot 5 at 420. The 2.5
        // is half of nRecipeMaxStuff - 1, so it must change with that constant. A cell's index in
        // m_ElementList is its slot number.
        for (var slot = 0; slot < RecipeTle.nRecipeMaxStuff; slot++)
            window.m_ElementList.Add(AddStuff(root, slot, (slot - 2.5f) * StuffPitch));

        root.AddLabel("成功率", -250, RateY, TextStyle.Strong);
        root.AddRoundButton("left", () => window.ModifyRate(add: false), -90, RateY, Tone.Sky, 92).Named("Rate-Down");
        window.m_SuccessRateLabel = root.AddLabel("", 60, RateY, TextStyle.Heading.Sized(48), 200).Named("Rate");
        root.AddRoundButton("right", () => window.ModifyRate(add: true), 210, RateY, Tone.Rose, 92).Named("Rate-Up");
        var price = root.AddPriceTag("icon-gold", 0, PriceY, 420);
        window.m_MoneyLabel = price.Amount.Named("Price");
        root.AddButton("开始制作", window.OpenComposeEffect, 0, MakeY, Tone.Rose, 420).Named("Button-Make");
        window.m_Label_Activity = root.AddLabel("", 0, MakeY - 120, TextStyle.Small, 900).Named("Activity");
    }

    [Layout(ComposeEffectWindow.Name)]
    public static void BuildEffect(SceneObject root)
    {
        root.Layer = Layer.Popup;
        root.Add<ComposeEffectWindow>();
        // Covers the whole screen on the popup layer, so taps do not reach the making window's
        // buttons while the effect is up.
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        root.AddRays(-250, ShowcaseY, 700);
        root.AddBurst("sparkle", -250, ShowcaseY, 360, 24);
    }

    private static Compose_Element AddStuff(SceneObject root, int slot, float x)
    {
        var frame = root.AddPlate("card", x, StuffY, 150, 190).Named($"Stuff-{slot}");
        var card = frame.Owner;
        card.Add<HitArea>().Size = frame.Size;
        var cell = card.Add<Compose_Element>();
        cell.m_Icon_Obj = card.AddIcon(null, 0, 18, 116);
        cell.m_Num_Label = card.AddLabel("", 0, -66, TextStyle.Small, 136).Named("Count");
        cell.m_Cover_Obj = card.AddPlate("well", 0, 0, 150, 190).Named("Cover").Owner;
        // The plus sign is a child of the cover, so it comes and goes with it.
        cell.m_Cover_Obj.AddIcon("mark-plus", 0, 0, 48).Owner.Alpha = 0.3f;
        cell.m_Invalid_Obj = card.AddBadge("缺", 56, 76);
        cell.m_Invalid_Obj.Name = "Short";
        return cell;
    }
}
