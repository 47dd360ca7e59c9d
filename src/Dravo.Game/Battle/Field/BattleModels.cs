using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// The figures of the battlefield, made in place: a hero stands as its figure on a billboard over a ground shadow,
/// with the points where she is hit and fires from; shots, blasts and spawn flashes are tinted by element.
/// </summary>
internal static class BattleModels
{
    public const float BodyHeight = 1.7f;
    public const float RoleRadius = 0.45f;
    public const float MasterScale = 1.5f;

    // The body's animation states, as the roles ask for them.
    public const string Stand = "stand";
    public const string Run = "run";
    public const string Attack = "attack";
    public const string Hit = "hit";
    public const string Dead = "dead";

    /// <summary>How long a swing or a flinch plays before the body stands again.</summary>
    public const float MoveSeconds = 0.3f;

    /// <summary>Two steps of a walk, one hop each.</summary>
    public const float StepPeriod = 0.45f;

    private const float StandPeriod = 1.6f;
    private const float StepHeight = 0.07f;
    private const float StepSway = 3;

    private const float HitHeight = 0.7f;
    private const float FireHeight = 0.95f;
    private const float DisplayHeight = 2.1f;
    private const float ShadowSize = 0.9f;
    private const float ShotLength = 0.7f;
    private const float ShotWidth = 0.22f;
    private const float BlastSize = 1.4f;
    private const float BarWidth = 1.2f;
    private const float BarHeight = 0.17f;

    /// <summary>A cream rim around the bar's dark track, so that either side's colour reads over any ground.</summary>
    private const float BarRim = 0.045f;

    /// <summary>Where the count of a stack of units of one kind stands: left of the bar, in the words' units.</summary>
    private static readonly Vector3 StackCountAt = new(-(BarWidth / 2 + 0.28f), 0, 0);

    /// <summary>A guard circle shows faintly under the figures, and never smaller than this where the field is narrow.</summary>
    private const float GuardAlpha = 0.3f;

    private const float SmallestGuardRing = 1;
    private const float BlastSeconds = 0.45f;
    private const float HurtSize = 0.9f;
    private const float HurtSeconds = 0.35f;
    private const float WordsRise = 0.25f;
    private const float WordsHighSeconds = 0.7f;

    /// <summary>The top of the words' arc: half a unit aside and 0.8 up, in the words' own units.</summary>
    private static readonly Pose WordsHigh = Pose.Of(x: 0.5f / WordsScale, y: 0.8f / WordsScale, scale: 1.3f);

    private static readonly Pose WordsStart = Pose.Of(scale: 0.6f, alpha: 0);
    private static readonly Pose WordsEnd = Pose.Of(x: 1 / WordsScale, scale: 0.6f, alpha: 0);

    /// <summary>World units for each layout unit, so that words over a figure read as the panels' do.</summary>
    private const float WordsScale = 1 / 92f;
    private const float SpawnSize = 1.6f;

    public static Colour ElementColour(int ele) =>
        ele switch
        {
            EleHelper.Ice => Palette.Sky,
            EleHelper.Fire => Palette.Highlight,
            EleHelper.Forest => Palette.Mint,
            _ => Palette.Gold,
        };

    /// <summary>
    /// A bar in the colour of its side, darker over a master, so that friend and foe read at a glance; its track and rim
    /// keep it clear of the rings on the ground and of a red or blue figure.
    /// </summary>
    public static Colour BarColour(E_Camp camp, bool isMaster) =>
        (camp, isMaster) switch
        {
            (E_Camp.Blue, true) => Palette.DeepSky,
            (E_Camp.Blue, false) => Palette.Sky,
            (_, true) => Palette.DeepRose,
            _ => Palette.Rose,
        };

    /// <summary>The world's layer of the bars, over the figures'; the stacks' counts lie on the next one.</summary>
    public const int BarLayer = Layer.World + 1;

    public const int CountLayer = BarLayer + 1;

