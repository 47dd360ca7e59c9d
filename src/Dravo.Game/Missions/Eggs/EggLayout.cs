using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

internal static class EggLayout
{
    private const float EggSize = 250;

    /// <summary>
    /// How often what moves while the eggs wait steps: with the rays, for the badge lies over them and the five eggs
    /// sway over much of the dialog, all of which is drawn again at each step.
    /// </summary>
    private const float Still = Kit.RaysSteps;

    private static IReadOnlyList<Vector2> Places { get; } =
    [new(-285, 210), new(0, 210), new(285, 210), new(-150, -160), new(150, -160)];

    [Layout(EggWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Depth = MissionPieces.BeneathOtherPopups;
        var window = root.Add<EggWindow>();
        var dialog = new Dialog(root, "幸运彩蛋", 1460, width: 1000);
        var body = dialog.Body;
        body.AddRays(0, 520, 420);
        window.Badge = body.AddIcon(null, 0, 520, 290)
            .Playing(Motion.Breathe(Pose.Of(scale: 1.06f), 1.6f).Stepped(Still));

        body.AddPlate("well", 0, -5, 890, 770);
        foreach (var (index, place) in Places.Index())
        {
            body.AddIcon("egg-cushion", place.X, place.Y - 112, 250);
            window.m_EggList.Add(AddEgg(body, index, place));
        }
        window.m_Riffle_Obj = AddRiffle(body);
        foreach (var place in Places)
            window.m_Effect_List.Add(body.AddBurst("star", place.X, place.Y, reach: 240, count: 16).Hidden().Owner);

        window.m_Tip_Obj = body.AddLabel("看仔细，这些奖励要藏进彩蛋里啦！", 0, -445, TextStyle.Strong.Sized(38)).Owner;
        window.m_PriceLabel = body.AddLabel("", 0, -445, TextStyle.Strong.Sized(40), 820);

        window.m_Button_Close = body.AddButton("", window.Close, 210, -560);
        window.m_Label_Close = window.m_Button_Close.Owner.Child<Label>("Label");
        window.m_Button_BuyAll = body.AddButton("", window.BuyAll, -190, -560, Tone.Gold, 340);
        window.m_Label_BuyAll = window.m_Button_BuyAll.Owner.Child<Label>("Label");
        window.m_Button_BuyAll.Owner.AddPriceTag("icon-gold", 0, -88, 190).Amount.Text = $"{EggWindow.BuyAllGold}";
    }

    /// <summary>The least score of an S grade, which wins the eggs.</summary>
    private const int SampleScore = 20300;

    /// <summary>The eggs of a mission in the middle of the first map.</summary>
    private static readonly ItemDesc[] SamplePrizes =
    [
        ItemDesc.Gold(200),
        ItemDesc.Gold(500),
        ItemDesc.Gems(4),
        ItemDesc.Material(Common.nMaterialStarID, 2),
        ItemDesc.Attire(5003),
    ];

    /// <summary>The eggs as a player who leaves the window still sees them: shuffled, and waiting for her to break one.</summary>
    [Sample(EggWindow.Name)]
    public static void Sample()
    {
        var lottery = MissionLottoHelper.InStance;
        lottery.Clear();
        lottery.mPrizesCache.AddRange(SamplePrizes);
        Windows.Open(EggWindow.Name, SampleScore)?.Get<EggWindow>().ShowShuffled();
    }

    private static Egg_Element AddEgg(SceneObject body, int index, Vector2 place)
    {
        var root = body.AddChild($"Egg-{index}", place.X, place.Y);
        var egg = root.Add<Egg_Element>();
        egg.m_nIndex = index;
        var shell = root.AddPlate($"egg-{index}", 0, 0, 200, EggSize)
            .Playing(Motion.Sway(4, 1.3f + index * 0.15f).Stepped(Still));
        egg.m_Cover_Obj = shell.AsButton(egg.SelectOne).Named($"Shell-{index}").Owner;

        egg.Broken = root.AddLate("Broken", 0, 0, seconds: 0);
        egg.Broken.AddRays(0, 25, 300);
        egg.Broken.AddIcon("egg-shell", 0, -78, 190);
        egg.Icon = egg.Broken.AddIcon(null, 0, 30, 160).Playing(Motion.Breathe(Pose.Of(y: 10), 1.8f));

        egg.m_Label_Click = root.AddLabel("", 0, -186, TextStyle.Heading.Sized(32));
        egg.m_NumLabel = root.AddLabel("", 0, -186, TextStyle.Small, 270);
        return egg;
    }

    private static SceneObject AddRiffle(SceneObject body)
    {
        var riffle = body.AddChild("Riffle");
        riffle.AddSparkles(0, 40, 700, 560, rate: 20).Tinted(Palette.Gold);
        foreach (var (index, place) in Places.Index())
            riffle.AddIcon($"egg-{index}", place.X, place.Y, EggSize).Playing(Whirl(index, place));
        return riffle;
    }

    /// <summary>Lifts an egg from its cushion into a whirling ring, and sets it down again.</summary>
    private static Motion Whirl(int index, Vector2 place)
    {
        const float turns = 4;
        const float liftShare = 0.15f;
        return new Motion(
            3,
            (_, t) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (turns * Ease.InOut(t) + (float)index / Places.Count));
                var inRing = Pose.Of(270 * sin - place.X, 30 + 220 * cos - place.Y, scale: 0.85f, angle: -18 * sin);
                return Pose.Blend(Pose.Rest, inRing, Ease.InOut(Maths.Clamp01(Math.Min(t, 1 - t) / liftShare)));
            }
        );
    }
}
