namespace Dravo.Game.Ui;

public static partial class Kit
{
    /// <summary>A centred row of five digits, driven by "SetDestNum".</summary>
    public static ScoreLerp AddScoreCounter(this SceneObject parent, float x, float y, float digitHeight = 96)
    {
        const float pitchShare = 0.66f;
        var counter = parent.AddChild("Score", x, y).Add<ScoreLerp>();
        for (var i = 0; i < ScoreLerp.Digits; i++)
        {
            var offset = (i - (ScoreLerp.Digits - 1) / 2f) * digitHeight * pitchShare;
            counter.m_NumList.Add(counter.Owner.AddIcon("num-0", offset, 0, digitHeight).Named("Digit"));
        }
        return counter;
    }

    /// <summary>Makes a widget drop onto the screen and shake whenever it is sent "Reset".</summary>
    public static ScoreResult AsStamp(this Widget widget)
    {
        widget.Owner.Add<ShakeAnim>();
        return widget.Owner.Add<ScoreResult>();
    }

    /// <summary>Leaves or petals that drift down the whole screen while light effects are on.</summary>
    public static UI_Leaf_Emitter AddLeaves(this SceneObject parent, string sprite = "petal", float interval = 1.2f) =>
        parent.AddEmitter<UI_Leaf_Emitter>(
            interval,
            leaf =>
            {
                const float aboveTheScreen = 920;
                var swing = leaf.AddChild("Swing", 0, aboveTheScreen + 200);
                swing.Add<Animator>().WithDefault("show", Motion.Sway(22, 3.4f).Stepped(BriskSteps));
                swing.AddIcon(sprite, 0, -200, 48).Playing(Motion.Spin(5));
                leaf.Add<UI_Bladder_Move>(fall => (fall.m_ftDuration, fall.m_vSpeed) = (11, new(0.02f, -0.2f, 0)));
            }
        );

    /// <summary>Soap bubbles that rise up the whole screen while light effects are on.</summary>
    public static UI_Bladder_Emitter AddBubbles(this SceneObject parent, float interval = 0.6f) =>
        parent.AddEmitter<UI_Bladder_Emitter>(
            interval,
            bubble =>
            {
                bubble.AddIcon("soap-bubble", 0, 0, 260).Playing(Motion.Breathe(Pose.Of(x: 120), 3));
                bubble.Add<UI_Bladder_Move>(rise => (rise.m_ftDuration, rise.m_vSpeed) = (8, new(0, 0.29f, 0)));
            }
        );

    /// <summary>A glint that flares up at a point now and then, while light effects are on.</summary>
    public static void AddGlint(this SceneObject parent, float x, float y, float interval = 2) =>
        parent
            .AddChild("Glint", x, y)
            .AddEmitter<StarLightEmitter>(
                interval,
                glint =>
                {
                    glint.AddIcon("sparkle", 0, 0, 90);
                    glint.Add<StarLightScale>().m_ftRate = 4;
                    glint.Add<selfRotate>().m_vRate = Vector3.UnitZ * 120;
                }
            );

    /// <summary>Sprites that hop out of a point one after another, while light effects are on.</summary>
    public static void AddFountain(
        this SceneObject parent,
        string sprite,
        float x,
        float y,
        float reach,
        float interval
    ) =>
        parent
            .AddChild("Fountain", x, y)
            .AddEmitter<CreateStar>(interval, drop => Toss(drop, sprite, reach, spread: 0.5f), SlowSteps);

    /// <summary>One handful of sprites, thrown up as soon as it is shown, while light effects are on.</summary>
    public static void AddHandful(this SceneObject parent, string sprite, float x, float y, float reach, int count)
    {
        var effect = parent.AddChild("Effect", x, y);
        effect.Channel = Channel.Effects;
        var drops = new Template("Copy", drop => Toss(drop, sprite, reach, spread: 0.8f));
        effect.Add<StarEmitter>(handful => (handful.Effect, handful.m_nNum) = (drops, count));
    }

    /// <param name="spread">How far aside the apex may lie, as a share of the reach.</param>
    private static void Toss(SceneObject drop, string sprite, float reach, float spread)
    {
        drop.AddIcon(sprite, 0, 0, App.Random.Range(44f, 72f));
        var apex = reach * new Vector3(App.Random.Range(-spread, spread), App.Random.Range(0.4f, 1f), 0);
        drop.Add<ParabolicTweenTools>(arc =>
            (arc.direction, arc.highPosition, arc.highTime, arc.useScale) = (ParabolicDirection.Y, apex, 0.45f, true)
        );
    }

    /// <param name="steps">
    /// How often what they emit moves on: as the hub's sways and petals do, or as slow sparkles do for a few small
    /// sprites in a corner, such as a fountain's.
    /// </param>
    private static T AddEmitter<T>(
        this SceneObject parent,
        float interval,
        Action<SceneObject> build,
        float steps = BriskSteps
    )
        where T : Emitter, new()
    {
        var effect = parent.AddChild("Effect");
        effect.Channel = Channel.Effects;
        // What they emit goes on for ever.
        effect.Add<AmbientMotion>().StepsPerSecond = steps;
        return effect.Add<T>(emitter => (emitter.Effect, emitter.m_ftInterval) = (new("Copy", build), interval));
    }
}
