/*
 * Builds the opening that MoviePlay creates by the name Film. Every part is added at once and
 * waits out its own delay, so the cue constants alone set the sequence. Captions, star and glow go
 * through During, which fades them in and out; dress and title share AddEntrance.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Shell;

/// <summary>Curtains part on the town at dusk; a dress forms in the sky, sinks into the boutique and leaves the title.</summary>
internal static class OpeningLayout
{
    // The cues, in seconds from the start.
    private const float CurtainsPart = 0.3f;
    private const float DressAppears = 2.4f;
    private const float DressSinks = 4.7f;
    private const float TitleAppears = 5.5f;
    private const float End = 7.8f;

    private const float SkyY = 430;

    [Layout(MoviePlay.Film)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Window;
        root.Add<MovieWindow>();
        // MoviePlay looks for this Movie and loads the update scene when it ends; without one it
        // skips the opening.
        root.Add<Movie>().Seconds = End;
        AddTown(root);
        AddDress(root);
        AddTitle(root);
        AddCaption(root, "当第一颗星星落进小镇……", 1.3f, DressAppears + 0.7f);
        AddCaption(root, "每一条裙子，都有了自己的故事", DressAppears + 0.7f, TitleAppears);
        // Running past End keeps the last caption from fading: its fade would start at 8.45, after
        // the film stops at 7.8.
        AddCaption(root, "而你的故事，就从今晚开始", TitleAppears, End + 1);
        AddCurtain(root, side: -1);
        AddCurtain(root, side: 1);
        root.AddLabel("点击屏幕跳过", 490, -890, TextStyle.OnPicture.Sized(28), anchor: Anchor.Right).Alpha = 0.85f;
    }

    private static void AddTown(SceneObject root)
    {
        const float pan = 70;
        // The sky is 70 taller at both top and bottom, so the pan from -70 to 0, timed to last
        // until End, bares no edge.
        var sky = root.AddPlate("opening-sky", 0, -pan, 1080, 1920 + 2 * pan).Owner;
        sky.Add<MovieBGMove>(move => (move.m_vDestPos, move.m_ftRate) = (Vector3.Zero, pan / End));
        root.AddSparkles(0, 500, 1040, 880, rate: 12);
        var star = root.AddIcon("sparkle", 0, SkyY, 130);
        // x shrinks evenly and y by the square, so the star falls in a curve: (620, 560) off its
        // place at t 0, (310, 140) at 0.5, none at 1.
        star.Playing(
            During(1.1f, DressAppears + 0.3f, t => Pose.Of(620 * (1 - t), 560 * (1 - t) * (1 - t), 0.5f + t, 360 * t))
        );
        root.AddPicture("opening-town", 0, -510).Playing(Motion.From(Pose.Of(y: -300, scale: 1.2f), 3));
    }

    private static void AddDress(SceneObject root)
    {
        var sinking = root.AddChild("Dress", 0, SkyY + 20);
        // Lasts 0.8 s, so the dress is gone just as the title appears. From 450 it drops 1000 to
        // -550, about where the glow lights up.
        var intoTheShop = Motion.To(Pose.Of(y: -1000, scale: 0.12f, alpha: 0), TitleAppears - DressSinks, Ease.In);
        sinking.Add<Animator>().WithDefault("sink", intoTheShop with { Delay = DressSinks });
        // The entrance is a child of the sinking object, so each motion has its own Animator and
        // the two add up.
        var dress = AddEntrance(sinking, 0, DressAppears);
        dress.AddRays(0, 0, 1150);
        dress.AddPicture("opening-dress").Playing(Motion.Sway(2.5f, 2.4f));
        dress.AddSparkles(0, 0, 640, 720, rate: 14);
        root.AddIcon("glow", 0, -560, 1100)
            .Tinted(Palette.Cream)
            .Playing(During(TitleAppears - 0.3f, TitleAppears + 0.7f, t => Pose.Of(scale: 0.4f + t)));
    }

    private static void AddTitle(SceneObject root) => AddEntrance(root, SkyY, TitleAppears).AddLogo(0);

    private static SceneObject AddEntrance(SceneObject parent, float y, float at)
    {
        var entrance = parent.AddChild("Entrance", 0, y);
        var bloom = Motion.From(Pose.Of(scale: 0.2f, alpha: 0), 0.8f, Ease.BackOut);
        entrance.Add<Animator>().WithDefault("show", bloom with { Delay = at });
        return entrance;
    }

    private static void AddCaption(SceneObject root, string text, float from, float until) =>
        root.AddLabel(text, 0, -20, TextStyle.Title.Sized(54)).Playing(During(from, until, t => Pose.Of(y: 16 * t)));

    private static void AddCurtain(SceneObject root, int side)
    {
        var curtain = root.AddPicture("opening-curtain", side * 270, 0);
        // The picture serves the left side as it is and is mirrored for the right.
        curtain.Owner.LocalScale = new Vector3(-side, 1, 1);
        curtain.Playing(Motion.To(Pose.Of(x: side * 570), 1.8f) with { Delay = CurtainsPart });
    }

    /// <summary>Seen only between two cues, with a short fade at either end.</summary>
    private static Motion During(float from, float until, Func<float, Pose> pose)
    {
        const float fadeSeconds = 0.35f;
        var seconds = until - from;
        // Alpha replaces the pose's own. For a span of 1.8 s it reaches 1 at t 0.19, which is 0.35
        // s in; a span under 0.7 s would never be fully opaque.
        return new Motion(
            seconds,
            (_, t) => pose(t) with { Alpha = Maths.Clamp01(Math.Min(t, 1 - t) * seconds / fadeSeconds) }
        )
        {
            Delay = from,
        };
    }
}