    public static SceneObject Hero(SceneObject field, Hero hero, string name)
    {
        var model = field.AddChild(name);
        model.Add<SphereCollider>().Radius = RoleRadius;
        if (hero.type == 0)
            model.LocalScale = new Vector3(MasterScale);

        var look = model.AddChild("GameObject");
        look.AddChild("hit").LocalPosition = new Vector3(0, HitHeight, 0);
        look.AddChild("fire").LocalPosition = new Vector3(0, FireHeight, 0);
        look.AddChild("effect").LocalPosition = new Vector3(0, HitHeight, 0);
        Flat(look, "attackScope", "battle-disc", Colour.White with { A = 0.5f }, 1).Owner.Active = false;

        Flat(model, "Shadow", "battle-disc", Colour.Black with { A = 0.25f }, ShadowSize).Owner.Depth = -1;
        var body = Billboard(model, "Body");
        body.Add<Animator>()
            .WithDefault(Stand, Motion.Breathe(Pose.Of(scale: 1.03f), StandPeriod))
            .With(Run, Walk)
            .With(Attack, Lunge)
            .With(Hit, Flinch)
            .With(Dead, Motion.To(Pose.Of(angle: -12, scale: 0.92f), 0.6f));
        var picture = body.Add<Picture>();
        (picture.Size, picture.Pivot, picture.KeepsAspect) = (new Vector2(BodyHeight), Anchor.Bottom, true);
        body.Add<HeroFigure>().Figure = hero._img;
        body.Add<AnimatEvent>();

        (look.Depth, body.Depth) = (1, 0);
        // Bars and their words lie over every figure, nearer over farther as the figures are, and the counts of
        // stacks over every bar, so that a castle in front covers neither.
        var ui = Billboard(look, "ui");
        ui.Layer = BarLayer;
        ui.LocalPosition = new Vector3(0, DisplayHeight, 0);
        Bar(ui, "rim", Palette.Cream, 1, BarRim);
        Bar(ui, "back", Palette.Ink, 1);
        Bar(ui, "hp", Palette.Done, 1);
        AddWords(ui);
        AddStackCount(ui);
        return model;
    }

    public static Template Projectile(string element) =>
        new(
            element + "_projectile",
            shot =>
            {
                var line = shot.AddChild("Line");
                line.Add<Projected>().Facing = Facing.Along;
                line.LocalScale = new Vector3(ShotWidth, ShotWidth, ShotLength);
                line.Add<Picture>(picture =>
                    (picture.Sprite, picture.Size, picture.Tint) = ("battle-shot", Vector2.One, ShotColour(element))
                );
            }
        );

    public static Template Explosion(string element) =>
        new(
            element + "_explode",
            blast =>
            {
                var flash = Billboard(blast, "Flash");
                flash
                    .Add<Picture>(picture =>
                        (picture.Sprite, picture.Size, picture.Tint) = (
                            "battle-blast",
                            new Vector2(BlastSize),
                            ShotColour(element)
                        )
                    )
                    .Playing(Burst(BlastSeconds));
            }
        );

    /// <summary>What a hero's hit leaves on the one it hits: a quick star of its element's colour.</summary>
    [Layout("hurt-ice")]
    [Layout("hurt-fire")]
    [Layout("hurt-forest")]
    public static void BuildHurt(SceneObject root)
    {
        var element = root.Name["hurt-".Length..];
        Billboard(root, "Spark")
            .Add<Picture>(picture =>
                (picture.Sprite, picture.Size, picture.Tint) = ("sparkle", new Vector2(HurtSize), ShotColour(element))
            )
            .Playing(Burst(HurtSeconds));
    }

    /// <summary>Shows an element's flash at a place and calls back when the hero may step out of it.</summary>
    public static void SpawnEffect(SceneObject field, int ele, Vector3 at, EleMo? timing, Action arrived)
    {
        var (modelTime, effectTime) = (timing?.modeltime ?? 0, timing?.effecttime ?? 0);
        var flash = field.AddChild("spawn-" + ele);
        flash.Position = at;
        Flat(flash, "Ring", "battle-ring", ElementColour(ele), SpawnSize).Playing(Burst(effectTime));
        flash.Add<OnSceneEffectDis>().Begin(effectTime, modelTime, arrived);
    }

    /// <summary>
    /// The circle a guarding unit keeps, in the colour of its side, faint, and drawn within the field: near an edge the
    /// circle shrinks to the room there is, rather than spill over the garden.
    /// </summary>
    public static void GuardCircle(SceneObject post, bool enemy, float radius) =>
        _ = Flat(
            post,
            enemy ? "enemy" : "mine",
            "battle-ring",
            (enemy ? Palette.Rose : Palette.Done) with
            {
                A = GuardAlpha,
            },
            2 * RingWithinField(post.Position, radius)
        );

    /// <summary>The largest radius up to the given one at which a circle about a point stays on the field.</summary>
    public static float RingWithinField(Vector3 centre, float radius)
    {
        var half = BattleSceneLayout.FieldSize / 2;
        var room = MathF.Min(half.X - MathF.Abs(centre.X), half.Z - MathF.Abs(centre.Z));
        return Math.Clamp(room, SmallestGuardRing, Math.Max(radius, SmallestGuardRing));
    }

    private static SceneObject Billboard(SceneObject parent, string name)
    {
        var node = parent.AddChild(name);
        node.Add<Projected>();
        return node;
    }

