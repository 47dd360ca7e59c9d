/*
 * Builds the node tree of the team window and hands its widgets to the TeamWindow component, which
 * only fills and toggles them later. The element choice comes from ElementChoiceLayout, while
 * AddTeam makes the view of the chosen team and calls AddCard for each hero place. The order in
 * which the lists are filled is part of the contract: TeamWindow finds balls and titles by element
 * number and gives heroes to cards by position.
 */
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

internal static class TeamLayout
{
    private const int Columns = 3;
    /// <summary>
    /// Two full rows of Columns. AddSlot centres exactly two rows about the group, so another row
    /// would sit off centre.
    /// </summary>
    private const int Cards = 6;

    [Layout(TeamWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<TeamWindow>();
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        root.AddPlate("page", 0, 0, Kit.ScreenWidth, Kit.ScreenHeight);
        window.Scenery = root.AddBundlePicture("Scenery", 0, 0, Kit.FullScreen);
        root.AddSparkles(0, 460, 1000, 520, rate: 4);

        window.mSelectUI = ElementChoiceLayout.Add(root, window);
        AddTeam(window, root.AddChild("uiInfo"));
        window.mLabelChangeCost = root.AddPricedButton(
            "Sprite-Button-Change",
            "更换元素",
            "icon-gem",
            window.Change_Click,
            -860,
            Tone.Sky
        );
        // Found by the name given to the priced button just above, so the two strings must stay
        // equal. TeamWindow hides this node while she is choosing.
        window.mButtonChange = root.Child("Sprite-Button-Change");
        root.AddTopBarSlot(window.Close_Click);
    }

    /// <summary>One of six places in two rows, which pop up one after the other.</summary>
    public static SceneObject AddSlot(SceneObject group, string name, int index, Vector2 pitch) =>
        group.AddLate(
            $"{name}{index + 1}",
            (index % Columns - 1) * pitch.X,
            (0.5f - index / Columns) * pitch.Y,
            index * 0.04f
        );

    private static void AddTeam(TeamWindow window, SceneObject view)
    {
        window.mInfoUI = view;
        window.mBall = view.AddChild("move").AddChild("ball", 0, 530);
        window.mBall.AddRays(0, 0, 620);
        view.AddPlate("panel", 0, -225, 1040, 1100);
        var titles = view.AddChild("team", 0, 325);
        // One ball and one title for each element, all stacked in the same spot; initInfoUI leaves
        // just the pair of the main element visible. It picks them by element - 1, so this
        // sequence has to follow the element numbers.
        foreach (var (id, name, _) in HeroPieces.Elements)
        {
            var ball = window.mBall.AddIcon($"element-{id}", 0, 0, 270).Playing(Motion.Breathe(Pose.Of(y: 14), 3));
            window.mListBall.Add(ball.Named($"{id}").Owner);
            var title = titles.AddChild($"team{id}");
            title.AddRibbon($"{name}精灵队", 0, 0);
            window.mListTitle.Add(title);
        }

        var cards = view.AddChild("petGroup", 0, -205);
        // With this pitch, index 4 falls in column 1 and row 1: x = (1 - 1) * 324 = 0, y = (0.5 -
        // 1) * 450 = -225, with a delay of 4 * 0.04 = 0.16. Index 0 lands at (-324, 225) without
        // delay.
        for (var i = 0; i < Cards; i++)
            window.mListPet.Add(AddCard(window, AddSlot(cards, "pet", i, new Vector2(324, 450)), i));
        view.AddLabel("点击卡片查看本领，用魔力点数解锁和升级精灵", 0, -696, TextStyle.Hint);
    }

    private static TeamElement AddCard(TeamWindow window, SceneObject root, int index)
    {
        var size = new Vector2(310, 434);
        var card = root.Add<TeamElement>();
        card.Init(window);
        root.Add<UIButton>(button => (button.Size, button.Sound) = (size, Sounds.Click));

        var owned = card.mActive = root.AddChild("active");
        owned.AddPlate("card-gold", 0, 0, size.X, size.Y);
        // A child of the unlocked face, so it disappears with that face whatever setSelect says.
        card.mSelect = owned.AddPlate("card-selected", 0, 0, size.X, size.Y).Named("select").Owner;
        owned.AddIcon("doily", 0, 50, 250);
        card.mHeadIco = owned.AddHead(0, 58, 250, 2.2f + index * 0.15f);
        owned.AddLabel("Lv.", -24, -166, TextStyle.Strong with { Colour = Palette.DeepGold });
        // No sprite yet: RefreshUI sets it from the hero's level.
        card.mPetLevel = owned.AddIcon(null, 32, -162, 62).Named("num");

        var locked = card.mInActive = root.AddChild("inactive");
        locked.AddPlate("card", 0, 0, size.X, size.Y).Tinted(Palette.Shadowed);
        card.LockedHead = locked.AddBundlePicture("head", 0, 58, new Vector2(250));
        (card.LockedHead.Grey, card.LockedHead.Alpha) = (true, 0.7f);
        locked.AddIcon("mark-lock", 106, 166, 64);
        locked.AddPlate("pill", 0, -166, 200, 60);
        locked.AddIcon("icon-dust", -66, -163, 62);
        card.mLabelOpenCost = locked.AddLabel("", 22, -166, TextStyle.Strong, 120).Named("num");

        // The name and the energy cost hang on the card itself, not on either face, so they stay
        // visible whether the hero is locked or not.
        card.NameLabel = root.AddLabel("", 0, -102, TextStyle.Strong, size.X - 40);
        var energy = root.AddIcon("energy", -108, 166, 84).Named("ico").Owner;
        card.mLabelNumCost = energy.AddLabel("", 0, -8, TextStyle.OnPicture.Sized(34)).Named("num");
        return card;
    }

    /// <summary>As the hub's team button opens it.</summary>
    [Sample(TeamWindow.Name)]
    public static void Sample() =>
        PanelHelper.Instance().ShowPanel(TeamWindow.Name, panel => panel.Send(TeamWindow.InitDataMessage));
}
