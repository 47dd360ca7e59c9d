/*
 * Builds the objects that stand along a map's road and hands their parts to the components that
 * run them: Map_Point for markers, Path_Element for the stars between them, Present_Box for boxes,
 * UserCtrl and Girl_Status for the figure. A piece gets a separate object for each of its states,
 * so that a component changes state by switching objects, as Girl_Status does with the bubbles.
 * MapLayout calls the extension methods with places already in layout units, and the private
 * helpers build the parts.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;
using static Dravo.Game.Shell.EMissionEvaLV;

namespace Dravo.Game.Missions;

/// <summary>The things that stand on a map's road.</summary>
internal static class MapPieces
{
    /// <summary>How far above its point the call to the next mission floats.</summary>
    public const float CallHeight = 128;

    private const float MarkerSize = 168;
    private const float BoxSize = 150;

    /// <summary>The y of a marker's face.</summary>
    private const float Face = 6;

    public static Map_Point AddPoint(this SceneObject level, int id, Vector2 at)
    {
        var root = level.AddChild($"point-{id}", at.X, at.Y);
        var point = root.Add<Map_Point>();
        // A point that has no mission, or that MapHelper does not know, counts as mission 0. It is
        // then drawn as a gate, with its own caption and sprite and a map picture in place of the
        // number.
        var mission = MapHelper.InStance.FindMapMissionPoint(id)?.nMissionID ?? 0;
        point.m_nPointID = id;

        point.m_Max_Effect = root.AddChild("Furthest");
        var ripple = Motion.Between(Pose.Of(scale: 0.7f), Pose.Of(scale: 1.3f, alpha: 0), 1.5f, Ease.InOut);
        point.m_Max_Effect.AddPicture("point-ring", 0, Face).Playing(ripple with { Loops = true });
        point.m_Max_Effect.AddSparkles(0, 20, 220, 160, rate: 4);
        point.Call = AddCall(root, mission == 0 ? "新地图" : "下一关", point.SelectOne);

        // The locked marker is a button too, but answers with SelectUnActive; the call and the
        // other two markers share SelectOne.
        point.m_BG_Disable = AddMarker(root, "point-locked", mission, Palette.SoftInk, point.SelectUnActive);
        point.m_BG_Disable.AddIcon("mark-lock", 56, -34, 52);
        var open = mission == 0 ? "point-gate" : "point-open";
        point.m_BG_Enable = AddMarker(root, open, mission, Palette.DeepRose, point.SelectOne);
        point.m_BG_Ball = AddMarker(root, "point-done", mission, Palette.DeepSky, point.SelectOne);
        // The tags are children of the done marker, so they can show only while it does. Each
        // starts hidden, and the component finds the one it needs by grade.
        foreach (var grade in Enum.GetValues<EMissionEvaLV>().Where(grade => grade != EMISSIONEVA_LV_NONE))
            point.GradeTags[grade] = AddGradeTag(point.m_BG_Ball, grade);

        point.m_Switch_Effect = root.AddSparkles(0, 20, 150, 120, rate: 2).Owner;
        point.m_Unlock_Effect = root.AddBurst("star", 0, 0, reach: 240, count: 20).Owner;
        return point;
    }

    public static Path_Element AddPathStar(this SceneObject parent, Vector2 at)
    {
        var root = parent.AddChild("Star", at.X, at.Y);
        var star = root.Add<Path_Element>();
        star.m_Star_0 = root.AddIcon("star-empty", 0, 0, 34).Owner;
        star.m_Star_1 = root.AddIcon("star", 0, 0, 42).Playing(Motion.PopIn).Owner;
        star.m_Effect = root.AddBurst("sparkle", 0, 0, reach: 90, count: 8).Owner;
        return star;
    }

    public static void AddBox(this SceneObject level, int id, int point, Vector2 at)
    {
        var root = level.AddChild($"box-{id}", at.X, at.Y + 24);
        var box = root.Add<Present_Box>();
        (box.m_nPresent_ID, box.m_nPointID) = (id, point);

        box.Shut = root.AddIcon("chest-closed", 0, -8, BoxSize * 0.78f).Owner;
        box.Shut.AddIcon("mark-lock", 42, -34, 48);

        box.m_Box_Obj = root.AddChild("Ready");
        box.m_Box_Obj.AddRays(0, 0, 280);
        // Only the ready chest is made a button; the shut and the opened one are plain icons.
        box.m_Box_Obj.AddIcon("chest-closed", 0, 0, BoxSize)
            .Playing(Motion.Sway(6, 1.1f).Stepped(Kit.BriskSteps))
            .AsButton(box.SelectOne);
        box.m_Box_Obj.AddSparkles(0, 10, 170, 150, rate: 3);

        box.m_Effect_Obj = root.AddIcon("chest-open", 0, 6, BoxSize * 1.15f).Playing(Motion.PopIn).Owner;
        box.m_Effect_Obj.AddBurst("star", 0, 20, reach: 200);
    }

    public static SceneObject AddFigure(this SceneObject level, MapRoute route)
    {
        var root = level.AddChild("Figure");
        // Map_Ctrl moves the root from piece to piece. The feet are raised and scaled within it,
        // so the bubbles, which hang on the root, keep their full size.
        var feet = root.AddChild("Feet", 0, 34);
        feet.LocalScale = new Vector3(0.9f);
        feet.AddPlate("disc", 0, 2, 76, 22).Tinted(Palette.Plum.Faded(0.25f));
        var poses = feet.Add<UserCtrl>();
        poses.m_Left = AddPose(feet, facing: -1, walks: true);
        poses.m_Right = AddPose(feet, facing: 1, walks: true);
        poses.m_Left_Idle = AddPose(feet, facing: -1, walks: false);
        poses.m_Right_Idle = AddPose(feet, facing: 1, walks: false);

        var status = root.Add<Girl_Status>();
        status.Poses = poses;
        var start = AddBubble(root, route, "开始", Tone.Rose);
        // AddBubble returns the button without an action, and the component for the click is added
        // to it here. Girl_Status has to switch the whole bubble, hence the button's parent below.
        start.Add<PrizePreviewWindow_Open>();
        status.m_Normal_Obj = start.Parent!;
        status.m_Switch_Last_Obj = AddBubble(root, route, "上一站", Tone.Sky).Add<ToSwitchMap>().Owner.Parent!;
        status.m_Switch_Next_Obj = AddBubble(root, route, "下一站", Tone.Mint).Add<ToSwitchMap>().Owner.Parent!;
        return root;
    }

    private static SceneObject AddMarker(SceneObject point, string sprite, int mission, Colour edge, Action onClick)
    {
        var marker = point.AddIcon(sprite, 0, 0, MarkerSize).AsButton(onClick).Owner;
        if (mission == 0)
            marker.AddIcon("hub-map", 0, Face + 4, 80);
        else
            marker.AddLabel($"{mission}", 0, Face, TextStyle.Title with { Outline = edge });
        return marker;
    }

    /// <summary>Plain letters, since a medal's cannot be read at this size.</summary>
    private static SceneObject AddGradeTag(SceneObject marker, EMissionEvaLV grade)
    {
        // Relies on the caller leaving out the grade NONE, since a missing text would fail at the
        // length below.
        var letters = grade.Letters()!;
        // The first arm takes S and whatever ranks above it. The tone found for F goes unused,
        // because F gets the dark plate.
        var tone = grade switch
        {
            >= EMISSIONEVA_LV_S => Tone.Gold,
            EMISSIONEVA_LV_A => Tone.Rose,
            EMISSIONEVA_LV_B => Tone.Sky,
            _ => Tone.Mint,
        };
        var plate = grade == EMISSIONEVA_LV_F ? "pill-dark" : $"button-{tone.Name}";
        // The plate grows with its text: one letter makes it 94 wide, two 122, three 150.
        var tag = marker.AddPlate(plate, 0, -62, 66 + 28 * letters.Length, 68).Hidden().Owner;
        tag.AddLabel(letters, 0, 4, TextStyle.OnPicture.Sized(46));
        return tag;
    }

    private static SceneObject AddCall(SceneObject parent, string caption, Action onClick)
    {
        var call = parent.AddChild("Call", 0, CallHeight);
        call.Add<Animator>().WithDefault("show", Motion.Breathe(Pose.Of(y: 20), 0.9f).Stepped(Kit.BriskSteps));
        call.AddPicture("pointer", 0, -36);
        call.AddPlate("pill", 0, 14, 160, 62)
            .AsButton(onClick)
            .Owner.AddLabel(caption, 0, 1, TextStyle.Heading.Sized(34));
        return call;
    }

    private static SceneObject AddPose(SceneObject feet, int facing, bool walks)
    {
        // Shared by legs and body to keep them in step: the body's bounce gets half of it, 0.22.
        const float stride = 0.44f;
        var pose = feet.AddChild(walks ? "Walking" : "Standing");
        // A facing of -1 mirrors the whole pose, so both directions use the same pictures.
        pose.LocalScale = new Vector3(facing, 1, 1);
        foreach (var side in (int[])[-1, 1])
        {
            var leg = pose.AddPicture("walker-leg", side * 12 + 2, 48);
            // Hung from its top, the leg swings from the hip and not about its middle.
            leg.Pivot = Anchor.Top;
            // The side's sign gives the legs opposite swings, -26 and 26, so that one goes forward
            // as the other goes back.
            if (walks)
                leg.Playing(Motion.Sway(side * 26, stride));
        }
        var bounce = walks
            ? Motion.Breathe(Pose.Of(y: 7), stride / 2)
            : Motion.Breathe(Pose.Of(y: -3), 2).Stepped(Kit.SlowSteps);
        pose.AddPicture("walker", 0, 20).Playing(bounce).Pivot = Anchor.Bottom;
        // All four poses start inactive, and showing one is left to UserCtrl.
        pose.Active = false;
        return pose;
    }

    /// <returns>The bubble's button, whose parent is the whole bubble.</returns>
    private static SceneObject AddBubble(SceneObject figure, MapRoute route, string caption, Tone tone)
    {
        var bubble = figure.AddChild("Bubble");
        bubble.Add<Animator>().WithDefault("show", Motion.PopIn);
        bubble.AddPlate("bubble", 0, 0, FigureBubble.Width, FigureBubble.Height);
        bubble.Add<FigureBubble>(placer =>
            (placer.Route, placer.Tail) = (route, bubble.AddPicture("bubble-tail").Owner)
        );
        // Girl_Status activates the bubble later, and FigureBubble then places it for the current
        // point, using the route and tail set above.
        bubble.Active = false;
        var button = bubble.AddButton(caption, null, 0, 1, tone, width: 224, height: 100);
        return button.Playing(Motion.Breathe(Pose.Of(scale: 1.04f), 1.2f).Stepped(Kit.SlowSteps)).Owner;
    }
}
