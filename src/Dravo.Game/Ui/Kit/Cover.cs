namespace Dravo.Game.Ui;

/// <summary>A guide's cover: steps of which one is shown at a time, and a hand that glides from one to the next.</summary>
public sealed class Cover
{
    /// <summary>World units a second.</summary>
    private const float HandSpeed = 3;

    private readonly SceneObject root;
    private readonly NewbieCover? guide;
    private readonly GuidesParticleMove mover;
    private readonly SceneObject hand;

    /// <param name="guide">Gets the steps in the order of their adding. A <see cref="PanelCover"/> finds its own.</param>
    public Cover(SceneObject root, NewbieCover? guide = null)
    {
        (this.root, this.guide) = (root, guide);
        root.Layer = Layer.Guide;
        var holder = Ensure("Container/GuiderParticle");
        (holder.Depth, holder.Parent!.Depth) = (1, 1);
        mover = holder.Add<GuidesParticleMove>();
        (mover.partile, mover.speed) = (holder.AddChild("Pointer"), HandSpeed);
        guide?.guidesMove = mover;

        hand = mover.partile.AddChild("Hand", 24, -24);
        hand.LocalAngles = new Vector3(0, 0, 28);
        hand.AddIcon("hand", 14, -80, 170).Playing(Motion.Breathe(Pose.Of(y: -26), 0.9f));
    }

    /// <summary>Adds a step that dims the screen and blocks every click.</summary>
    public CoverStep Step(string path)
    {
        var step = Ensure(path);
        step.Active = false;
        var light = step.Add<Spotlight>();
        light.Blocker = step.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        light.Shade = step.AddChild("Shade").Add<Shade>();
        (light.Shade.Size, light.Shade.Tint, light.Shade.HoleRadius) = (Kit.FullScreen, Palette.Dusk, 48);
        light.Ring = step.AddPicture("guide-ring").Playing(Motion.Breathe(Pose.Of(scale: 1.04f, alpha: 0.55f), 0.9f));
        light.Hand = hand;
        mover.targets.Add(light.Ring.Owner);
        guide?.m_Cover_Obj_List.Add(step);
        return new CoverStep(light);
    }

    private SceneObject Ensure(string path) =>
        path.Split('/').Aggregate(root, (parent, name) => parent.FindChild(name) ?? parent.AddChild(name));
}

/// <summary>One step of a <see cref="Cover"/>. See <see cref="Spotlight"/> for how controls are named.</summary>
public sealed class CoverStep(Spotlight light)
{
    public SceneObject Root => light.Owner;

    /// <summary>Lights a control, lets clicks reach it and points at it.</summary>
    /// <param name="ways">Pointed at in its place while the control is not drawn, the first that is.</param>
    public CoverStep PointAt(string control, params string[] ways)
    {
        light.Aims.AddRange([control, .. ways]);
        return this;
    }

    /// <summary>Keeps the hand below the control, clear of what the control's window says above it.</summary>
    public CoverStep PointFromBelow()
    {
        light.FromBelow = true;
        return this;
    }

    /// <summary>Lights further controls and lets clicks reach them.</summary>
    public CoverStep Allow(params string[] controls)
    {
        light.Usable.AddRange(controls);
        return this;
    }

    /// <summary>Lights something that is only to be looked at.</summary>
    public CoverStep Light(params string[] controls)
    {
        light.Lit.AddRange(controls);
        return this;
    }

    /// <summary>
    /// Dims only a little, where the whole screen is worth seeing. What moves for ever beneath still rests, but for what
    /// shows through the holes, as beneath a step that dims it more.
    /// </summary>
    public CoverStep Faint()
    {
        light.Shade.Alpha *= 0.4f;
        light.Shade.RestsBeneath = true;
        return this;
    }

    /// <summary>Neither dims nor blocks, as during a talk. The guide ends if none of these windows is shown.</summary>
    public CoverStep SeeThrough(params string[] windows)
    {
        light.Stages.AddRange(windows);
        light.Shade.Enabled = light.Blocker.Enabled = false;
        return this;
    }

    /// <summary>The cat and his bubble, 300 high around <paramref name="y"/>, with room for three lines of 17 characters.</summary>
    /// <param name="text">A <see cref="PanelCover"/> fills in the numbered texts itself.</param>
    public CoverStep Say(float y, string text = "")
    {
        var helper = Root.AddChild("Helpers").AddChild("Helper", 0, y);
        var bubble = helper.AddPlate("bubble", 130, 0, 770, 240).Named("Sprite-BG").Playing(Motion.PopIn).Owner;
        bubble.AddPicture("bubble-tail", -397, 0).Owner.LocalAngles = new Vector3(0, 0, -90);
        bubble.AddParagraph(text, 0, 0, 690, 190, TextStyle.Body.Sized(40));
        helper.AddIcon("cat-judge", -405, 0, 280).Playing(Motion.Breathe(Pose.Of(y: 10), 2.6f));
        return this;
    }

    /// <summary>Like <see cref="Say(float, string)"/> on the hub, at the first of the heights that leaves her map point in view.</summary>
    public CoverStep SayOnTheMap(float[] heights, string text)
    {
        Say(heights[0], text);
        var helper = Root.Child("Helpers/Helper");
        var clear = helper.Add<ClearOfHerPoints>();
        (clear.Heights, clear.Bubble, clear.Cat) = (heights, helper.Child("Sprite-BG"), helper.Child("cat-judge"));
        return this;
    }

    /// <summary>Makes all but the usable controls the button "Texture-Close", and says so at <paramref name="y"/>.</summary>
    public UIButton TapToContinue(float y)
    {
        var button = Root.AddChild("Texture-Close").Add<UIButton>();
        (button.Size, button.PressedScale, button.Sound) = (Kit.FullScreen, 1, Sounds.Click);
        var sign = button
            .Owner.AddPlate("pill-dark", 0, y, 380, 72)
            .Playing(Motion.Breathe(Pose.Of(scale: 1.05f), 1.6f));
        sign.Owner.AddLabel("点击任意处继续", 0, 1, TextStyle.Light.Sized(36));
        light.Blocker.Enabled = false;
        light.Blocker = button;
        return button;
    }

    /// <summary>Like <see cref="TapToContinue"/>, for a <see cref="NewbieCover"/>, which binds no buttons itself.</summary>
    public void TapToGoOn(float y) => TapToContinue(y).Owner.Add<NewbieCover_Next>().m_Target_Obj = Root.Parent!;
}
