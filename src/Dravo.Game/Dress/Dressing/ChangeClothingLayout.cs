/*
 * Builds the dressing screen on its root and hands the ChangeClothing component the objects it
 * works with. Plaque, clock, tools and the groups for each mode go under one "Controls" child,
 * while the part menu, the clothes drawer and the rooms drawer hang on the root itself. AddModes
 * makes one group for each mode it covers and files it in window.ModeControls under its EUI_Type.
 * Texts left empty here, such as the mission name, the part name and the time, are set while the
 * screen runs.
 */
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>There is no header, which would hide the tallest hats: the controls keep to the edges.</summary>
public static class ChangeClothingLayout
{
    private const float FootY = -868;
    private const float ToolSize = 132;
    /// <summary>
    /// Leaves 24 between tools of 132: the four at the foot stand at x = -452, -296, -140 and 16.
    /// </summary>
    private const float ToolPitch = 156;
    private const float LeftX = -452;
    private const float SideY = 744;

    [Layout(ChangeClothing.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<ChangeClothing>();
        root.Add<ReconnectListener>().Reconnected = window.OnReconnected;
        root.Layer = Layer.Window;
        window.m_BG = root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight)
            .Named("Room")
            .Owner.Add<ChangeClothingReturn>();

        // One parent for the controls, so that they can be hidden together; the drawers are not
        // under it and have to be moved off by their own animators.
        var controls = window.m_HideWhileTakePic = root.AddChild("Controls");
        controls.AddRoundButton("back", window.Close, LeftX - 10, Page.HeaderY - 6);
        window.m_MissionName_Label = controls
            .AddPicture("title-plaque", 336, 874)
            .Owner.AddLabel("", 0, -3, TextStyle.Heading, 290);
        window.Clock = AddClock(root, controls);
        AddTools(controls, window);
        AddModes(controls, window);

        PartMenuLayout.Build(root, window);
        window.m_Detail_BG = root.AddDrawer("Clothes");
        window.m_ChangeBG_Obj = root.AddDrawer("Rooms");
        // The argument runs first, so the detail view is made on the root, outside the drawer,
        // before the list that is given it.
        window.Clothes = window.m_Detail_BG.Owner.AddClothList(root.AddClothDetail());
        // The label is kept because its title changes with the part; the rooms' flag has a fixed
        // title, so its label is dropped.
        window.PartName = window.m_Detail_BG.Owner.AddFlag("", window.ReturnToLastState);
        window.Rooms = window.m_ChangeBG_Obj.Owner.AddRoomList();
        window.m_ChangeBG_Obj.Owner.AddFlag("换背景", window.ReturnToLastState);
    }

    private static void AddTools(SceneObject controls, ChangeClothing window)
    {
        Tool(0, "hub-wardrobe", "衣橱", ChangeClothing.ChangeToDepot);
        Tool(1, "hub-salon", "美容").Add<BeautyWindow_Open>();
        Tool(2, "hub-background", "背景", window.ChageBG).Add<ChangeGirlBG>();
        Tool(3, "hub-camera", "拍照").Add<TakePicture>();

        // Returns the button's object so that a component can be added to it; the salon and camera
        // tools pass no onClick and act through that component alone.
        SceneObject Tool(int place, string icon, string caption, Action? onClick = null) =>
            controls.AddIconButton(icon, caption, onClick, LeftX + place * ToolPitch, FootY, ToolSize).Owner;
    }

    private static void AddModes(SceneObject controls, ChangeClothing window)
    {
        AddMainButton(Mode(EUI_Type.FreeChange), "换好了", window.Close);

        // DressingCoverLayout points its guides at a control by this same text, so a new caption
        // here has to be matched there.
        var mission = Submitting(EUI_Type.MissionChange, "换好了");
        mission.AddIconButton("hub-tip", "提示", null, LeftX, SideY, ToolSize).Owner.Add<MissionTip_Open>();
        // One pitch under the tip button: 744 - 156 = 588.
        mission.AddIconButton(
            "hub-memory",
            "记忆",
            ChangeClothing.MemoryWindow_Open,
            LeftX,
            SideY - ToolPitch,
            ToolSize
        );
        mission.AddPriceTag("icon-power", 462, FootY + 84, 116).Amount.Text = $"{MissionRun.PowerCost}";

        Submitting(EUI_Type.Beauty, "参加评选").AddIcon("hub-contest", LeftX, SideY, ToolSize);
        Submitting(EUI_Type.Display, "参加炫耀").AddIcon("hub-rank", LeftX, SideY, ToolSize);

        var score = Submitting(EUI_Type.PK, "就穿这身").AddPlate("panel", -420, 750, 224, 150).Owner;
        score.AddLabel("装扮评分", 0, 36, TextStyle.Small);
        window.m_Score_Obj = score.AddScoreCounter(0, -20, 50).Owner;

        SceneObject Mode(EUI_Type type) => window.ModeControls[type] = controls.AddChild($"{type}");

        // The main button carries its mode in ChangeToScore, in place of an onClick; free dressing
        // has no score to go to, so its button closes the window instead.
        SceneObject Submitting(EUI_Type type, string caption)
        {
            var group = Mode(type);
            AddMainButton(group, caption).Owner.Add<ChangeToScore>().m_eType = type;
            return group;
        }
    }

    private static UIButton AddMainButton(SceneObject group, string caption, Action? onClick = null) =>
        group.AddButton(caption, onClick, 346, FootY + 6, Tone.Rose, 344, 132);

    /// <summary>
    /// The component sits on the root and not on its plate, because Wind switches the plate off
    /// when a mission has no time limit.
    /// </summary>
    private static MissionClock AddClock(SceneObject root, SceneObject controls)
    {
        var clock = root.Add<MissionClock>();
        var plate = clock.m_CountDown_BG = controls.AddPlate("card-gold", LeftX + 4, 396, 172, 136).Owner;
        var blink = Motion.Breathe(Pose.Of(alpha: 0), period: 0.6f);
        clock.Hurry = plate.AddPlate("card-selected", 0, 0, 172, 136).Playing(blink).Owner;
        plate.AddIcon("icon-clock", 0, 72, 60).Playing(Motion.Sway(8, period: 1));
        clock.m_Label_Time = plate.AddLabel("", 0, -6, TextStyle.Highlight.Sized(32));
        return clock;
    }
}
