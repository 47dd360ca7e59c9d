/*
 * Builds the hub's scene: portrait, goal card, footer, mission ribbon, side columns, drawer of
 * pastimes, top bar slot and settings button. Build adds the WorldMap component first, and the
 * helpers then fill its labels, pictures and animators; its Reset and frame code use these without
 * null checks, so they must be set before the hub runs. Depth decides what lies on top: settings
 * 20, drawer 30, the resting sheet 1000. Rows of buttons go through Spread, which shares a width
 * among the active ones.
 */
using Dravo.Game.Dress;
using Dravo.Game.Events;
using Dravo.Game.Player;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class WorldMapLayout
{
    /// <summary>The depth of what lies over everything of the hub.</summary>
    private const int OverAll = 1000;

    /// <summary>
    /// Shared by the goal card and the buttons at either side of it, so that they stay in one line.
    /// </summary>
    private const float GoalY = 660;
    private const float FooterY = -856;

    /// <summary>The ribbon ends left of the drawer's button, which stands at the foot of the right column.</summary>
    private const float RibbonX = 85;
    /// <summary>
    /// Centred on 85, the ribbon reaches 85 + 305 = 390, just short of the drawer button's left
    /// edge at 456 - 64 = 392.
    /// </summary>
    private const float RibbonWidth = 610;

    /// <summary>Above the settings button, so that an open drawer takes every touch.</summary>
    private const int DrawerDepth = 30;

    /// <summary>The drawer's four columns and two rows of pastimes, with room for their captions.</summary>
    private const int PastimesPerRow = 4;
    private const float PastimePitch = 160;
    private const float PastimeRowPitch = 150;
    private const float PastimeSize = 110;
    private const float MoreSize = 128;
    /// <summary>
    /// 4 * 160 + 40 = 680 wide and, below, 2 * 150 + 40 = 340 high: the 40 leaves a margin of 20 on
    /// each side.
    /// </summary>
    private const float DrawerWidth = PastimesPerRow * PastimePitch + 40;
    private const float DrawerHeight = 2 * PastimeRowPitch + 40;

    /// <summary>The drawer opens as a bubble above its button, with its tail pointing down at it.</summary>
    private const float DrawerRight = 525;
    private const float TailHeight = 30;
    private const float TailLift = 12;

    [Layout(WorldMap.Name)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Hub;
        var hub = root.Add<WorldMap>();
        hub.Portrait = root.AddChild("Portrait").AddSavedOutfit(-404, -800).Owner;
        hub.Portrait.IsCached = true;
        hub.Portrait.Add<PortraitAside>();
        AddGoal(hub);
        var container = root.AddChild("Container");
        AddFooter(container);
        hub.m_MissionName_Label = container.AddRibbon("", RibbonX, -690, RibbonWidth);
        HubColumnsLayout.Build(hub);
        AddPastimes(hub, root);

        root.AddTopBarSlot();
        var settings = root.AddIcon("hub-settings", -466, 868, 108).AsButton(() => Windows.Open(HubTargets.Settings));
        settings.Named("Button-Settings").Owner.Depth = 20;
        hub.Rest = root.AddChild("Rest")
            .Add<Shade>(sheet => (sheet.Size, sheet.Tint, sheet.RestsBeneath) = (Kit.FullScreen, Colour.Clear, true));
        hub.Rest.Owner.Depth = OverAll;
        // Starts off; WorldMap.OnFrame turns it on while another window lies over the hub.
        hub.Rest.Owner.Active = false;
    }

    /// <summary>
    /// WorldMap.SoundTip creates this by name, so the two strings must match.
    /// </summary>
    [Layout("da-an-niu")]
    public static void BuildButtonSound(SceneObject root) =>
        root.Add<SoundSource>().Sound = App.Resources.Sound(Sounds.Wear);

    /// <summary>An icon button of the hub that leads to a window.</summary>
    public static HubButton AddHubButton(
        this SceneObject parent,
        string icon,
        string caption,
        Action? onClick,
        float size = 128
    ) => parent.AddIconButton(icon, caption, onClick, 0, 0, size).Owner.Add<HubButton>();

    private static void AddGoal(WorldMap hub)
    {
        // At 720 wide, the card ends 360 from the centre, clear of the 128-wide buttons at -456
        // and 456, whose inner edges are at 392.
        var card = hub
            .Owner.AddPlate("panel", 0, GoalY, 720, 150)
            .AsButton(hub.Open_MapSwitchWindow)
            .Named("Goal")
            .Owner;
        // The texts and the icon start empty; WorldMap.ResetMapInfo fills them for the player's
        // map.
        hub.MapName = card.AddLabel("", -320, 28, TextStyle.Heading, 300, Anchor.Left);
        hub.Condition = card.Add<MapConditionInfo>();
        hub.Condition.m_Label_Info = card.AddLabel("", -320, -30, TextStyle.Hint.Sized(28), 360, Anchor.Left);
        hub.ConditionBar = card.AddProgressBar(216, 8, 220, 48);
        hub.m_Label_Unlock = card.AddLabel("", 228, 9, TextStyle.OnPicture, 150);
        hub.ConditionIcon = card.AddIcon(null, 96, 0, 116);
        hub.GoalMet = card.AddChild("GoalMet", 236, -40);
        hub.GoalMet.AddIcon("mark-check", -62, 0, 46);
        hub.GoalMet.AddLabel("已达成", -34, 0, TextStyle.Heading.Sized(30), 120, Anchor.Left);

        var arrow = hub.Owner.AddChild("Arrow", -456, GoalY);
        arrow.AddRays(0, 0, 330);
        arrow.AddSparkles(0, 0, 220, 220, rate: 8);
        arrow
            .AddBadge("新", 72, 40)
            .Add<Animator>()
            .WithDefault("show", Motion.Breathe(Pose.Of(y: 10), 0.7f).Stepped(Kit.BriskSteps));
        var list = hub.Owner.AddIconButton("hub-map", "地图切换", hub.Open_MapSwitchWindow, -456, GoalY, 128).Owner;
        hub.m_Label_MapSwitch = list.Child<Label>("Label");
        // Takes charge of the arrow built above, with its rays and badge; WorldMap's broadcasts
        // tell it to refresh.
        list.Add<NewbieArrow>().m_Child_Obj = arrow;

        hub.Owner.AddIconButton("hub-log-out", "切换账号", WorldMap.WorldMapToStart, 456, GoalY, 128);
    }

    private static void AddFooter(SceneObject container)
    {
        const float size = 150;
        var footer = container.AddPicture("footer", 0, -845).Named("Texture-Bottom-BG").Owner;
        // Gives the whole footer picture a touch area, so that a tap between two buttons lands on
        // the footer.
        footer.Add<HitArea>().Size = footer.Get<Picture>().Size;
        HubButton[] buttons =
        [
            Add("hub-dress", "换装").With<WorldMapToChange>(),
            Add("hub-wardrobe", "衣橱").With<WorldMapToDepot>(),
            Add("hub-mall", "商城").With<MallWindow_Open>(),
            Add("hub-team", "阵容", WorldMap.Team_Click).Named("ButtonTeam"),
            Add("hub-rank", "排行").With<MissionTaxis_Open>(),
            Add("hub-friend", "好友", WorldMap.Friend_Click).Named("ButtonFriend"),
            Add("hub-chat", "聊天", WorldMap.Chat_Click).Named("ButtonChat"),
        ];
        // The buttons are children of the footer, so its own height is taken off: with the footer
        // at -845, -856 becomes -11.
        Spread(buttons, Kit.ScreenWidth - 30, FooterY - footer.LocalPosition.Y);

        HubButton Add(string icon, string caption, Action? onClick = null) =>
            footer.AddHubButton(icon, caption, onClick, size);
    }

    /// <summary>The pastimes wait in a drawer, which leaves the map free while it is shut.</summary>
    private static void AddPastimes(WorldMap hub, SceneObject root)
    {
        var drawer = root.AddChild("Pastimes").Add<HubDrawer>();
        drawer.Owner.Depth = DrawerDepth;
        drawer.Elsewhere = drawer.Owner.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Elsewhere").Owner;
        drawer.Elsewhere.Add<DrawerShutter>().Drawer = drawer;
        var more = drawer
            .Owner.AddIconButton(
                "hub-more",
                "更多",
                drawer.Toggle,
                HubColumnsLayout.ColumnX,
                HubColumnsLayout.FootY,
                MoreSize
            )
            .Named("Button-More");
        hub.MoreButton = Pulse(more);

        // The bubble's lower edge is at -606 + 64 + 30 = -512, which puts its centre at x = 525 -
        // 340 = 185 and y = -512 + 170 = -342.
        var bottom = HubColumnsLayout.FootY + MoreSize / 2 + TailHeight;
        var (x, y) = (DrawerRight - DrawerWidth / 2, bottom + DrawerHeight / 2);
        var bubble = drawer.Owner.AddPlate("bubble", x, y, DrawerWidth, DrawerHeight).Named("Drawer");
        // Catches taps between the pastimes, which would otherwise reach Elsewhere and shut the
        // drawer.
        bubble.Owner.Add<HitArea>().Size = bubble.Size;
        // Relative to the bubble's centre: 456 - 185 = 271 puts the tail right above the drawer
        // button.
        bubble.Owner.AddPicture("bubble-tail", HubColumnsLayout.ColumnX - x, -DrawerHeight / 2 - TailLift);
        drawer.Contents = bubble.Playing(Motion.PopIn).Owner;
        // Shut writes to both Contents and Elsewhere, so both must be set by now.
        drawer.Shut();

        var achievements = Add("hub-achieve", "成就", AchieveWindow.Open);
        var tasks = Add("hub-task", "活跃", () => ActivitiesWindow.Open(ActivitiesWindow.LivenessTab));
        var arena = Add("hub-arena", "心跳", WorldMap.Open_1v1_Entry);
        arena.Owner.Get<UIButton>().LockedUntil(Openings.Arena);
        var contests = Add("hub-contest", "比赛", WorldMap.MatchEntryWindow_Open);
        contests.Owner.Get<UIButton>().LockedUntil(Openings.Contests);
        HubButton[] buttons =
        [
            Add("hub-shop", "小店").With<WorldMapToAinShop>(),
            contests,
            arena,
            Add("hub-battle", "对战", WorldMap.Open_1v1_Online),
            achievements,
            tasks,
            Add("hub-mail", "消息", WorldMap.MessageCenter_Open),
            Add("hub-code", "礼包码", WorldMap.ExchangeCodeOpen),
        ];
        // Four buttons in a width of 640 stand at -240, -80, 80 and 240; the two rows lie 75 above
        // and below the bubble's centre.
        Spread(buttons[..PastimesPerRow], PastimesPerRow * PastimePitch, PastimeRowPitch / 2);
        // This width follows the row's own count, so the pitch stays 160 when a button is added or
        // removed.
        Spread(buttons[PastimesPerRow..], (buttons.Length - PastimesPerRow) * PastimePitch, -PastimeRowPitch / 2);
        hub.m_Button_Achieve = Pulse(achievements);
        hub.m_Button_Active = Pulse(tasks);

        HubButton Add(string icon, string caption, Action? onClick = null) =>
            drawer.Contents.AddHubButton(icon, caption, onClick, PastimeSize);

        static Animator Pulse(Component button) =>
            button
                .Owner.Add<Animator>()
                .WithDefault("pulse", Motion.Breathe(Pose.Of(scale: 1.12f, angle: 6), 0.8f).Stepped(Kit.BriskSteps));
    }

    private static HubButton With<T>(this HubButton button)
        where T : Component, new()
    {
        button.Owner.Add<T>();
        return button;
    }

    /// <summary>
    /// Centres the active buttons in equal shares of the width: one alone gets 0.5 / 1 - 0.5 = 0,
    /// the middle, and two in 640 get -160 and 160. With none, the loop does not run and nothing is
    /// divided.
    /// </summary>
    private static void Spread(HubButton[] buttons, float width, float y)
    {
        // Active is the button's own switch, unlike ActiveInTree, so the pastimes count although
        // their drawer is already shut when they are laid out.
        var shown = Array.FindAll(buttons, button => button.Owner.Active);
        foreach (var (index, button) in shown.Index())
            button.Owner.LocalPosition = new Vector3(((index + 0.5f) / shown.Length - 0.5f) * width, y, 0);
    }
}