    /// <summary>Grows from a spark and fades as it spreads.</summary>
    private static Motion Burst(float seconds) =>
        Motion.Between(Pose.Of(scale: 0.3f), Pose.Of(scale: 1.15f, alpha: 0), Math.Max(seconds, 0.05f));

    /// <summary>A disc of a diameter, laid flat on the ground.</summary>
    private static Picture Flat(SceneObject parent, string name, string sprite, Colour tint, float size)
    {
        var node = parent.AddChild(name);
        (node.LocalAngles, node.LocalScale) = (new Vector3(90, 0, 0), new Vector3(size, size, 1));
        node.LocalPosition = new Vector3(0, 0.01f, 0);
        node.Add<Projected>().Facing = Facing.Flat;
        return node.Add<Picture>(picture => (picture.Sprite, picture.Size, picture.Tint) = (sprite, Vector2.One, tint));
    }

    /// <summary>
    /// The words of one hit, in layout units: a copy of this hidden template flies up and out over the bar, growing and
    /// showing, and falls back as it shrinks and fades, so that the numbers of quick hits do not cover each other.
    /// </summary>
    private static void AddWords(SceneObject ui)
    {
        var damage = ui.AddChild("damage");
        (damage.LocalPosition, damage.LocalScale) = (new Vector3(0, WordsRise, 0), new Vector3(WordsScale));
        damage.AddLabel("", 0, 0, TextStyle.Title.Sized(44));
        damage.Active = false;
    }

    /// <summary>"×3" beside the bar of the first of three units of one kind that stand on one spot, else nothing.</summary>
    private static void AddStackCount(SceneObject ui)
    {
        var count = ui.AddChild(RoleStacks.CountName);
        (count.LocalPosition, count.LocalScale, count.Layer) = (StackCountAt, new Vector3(WordsScale), CountLayer);
        count.AddLabel("", 0, 0, TextStyle.Title.Sized(40));
    }

    /// <summary>Two steps a period: a hop on each, a sway from one foot to the other, and a footfall between hops.</summary>
    private static Motion Walk { get; } =
        new(
            StepPeriod,
            (_, t) =>
                Pose.Of(y: StepHeight * MathF.Abs(MathF.Sin(t * MathF.Tau)), angle: StepSway * MathF.Sin(t * MathF.Tau))
        )
        {
            Loops = true,
            Events =
            [
                MotionEvent.Of(0, AnimatEvent.EventMessage, AnimatEvent.Step),
                MotionEvent.Of(0.5f, AnimatEvent.EventMessage, AnimatEvent.Step),
            ],
        };

    /// <summary>Up on its toes and a little larger at the swing, where the blow falls, and back.</summary>
    private static Motion Lunge { get; } =
        new(
            MoveSeconds,
            (_, t) => Pose.Of(y: 0.12f * MathF.Sin(t * MathF.PI), scale: 1 + 0.14f * MathF.Sin(t * MathF.PI))
        )
        {
            Events = [MotionEvent.Of(0.5f, AnimatEvent.FireMessage)],
        };

    private static Motion Flinch { get; } = new(MoveSeconds, (_, t) => Pose.Of(angle: 10 * MathF.Sin(t * MathF.PI)));

    /// <summary>Half a throw up to the top of its arc, where it is largest and clearest, and half back down.</summary>
    public static Motion WordsFlight { get; } =
        new(
            2 * WordsHighSeconds,
            (_, t) =>
                t < 0.5f
                    ? Pose.Blend(WordsStart, WordsHigh, Ease.Out(2 * t))
                    : Pose.Blend(WordsHigh, WordsEnd, Ease.In(2 * t - 1))
        );

    private static void Bar(SceneObject ui, string name, Colour colour, float fill, float rim = 0)
    {
        var bar = ui.AddChild(name).Add<Picture>();
        var size = new Vector2(BarWidth + 2 * rim, BarHeight + 2 * rim);
        (bar.Sprite, bar.Size, bar.Tint, bar.FillAmount) = ("white", size, colour, fill);
    }

    private static Colour ShotColour(string element) =>
        element switch
        {
            "ice" => Palette.Sky,
            "fire" => Palette.Highlight,
            "forest" => Palette.Mint,
            _ => Palette.Gold,
        };
}

/// <summary>A self-playing effect that goes after its time and calls back once, part of the way through.</summary>
public sealed class OnSceneEffectDis : Component
{
    /// <summary>An effect that would go before the call back never calls back, so such a unit never appears.</summary>
    public void Begin(float effectTime, float callbackTime, Action arrived)
    {
        if (callbackTime > 0 && callbackTime < effectTime)
            After(callbackTime, arrived);
        Owner.Destroy(effectTime);
    }
}
