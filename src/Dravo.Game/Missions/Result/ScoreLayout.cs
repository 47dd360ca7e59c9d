/*
 * Builds the result screen of a mission, with every grade's look prepared in advance. For each
 * verdict it makes a cat, a backdrop, a mark and a cheer, all out of sight, and files them in the
 * window's Looks under the grade. The board, comment bubble, share buttons and next button exist
 * once and serve all grades. ScoreWindow's timed reveal later picks the look of the grade reached
 * and switches its parts on step by step.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;
using static Dravo.Game.Shell.EMissionEvaLV;

namespace Dravo.Game.Missions;

/// <summary>The girl stands in the middle, with the cat to her left and the grade to her right.</summary>
internal static class ScoreLayout
{
    private const float MarkX = 335;
    private const float MarkY = 520;

    /// <summary>
    /// A grade without an entry here, such as NONE, has no look, and the reveal then skips its cat,
    /// backdrop and mark. Confetti also selects the mood: 0 brings a rain cloud and no rays,
    /// anything above 0 brings rays and a celebration.
    /// </summary>
    private static IEnumerable<Verdict> Verdicts =>
        [
            new(EMISSIONEVA_LV_F, "不太合适", CatMood.Shocked, Palette.SoftInk, Confetti: 0),
            new(EMISSIONEVA_LV_C, "过关啦", CatMood.Guilty, Palette.Mint, Confetti: 6),
            new(EMISSIONEVA_LV_B, "还不错", CatMood.Smug, Palette.Sky, Confetti: 10),
            new(EMISSIONEVA_LV_A, "真漂亮", CatMood.Happy, Palette.Rose, Confetti: 16),
            new(EMISSIONEVA_LV_S, "完美搭配", CatMood.Happy, Palette.Gold, Confetti: 24),
            new(EMISSIONEVA_LV_SS, "惊艳全场", CatMood.Happy, Palette.Gold, Confetti: 32),
            new(EMISSIONEVA_LV_SSS, "传奇之作", CatMood.Happy, Palette.Gold, Confetti: 40),
        ];

    [Layout(ScoreWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layer.Window;
        var window = root.Add<ScoreWindow>();
        // Spans the screen to catch taps that would otherwise reach what lies beneath.
        root.AddHitArea(0, 0, Kit.ScreenWidth, Kit.ScreenHeight).Named("Blocker");
        foreach (var verdict in Verdicts)
            window.Looks[verdict.Grade] = new(
                AddCat(root, verdict),
                AddBackdrop(root, verdict),
                AddMark(root, verdict),
                AddCheer(root, verdict)
            );

        window.m_MissionNameLabel = root.AddRibbon("", 0, 885, 620);
        AddBoard(root, window);
        AddComment(root, window);
        window.Share = AddShareRow(root, ShareRow.Boast, -560);
        window.Help = AddShareRow(root, ShareRow.AskForHelp, -670);
        // StartReveal switches this off, and OfferEggs switches it on again as the last act of the
        // reveal, after any rewards have closed.
        window.NextButton = root.AddLate("Next", 410, -868, seconds: 0.3f);
        window.NextButton.AddButton("继续", window.Score_Next, 0, 0, Tone.Rose, 230, 116);
    }

    private static void AddBoard(SceneObject root, ScoreWindow window)
    {
        // The score counts up here from second 1; at second 3 the reveal sends the board down to y
        // -862.
        var start = new Vector3(0, -330, 0);
        var board = window.m_Score_BG = root.AddChild("Score", start.X, start.Y);
        board.Add<FadeIn_FadeOut>(slide => (slide.m_vShowPos, slide.m_ftFadeRate) = (new Vector3(0, -862, 0), 1300));
        // The pop-in plays on this child while the slide moves its parent, so the two motions do
        // not touch the same object.
        var face = board.AddPlate("score-board", 0, 0, 563, 180).Playing(Motion.PopIn).Owner;
        face.AddLabel("得分", 0, 64, TextStyle.Light.Sized(30));
        window.Counter = face.AddScoreCounter(0, -9, 100);
        var stars = board.AddBurst("star", 0, 0, reach: 420, count: 26);
        (stars.Size, stars.Lifetime, stars.Gravity, stars.Drift) = (
            new Vector2(420, 60),
            1.4f,
            700,
            new Vector2(0, 420)
        );
        // Stays hidden until CountUp activates it together with the counter.
        window.CountingEffect = stars.Hidden().Owner;
        window.CountingEffect.Depth = -1;
    }

    private static void AddComment(SceneObject root, ScoreWindow window)
    {
        // Sits above the cat. The bubble's lower edge is 135 below its centre, so the tail at -147
        // sticks out towards him. The comment step fills in the text before showing it.
        var bubble = root.AddPlate("bubble", -350, 520, 350, 270).Playing(Motion.PopIn).Hidden().Owner;
        bubble.AddPicture("bubble-tail", -30, -147);
        (window.m_Text_BG, window.m_Text) = (
            bubble,
            bubble.AddParagraph("", 0, 0, 296, 224, TextStyle.Strong.Sized(35))
        );
    }

    private static ShareRow AddShareRow(SceneObject root, string kind, float y)
    {
        // The kind is both the button's name and the argument of its click event, which lets one
        // handler tell the two rows apart.
        var button = root.AddPlate("button-cream", 350, y, 340, 96).AsButton().Named(kind).Hidden();
        button.SetClickEvent(ShareRow.ShareEvent, kind);
        button.Owner.AddIcon("icon-gem", 115, 4, 56);
        return button.Owner.Add<ShareRow>(row => row.Label = button.Owner.AddLabel("", -25, 4, TextStyle.Small, 220));
    }

    /// <summary>He keeps out of sight until the mark has landed: his face would give the grade away.</summary>
    private static SceneObject AddCat(SceneObject root, Verdict verdict)
    {
        // The delay runs from the start of the reveal, when the cat is activated: 5 + 0.8 = 5.8
        // seconds, while the mark lands at about 5.15.
        var actor = root.AddLate("Actor", -375, 170, ScoreWindow.MarkAt + 0.8f);
        actor.AddCat(verdict.Mood, 0, 0, 380);
        // Relies on the grades being declared in ascending order: S, SS and SSS get hearts.
        if (verdict.Grade >= EMISSIONEVA_LV_S)
            actor.AddSparkles(0, 60, 280, 200, rate: 3).Sprite = "heart";
        actor.Active = false;
        return actor;
    }

    /// <summary>
    /// Slides in from the right, x 1000 to 335, at a constant height. It starts a second before the
    /// mark, which is stamped on the same spot.
    /// </summary>
    private static SceneObject AddBackdrop(SceneObject root, Verdict verdict)
    {
        var backdrop = root.AddChild("Backdrop");
        backdrop.Add<FadeIn_FadeOut>(slide =>
            (slide.m_vInitPos, slide.m_vShowPos, slide.m_ftFadeRate) = (new(1000, MarkY, 0), new(MarkX, MarkY, 0), 2200)
        );
        backdrop.AddIcon("glow", 0, 0, 520).Tinted(verdict.Light).Playing(Motion.Breathe(Pose.Of(scale: 1.15f), 1));
        if (verdict.Confetti > 0)
            backdrop.AddRays(0, 0, 560).Tinted(verdict.Light);
        backdrop.Active = false;
        return backdrop;
    }

    private static SceneObject AddMark(SceneObject root, Verdict verdict) =>
        root.AddIcon(verdict.Grade.Medal(), MarkX, MarkY, 400).Hidden().AsStamp().Owner;

    /// <summary>
    /// Activated when the mark lands, so the ribbon follows 0.2 seconds after that. At MarkY - 235
    /// it lies just below the mark, whose lower edge is at MarkY - 200.
    /// </summary>
    private static SceneObject AddCheer(SceneObject root, Verdict verdict)
    {
        var cheer = root.AddChild("Cheer");
        cheer.AddLate("Verdict", MarkX, MarkY - 235, seconds: 0.2f).AddRibbon(verdict.Words, 0, 0, 400);
        if (verdict.Confetti > 0)
            AddCelebration(cheer, verdict.Confetti);
        else
            cheer.AddIcon("rain-cloud", MarkX, MarkY + 200, 260).Playing(Motion.Sway(4, 2));
        cheer.Active = false;
        return cheer;
    }

    /// <summary>
    /// The amount holds for each of the five colours. Half goes to each side, so 6 throws 3 + 3 per
    /// colour, 30 pieces in all, and 40 throws 200. The halves are whole numbers: an odd amount
    /// would lose one piece.
    /// </summary>
    private static void AddCelebration(SceneObject cheer, int amount)
    {
        cheer.AddBurst("star", MarkX, MarkY, reach: 520, count: amount).ParticleSize = 70;
        cheer.AddSparkles(0, 0, 900, 1500, rate: amount / 2f);
        foreach (var colour in new[] { Palette.Rose, Palette.Gold, Palette.Sky, Palette.Mint, Colour.White })
        {
            // The two throws mirror each other: from the lower corners, upwards and towards the
            // middle.
            AddConfetti(cheer, colour, -540, -700, new Vector2(480, 1500), scatter: 520, gravity: 1100).Burst =
                amount / 2;
            AddConfetti(cheer, colour, 540, -700, new Vector2(-480, 1500), scatter: 520, gravity: 1100).Burst =
                amount / 2;
            // A slow fall from the top that goes on after the throws. The float division matters:
            // 6 gives a rate of 0.6, where whole numbers would give 0.
            var shower = AddConfetti(cheer, colour, 0, 1000, new Vector2(0, -280), scatter: 90, gravity: 30);
            (shower.Width, shower.Rate, shower.Lifetime) = (Kit.ScreenWidth, amount / 10f, 5.5f);
        }
    }

    private static Particles AddConfetti(
        SceneObject cheer,
        Colour colour,
        float x,
        float y,
        Vector2 drift,
        float scatter,
        float gravity
    )
    {
        // Starts with no pieces; the caller sets Burst or Rate on the result. The lifetime set
        // below is a default that the shower replaces afterwards.
        var confetti = cheer.AddBurst("confetti", x, y, reach: 0, count: 0).Tinted(colour);
        (confetti.Drift, confetti.Scatter, confetti.Gravity) = (drift, scatter, gravity);
        (confetti.Lifetime, confetti.Spin) = (2.8f, 420);
        return confetti;
    }

    /// <param name="Confetti">How much is thrown of each colour.</param>
    private sealed record Verdict(EMissionEvaLV Grade, string Words, CatMood Mood, Colour Light, int Confetti);
}
