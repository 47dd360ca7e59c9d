using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>
/// The girl as a piece of a layout. At scale 1 her hair is 730 above her anchor and her soles are 815 below it, and the
/// fullest skirts reach about 450 to either side.
/// </summary>
public static class GirlLayout
{
    /// <summary>The middle of what the dressing screen's list leaves free.</summary>
    private const float DressingX = -140;

    /// <summary>This puts her feet on the rugs and podiums of the rooms.</summary>
    private const float StandingY = 22;

    private const float SolesY = -792;

    private static readonly IReadOnlyList<(EAvtPart Part, float X, float Y, float Reach)> StarPlaces =
    [
        (EAvtPart.HAIRFRONT, 0, 640, 240),
        (EAvtPart.CLOTH, 0, 270, 220),
        (EAvtPart.OVERCOAT, 0, 200, 300),
        (EAvtPart.PANTS, 0, -70, 260),
        (EAvtPart.DRESS, 0, 20, 380),
        (EAvtPart.SOCKS, -50, -460, 140),
        (EAvtPart.SOCKS, 50, -460, 140),
        (EAvtPart.SHOOES, -40, -750, 120),
        (EAvtPart.SHOOES, 40, -750, 120),
        (EAvtPart.BAG, 250, -110, 170),
    ];

    /// <summary>A step back, so that the tallest hat clears the result's title and her shoes its score board.</summary>
    private static Pose OnPodium => Pose.Of(y: -62, scale: 0.86f);

    /// <summary>The girl of the main scene, beneath the hub and the windows. She starts inactive.</summary>
    public static SceneObject AddMainGirl(this SceneObject camera)
    {
        var girl = camera.AddChild("Girl");
        (girl.Active, girl.Layer) = (false, Layer.Girl);
        girl.AddDressingGirl();
        return girl;
    }

    /// <summary>A full-size girl who is being dressed: she writes the current outfit, moves about and sparkles.</summary>
    public static ClothingManager AddDressingGirl(this SceneObject root)
    {
        var soles = root.AddChild("Soles", 0, StandingY + SolesY);
        soles
            .Add<Animator>()
            .WithDefault("breathe", Motion.Breathe(Pose.Of(scale: 1.005f), period: 4.2f).Stepped(Kit.SlowSteps));
        var girl = root.AddGirl(0, -SolesY, scale: 1, holder: soles);
        girl.m_bWriteAvtData = true;

        var anchor = girl.m_PosObj;
        var dressing = Pose.Of(DressingX);
        anchor
            .Get<Animator>()
            .WithDefault("stand", Motion.Hold(dressing))
            .With("show", Entrance(Pose.Of(DressingX - 90, alpha: 0), dressing))
            .With("toLeft", Motion.To(dressing, 0.45f))
            .With("toCenter", Motion.To(Pose.Rest, 0.45f))
            .With("toScore", Motion.To(OnPodium, 0.6f));

        anchor.AddPlate("glow", 0, SolesY, 420, 90).Tinted(Palette.Plum.Faded(0.4f)).Named("Shadow");
        foreach (var (part, x, y, reach) in StarPlaces)
            girl.ScoreStars.Add((part, InFront(anchor.AddBurst("sparkle", x, y, reach, count: (int)reach / 20))));
        girl.m_Particle_Obj = InFront(anchor.AddSparkles(0, 0, 760, 1500, rate: 9));
        return girl;
    }

    /// <summary>Makes <paramref name="root"/> answer the girl's messages, with her anchor, "PosObj", at (x, y).</summary>
    /// <param name="holder">What she stands in when that is not the root, such as a dialog's body or a clip.</param>
    public static ClothingManager AddGirl(
        this SceneObject root,
        float x,
        float y,
        float scale,
        SceneObject? holder = null
    )
    {
        var girl = root.AddAvatar<ClothingManager>((holder ?? root).AddChild("PosObj", x, y));
        girl.m_ftScale = scale;
        girl.m_PosObj.Add<Animator>().With("show", Entrance(Pose.Of(alpha: 0), Pose.Rest));
        return girl;
    }

    /// <summary>Makes <paramref name="root"/> show the saved outfit on "Reset".</summary>
    public static BodyManager AddSavedOutfit(this SceneObject root, float x, float y) =>
        root.AddAvatar<BodyManager>(root.AddChild("PosObj", x, y));

    /// <summary>A girl that only her own camera sees, for the top of a scene.</summary>
    public static FriendFreeDress AddFriendFigure(this SceneObject scene)
    {
        var studio = scene.AddChild("FriendCamera");
        (studio.Channel, studio.LocalScale) = (Channel.Figure, new Vector3(Kit.WorldPerUnit));
        studio.Add<Camera>().Mask = 1 << Channel.Figure;
        var anchor = studio.AddChild("PosObj", 0, StandingY);
        anchor.Active = false;
        return studio.Add<FriendFreeDress>(friend => (friend.m_PosObj, friend.m_ftScale) = (anchor, 1));
    }

    private static T AddAvatar<T>(this SceneObject root, SceneObject anchor)
        where T : Avatar, new()
    {
        anchor.FadesAsOne = true;
        root.Add<ClothingGetRes>();
        return root.Add<T>(avatar => avatar.m_PosObj = anchor);
    }

    /// <summary>It waits the few frames that her clothes take to load, so that the defaults are not seen first.</summary>
    private static Motion Entrance(Pose from, Pose to) => Motion.Between(from, to, 0.5f) with { Delay = 0.08f };

    private static SceneObject InFront(Particles effect)
    {
        effect.Owner.Depth = FigurePlacer.DepthRange;
        return effect.Hidden().Owner;
    }
}
