/*
 * Builds the object trees of the battle's windows: the top panels, the card bar, the first battle
 * screen and the menu. Each Layout method adds its window component to the root, then creates the
 * parts and stores those the window needs later in its fields. Parts that show only in some
 * situations are built once and start inactive, so the window has only to switch them. AddCard
 * serves both card screens, and AddControlArea marks the places where a dropped card must not
 * count.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>The panels over the battlefield: the names and time at the top, the energy and cards at the foot.</summary>
internal static class BattleScreenLayout
{
    /// <summary>
    /// Positions are measured from the parent's middle, with y growing upward, so a part's edges
    /// lie half its size either side of its position.
    /// </summary>
    private const float TopY = 890;
    private const float SideX = 300;
    private const float NameLift = 16;
    private const float CastleY = -42;
    private const float CastleWidth = 300;
    private const float CastleHeight = 30;
    private const float SideButtonX = 470;
    private const float DoubleWidth = 260;
    /// <summary>
    /// With a height of 320 the bar reaches from -960 up to -640.
    /// </summary>
    private const float BarY = -800;
    private const float BarHeight = 320;
    /// <summary>
    /// The pitch is the card's width of 160 plus a gap of 12.
    /// </summary>
    private const float CardPitch = 172;
    private const float CardWidth = 160;
    private const float CardHeight = 196;

    [Layout(BattleUIWindow.Name)]
    public static void BuildTop(SceneObject root)
    {
        root.Layer = Layer.Hub;
        var window = root.Add<BattleUIWindow>();
        var names = root.AddChild("levleInfo", 0, TopY);
        names.AddPlate("header", 0, 6, Kit.ScreenWidth, 150);
        window._fightName1 = AddName(names, "fightName1", -SideX, Palette.DeepSky);
        window._fightName2 = AddName(names, "fightName2", SideX, Palette.DeepRose);
        // The side is -1 for left and 1 for right; it places the castle and also sends its medal
        // outward.
        window.OwnCastle = AddCastle(names, "ownCastle", -1, Palette.DeepSky);
        window.EnemyCastle = AddCastle(names, "enemyCastle", 1, Palette.DeepRose);

        // The clock's icon stands clear of the widest time text, the four characters of the wait.
        var time = root.AddChild("timeInfoPanel", 0, TopY);
        time.AddPlate("pill-dark", 0, 0, 260, 84);
        time.AddIcon("icon-clock", -94, 2, 52);
        window.timeLabel = time.AddLabel("03:00", 30, 0, TextStyle.Light.Sized(40)).Named("timeLabel");
        // Lies on the same spot as timeLabel, so the two would print over each other if both were
        // active.
        window.timeLabel2 = time.AddLabel("", 30, 0, TextStyle.Light.Sized(40) with { Colour = Palette.Gold })
            .Named("timeLabel2");
        window.timeLabel2.Owner.Active = false;

        // Who is away, and for how long more the battle waits, under the header, over the field.
        window.Away = root.AddChild("away", 0, TopY - 230);
        window.Away.AddPlate("pill-dark", 0, 0, Kit.ScreenWidth - 80, 84);
        // The text is 40 narrower than its plate, which leaves 20 free at each end.
        window.AwayText = window
            .Away.AddLabel("", 0, 0, TextStyle.Light.Sized(32), Kit.ScreenWidth - 120)
            .Named("awayText");
        window.Away.Active = false;

        // Beside the field, over the lawn's corner: the enemy's castle and its bar stand in the middle under the header.
        window.doubleSpr = root.AddChild("doubleSpr", -Kit.ScreenWidth / 2 + DoubleWidth / 2 + 20, TopY - 110);
        window.doubleSpr.AddPlate("badge", 0, 0, DoubleWidth, 64).Playing(Motion.Breathe(Pose.Of(scale: 1.06f), 0.8f));
        window.doubleSpr.AddLabel("能量双倍", 0, 0, TextStyle.Light.Sized(32));
        window.doubleSpr.Active = false;

        var menu = root.AddRoundButton("menu", window.OnClickBtn, SideButtonX, TopY - 110, Tone.Sky, 88)
            .Named("menuBtn");
        // The area matches the button's size of 88, and the two numbers must change together.
        AddControlArea(menu.Owner, new Vector2(88));
    }

    [Layout(BattleUIDragWindow.Name)]
    public static void BuildCards(SceneObject root)
    {
        root.Layer = Layer.Hub;
        var window = root.Add<BattleUIDragWindow>();
        var bar = root.AddChild("iconBg", 0, BarY);
        bar.AddPlate("footer", 0, 0, Kit.ScreenWidth, BarHeight);
        // Covers the whole bar, so a card picked up and let go over the bar again is not played.
        AddControlArea(bar, new Vector2(Kit.ScreenWidth, BarHeight));

        var energy = bar.AddChild("energyPro", 0, 118);
        energy.AddPlate("bar-track", 40, 0, 860, 40);
        // The track's middle is at 40 and half its width is 430, so its left end is at -390. The
        // fill is pivoted and placed there, which keeps that end fixed when its length changes;
        // moving the track means moving this too.
        window.mResFG = energy.AddPlate("bar-fill", 40, 0, 860, 40).Tinted(Palette.Gold).Named("energyProBar");
        (window.mResFG.Pivot, window.mResFG.Owner.LocalPosition) = (Anchor.Left, new Vector3(-390, 0, 0));
        var count = energy.AddChild("img0", -450, 0);
        count.AddIcon("energy", 0, 0, 96);
        window.mTextResNum = count.AddLabel("10", 0, -6, TextStyle.OnPicture.Sized(40)).Named("energyNum");

        var list = bar.AddChild("cardList", 0, -40);
        // Slots are made once, from left to right, so an index in window.Slots is also a place in
        // the row.
        for (var i = 0; i < BattleUIDragWindow.CardMaxNum; i++)
        {
            var slot = AddCard(list, i);
            slot.Active = false;
            window.Slots.Add(slot);
        }
    }

    [Layout(BattleWindow.Name)]
    public static void BuildFirstScreen(SceneObject root)
    {
        root.Layer = Layer.Hub;
        var window = root.Add<BattleWindow>();
        var bottom = window.mBottomObj = root.AddChild("bottom", 0, BarY);
        bottom.AddPlate("footer", 0, 0, Kit.ScreenWidth, BarHeight).AsButton(window.BG_Click).Named("bg");
        // This collider is on BattleLayers.Ui, unlike the areas from AddControlArea, so a search
        // of the Controls layer does not find it.
        bottom.Add<BoxCollider>(box =>
            (box.Size, box.CollisionLayer) = (new Vector3(Kit.ScreenWidth, BarHeight, 1), BattleLayers.Ui)
        );

        var energy = bottom.AddChild("resBarBG", 0, 118);
        energy.AddPlate("bar-track", 0, 0, 860, 40);
        // Here the track is centred on 0, so the fill starts at -430, half of 860, and not at -390
        // as in the card bar.
        window.mResFG = energy.AddPlate("bar-fill", 0, 0, 860, 40).Tinted(Palette.Gold).Named("fg");
        (window.mResFG.Pivot, window.mResFG.Owner.LocalPosition) = (Anchor.Left, new Vector3(-430, 0, 0));
        energy.AddIcon("energy", -470, 0, 96);
        window.mTextResNum = energy.AddLabel("0", -470, -6, TextStyle.OnPicture.Sized(40));

        var group = window.mGroupObj = bottom.AddChild("group", 0, -40);
        window.mStartPos = group.AddChild("starPos", 2 * CardPitch, 0);
        // Subtracting 2.5 centres a row of six: place 0 is at -430 and place 5 at 430. Another
        // number of places needs another offset.
        for (var k = 0; k < BattleWindow.Places; k++)
            window.mPosList.Add(group.AddChild($"{k}", (k - 2.5f) * CardPitch, 0));
        // Index 0 gives this card the name and x of the first slot; the name is replaced at once,
        // and the card is hidden so that it does not show in the bar.
        window.mPrefab = AddCard(bottom, 0);
        (window.mPrefab.Name, window.mPrefab.Active) = ("prefab", false);

        var over = window.mGameOverBG = root.AddChild("gameOver");
        over.AddPlate("white", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Tinted(Palette.Plum.Faded(0.5f));
        over.Active = false;
    }

    /// <summary>
    /// The first battle screen as a player who leaves it still meets it: its energy full, which fills by itself in
    /// twenty seconds, and its cards cooled, which they do in two.
    /// </summary>
    [Sample(BattleWindow.Name)]
    public static void SampleFirstScreen() => Windows.Show(BattleWindow.Name)?.Get<BattleWindow>().FillEnergy();

    [Layout(BattleMenuWindow.Name)]
    public static void BuildMenu(SceneObject root)
    {
        var window = root.Add<BattleMenuWindow>();
        // Without a close button, the choices offered are the two below, and both go through
        // window.OnClickBtn with a constant that tells them apart.
        var dialog = root.AddPopup("战斗菜单", 560, 760, closeButton: false);
        // The battle goes on behind the menu, so it says so above its buttons.
        dialog.Body.AddLabel("战斗仍在继续哦。", 0, 160, TextStyle.Hint.Sized(34));
        var bg = dialog.Body.AddChild("bg");
        bg.AddButton("继续战斗", () => window.OnClickBtn(BattleMenuWindow.BtnContinue), 0, 10, Tone.Rose, 420)
            .Named("btnContinue");
        bg.AddButton("投降", () => window.OnClickBtn(BattleMenuWindow.BtnGiveUp), 0, -140, Tone.Sky, 420)
            .Named("btnGiveUp");
    }

    /// <summary>
    /// At 300 from the middle, a width of 330 keeps a name between 135 and 465, clear of the time
    /// plate, which ends at 130.
    /// </summary>
    private static Label AddName(SceneObject parent, string name, float x, Colour colour) =>
        parent.AddLabel("", x, NameLift, TextStyle.Heading.Sized(36) with { Colour = colour }, 330).Named(name);

    /// <summary>
    /// Under a side's name, its castle's life as a bar and a number, and a medal on the side that is ahead, which would
    /// win if the time ran out now.
    /// </summary>
    private static BattleUIWindow.Castle AddCastle(SceneObject parent, string name, int side, Colour colour)
    {
        var castle = parent.AddChild(name, side * SideX, CastleY);
        castle.AddPlate("bar-track", 0, 0, CastleWidth, CastleHeight);
        // Being 8 smaller than the track leaves a rim of 4 all round. The fill is pivoted at its
        // left end, -146, on both sides, so the enemy's bar is not mirrored.
        var fill = castle.AddPlate("white", 0, 0, CastleWidth - 8, CastleHeight - 8).Tinted(colour).Named("fill");
        (fill.Pivot, fill.Owner.LocalPosition) = (Anchor.Left, new Vector3(-(CastleWidth - 8) / 2, 0, 0));
        var life = castle.AddLabel("", 0, -1, TextStyle.OnPicture.Sized(24)).Named("life");
        // The medal stands 40 beyond the bar's outer end: 190 from the castle's middle, or 490
        // from the middle of the screen.
        var ahead = castle.AddIcon("medal-1", side * (CastleWidth / 2 + 40), 4, 64).Named("ahead").Owner;
        ahead.Active = false;
        return new BattleUIWindow.Castle(fill, life, ahead);
    }

    private static SceneObject AddCard(SceneObject list, int index)
    {
        // Centres the row whatever CardMaxNum is: with five cards index 0 is at -344 and index 2
        // at 0. Dividing by 2f keeps the half that an even count needs.
        var x = (index - (BattleUIDragWindow.CardMaxNum - 1) / 2f) * CardPitch;
        var slot = list.AddChild($"cardItem{index}", x, 0);
        var bg = slot.AddPlate("card-gold", 0, 0, CardWidth, CardHeight).Named("bg").Owner;
        bg.Add<HitArea>().Size = new Vector2(CardWidth, CardHeight);
        bg.AddBundlePicture("icon", 0, 10, new Vector2(132)).KeepsAspect = true;
        // The cover starts with FillAmount 0, so a new card does not look as if it were cooling.
        var cooling = bg.AddPlate("white", 0, 0, CardWidth - 12, CardHeight - 12).Tinted(Palette.Dusk).Named("cd");
        (cooling.Pivot, cooling.Owner.LocalPosition, cooling.FillAmount) = (
            Anchor.Left,
            new Vector3(-(CardWidth - 12) / 2, 0, 0),
            0
        );
        // A second cover of the same size, separate from the cooling one, so that lack of energy
        // and cooling can be shown independently.
        var lacking = bg.AddPlate("white", 0, 0, CardWidth - 12, CardHeight - 12)
            .Tinted(Palette.Dusk)
            .Named("energyLessIcon")
            .Owner;
        lacking.AddIcon("energy", 0, 10, 64).Grey = true;
        lacking.Active = false;
        bg.AddIcon("mark-lock", 0, 10, 72).Named("lockIcon").Owner.Active = false;
        // Gives (-54, 74), the card's upper left corner. The cost hangs on the slot and not on bg,
        // so it does not follow when bg is moved or hidden.
        var (costX, costY) = (-CardWidth / 2 + 26, CardHeight / 2 - 24);
        slot.AddIcon("energy", costX, costY, 62);
        slot.AddLabel("", costX, costY - 4, TextStyle.OnPicture.Sized(30)).Named("useNum");
        return slot;
    }

    /// <summary>A card dropped here places no hero.</summary>
    private static void AddControlArea(SceneObject control, Vector2 size) =>
        control.Add<BoxCollider>(box => (box.Size, box.CollisionLayer) = (new Vector3(size, 1), BattleLayers.Controls));
}
