using Dravo.Game.Dress;
using Dravo.Game.Ui;
using static Dravo.Game.Player.GetItemWindow;

namespace Dravo.Game.Player;

public static class GetItemLayout
{
    /// <summary>A reward is handed out by other pop-ups, so it lies above them.</summary>
    private const int AbovePopups = 50;

    private const float PrizeSize = 400;

    /// <summary>The doily's lace looks the same turned by one of its scallops.</summary>
    private const int Scallops = 28;

    /// <summary>
    /// Steps of its turn across a scallop, each about two fifths of a degree, so that it stands at the same few dozen
    /// angles over and over, and is copied from copies turned once to each.
    /// </summary>
    private const int StepsAScallop = 32;

    /// <summary>Seconds for a whole turn of the doily.</summary>
    private const float DoilyTurn = Scallops * StepsAScallop / Kit.RaysSteps;

    [Layout(WindowName)]
    public static void Build(SceneObject root)
    {
        root.Depth = AbovePopups;
        var window = root.Add<GetItemWindow>();
        var dialog = root.AddPopup("", 1140, width: 860, closeButton: false);
        dialog.Backdrop.AddStillRays(0, 130, 1900).Alpha = 0.55f;
        window.m_Label_Title = dialog.Title;

        var stage = window.m_Scale_Obj = dialog.Body.AddChild("Stage", 0, 150);
        // Wider than the rays that turn cheaply, they would be turned anew at each step, with the doily over them.
        stage.AddStillRays(0, 0, 820);
        // Its lace lies within its circle, so a step of its turn is drawn again only there, from a copy turned once.
        var doily = stage.AddIcon("doily", 0, 0, 600).Playing(Motion.Spin(DoilyTurn).Stepped(Kit.RaysSteps));
        (doily.IsRound, doily.Symmetry) = (true, 360f / Scallops);
        AddPrizes(window, stage);
        AddConfetti(stage);
        window.m_Lv_List.AddRange(stage.AddGradeMarks(226, 196, 124));
        var stamp = Motion.From(Pose.Of(scale: 2.4f, alpha: 0), 0.25f) with { Delay = 0.3f };
        window.m_Lv_List.ForEach(mark => mark.Add<Animator>().WithDefault("show", stamp));

        var words = stage.AddChild("Words", 0, -350);
        words.Add<Animator>().WithDefault("show", Motion.From(Pose.Of(y: -30, alpha: 0), 0.3f) with { Delay = 0.1f });
        window.Lead = words.AddLabel("", 0, 0, TextStyle.Hint.Sized(34), dialog.InnerWidth);
        window.m_InfoLabel = words.AddLabel("", 0, -78, TextStyle.Highlight.Sized(62), dialog.InnerWidth);
        words.AddPicture("divider", 0, -144);

        dialog.Buttons(("收下", window.NextOne));
        window.Waiting = dialog.Body.AddLabel("", 268, dialog.ButtonRow, TextStyle.Hint, 190);
    }

    private static void AddPrizes(GetItemWindow window, SceneObject stage)
    {
        var entrance = stage.AddChild("Prize");
        entrance
            .Add<Animator>()
            .WithDefault("show", Motion.From(Pose.Of(scale: 0.1f, angle: -24), 0.45f, Ease.BackOut));
        var prize = entrance.AddChild("Afloat");
        // It floats at the steps of the doily behind it, which each of its steps draws again.
        prize.Add<Animator>().WithDefault("show", Motion.Breathe(Pose.Of(y: 12), 2.4f).Stepped(Kit.RaysSteps));

        window.Icons[EItemType.Gold] = prize.AddPicture("prize-gold").Owner;
        window.Icons[EItemType.Gem] = prize.AddPicture("prize-gems").Owner;
        window.Icons[EItemType.Item1] = prize.AddPicture("prize-stones").Owner;
        window.Icons[EItemType.Power] = prize.AddPicture("prize-power").Owner;
        window.Icons[EItemType.MaxPower] = prize.AddPicture("prize-power").Owner;
        window.Icons[EItemType.MaxPower].AddIcon("mark-plus", 84, 70, 96);
        window.m_IconObj_Material = prize.AddIcon(null, 0, 0, 300);
        window.m_Attire_Point = prize.AddClothPreview(0, 0, PrizeSize, PrizeSize);
    }

    private static void AddConfetti(SceneObject stage)
    {
        stage.AddSparkles(0, 0, 680, 600, rate: 7).Tinted(Palette.Gold);
        foreach (var sprite in (string[])["star", "heart", "petal"])
        {
            var confetti = stage.AddBurst(sprite, 0, 0, reach: 520, count: 10);
            (confetti.Lifetime, confetti.Gravity, confetti.ParticleSize, confetti.Spin) = (1.2f, 700, 60, 240);
            confetti.Drift = new Vector2(0, 260);
        }
    }

    /// <summary>Shows the pop-up alone: it credits nothing, as the server has done that before a reward is shown.</summary>
    [Sample(WindowName)]
    public static void Sample() => Rewards.Show(ItemDesc.Gold(500), ItemDesc.Gems(20));
}
