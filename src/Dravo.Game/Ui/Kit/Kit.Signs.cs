using Dravo.Game.Store;

namespace Dravo.Game.Ui;

public sealed record PriceTag(SceneObject Root, Picture Icon, Label Amount);

public sealed record ItemCell(SceneObject Root, Picture Frame, Picture Icon, Label Name, Label Count);

public static partial class Kit
{
    /// <summary>A rose banner whose text is returned.</summary>
    public static Label AddRibbon(this SceneObject parent, string title, float x, float y, float width = 600)
    {
        const float tails = 220;
        var ribbon = parent.AddPlate("ribbon", x, y, width, 130).Owner;
        return ribbon.AddLabel(title, 0, 9, TextStyle.Title, width - tails);
    }

    /// <summary>A progress bar; set <see cref="Picture.FillAmount"/> on the fill that is returned.</summary>
    public static Picture AddProgressBar(this SceneObject parent, float x, float y, float width, float height = 40) =>
        parent.AddPlate("bar-track", x, y, width, height).Owner.AddPlate("bar-fill", 0, 0, width, height);

    /// <summary>An orange dot with a count or a letter in its child "Label".</summary>
    public static SceneObject AddBadge(this SceneObject parent, string text, float x, float y)
    {
        var badge = parent.AddIcon("badge", x, y, 56).Owner;
        badge.AddLabel(text, 0, 1, TextStyle.Light.Sized(28), 42);
        return badge;
    }

    /// <summary>A currency's icon and an amount on a capsule.</summary>
    public static PriceTag AddPriceTag(this SceneObject parent, string icon, float x, float y, float width = 210)
    {
        const float height = 60;
        var root = parent.AddPlate("pill", x, y, width, height).Named("Price").Owner;
        var picture = root.AddIcon(icon, (height - width) / 2, 0, height + 4).Named("Icon");
        var amount = root.AddLabel("", height / 2 - 8, 0, TextStyle.Strong.Sized(32), width - height - 24);
        return new PriceTag(root, picture, amount);
    }

    /// <summary>One of the top bar's amounts: a price tag with a plus, for those that can be topped up.</summary>
    public static PriceTag AddPurse(this SceneObject parent, string icon, float x, float y, float width, bool plus)
    {
        const float plusSize = 50;
        var tag = parent.AddPriceTag(icon, x, y, width);
        if (plus)
        {
            tag.Root.AddIcon("mark-plus", width / 2 - 30, 0, plusSize);
            tag.Root.Get<Picture>().AsButton();
            tag.Amount.Owner.LocalPosition = new Vector3(3, 0, 0);
            tag.Amount.Width -= plusSize - 12;
        }
        return tag;
    }

    /// <summary>A purse that shows what she holds now, and opens the quick purchase if the holding can be topped up.</summary>
    public static PriceTag AddHolding(this SceneObject parent, Holding holding, float x, float y, float? width = null)
    {
        var purse = parent.AddPurse(holding.Icon, x, y, width ?? holding.Width, holding.TopUp is not null);
        purse.Root.Name = $"Purse-{holding.Icon}";
        purse.Amount.Owner.Add<HoldingLabel>(label => label.Item = holding.Item);
        if (holding.TopUp is { } goods)
            purse.Root.Get<UIButton>().SetClickEvent(mode => Windows.Open(QuickBuyWindow.Name, mode), goods);
        return purse;
    }

    /// <summary>A card with room for an item's icon, a count in its corner and a name at its foot.</summary>
    public static ItemCell AddItemCell(this SceneObject parent, float x, float y, float width = 230, float height = 280)
    {
        const float foot = 58;
        var frame = parent.AddPlate("card", x, y, width, height).Named("Cell");
        var root = frame.Owner;
        var icon = root.AddIcon(null, 0, foot / 2 - 6, Math.Min(width, height - foot) - 28);
        var name = root.AddLabel("", 0, (foot - height) / 2 + 10, TextStyle.Small, width - 24).Named("Name");
        var count = root.AddLabel("", width / 2 - 18, foot + 26 - height / 2, TextStyle.OnPicture, 0, Anchor.Right);
        return new ItemCell(root, frame, icon, name, count.Named("Count"));
    }

    /// <summary>A centred row of stars.</summary>
    [Kept(KeptFor.Toolbox)]
    public static SceneObject AddStars(this SceneObject parent, int count, float x, float y, float size = 32)
    {
        var row = parent.AddChild("Stars", x, y);
        for (var i = 0; i < count; i++)
            row.AddIcon("star", (i - (count - 1) / 2f) * size * 0.92f, 0, size);
        return row;
    }

    /// <summary>What a list shows while it has nothing in it. It starts hidden.</summary>
    public static SceneObject AddEmptyNote(this SceneObject parent, string text, float x, float y, float width = 600)
    {
        var note = parent.AddChild("Empty", x, y);
        note.AddIcon("hub-wardrobe", 0, 80, 140).Alpha = 0.55f;
        note.AddParagraph(text, 0, -10, width, 0, TextStyle.Hint, Anchor.Top);
        note.Active = false;
        return note;
    }

    /// <summary>Sparkles that twinkle over an area while light effects are on.</summary>
    public static Particles AddSparkles(
        this SceneObject parent,
        float x,
        float y,
        float width,
        float height,
        float rate = 5
    )
    {
        var sparkles = parent.AddParticles("sparkle", x, y);
        (sparkles.Size, sparkles.Rate, sparkles.Lifetime) = (new Vector2(width, height), rate, 1.6f);
        (sparkles.Drift, sparkles.StepsPerSecond) = (new Vector2(0, 18), SlowSteps);
        return sparkles;
    }

    /// <summary>
    /// A puff of sprites each time it is activated, while light effects are on. It moves on at brisk steps, as what
    /// falls over the hub does, so that a pop-up that arrives with it is not drawn in every frame while it settles.
    /// </summary>
    public static Particles AddBurst(
        this SceneObject parent,
        string sprite,
        float x,
        float y,
        float reach,
        int count = 12
    )
    {
        var burst = parent.AddParticles(sprite, x, y);
        (burst.Burst, burst.Lifetime, burst.Scatter) = (count, 0.7f, reach / 0.7f);
        burst.StepsPerSecond = BriskSteps;
        return burst;
    }

    /// <summary>Ten pairs of a wide and a narrow ray.</summary>
    private const float RaysSymmetry = 36;

    /// <summary>Seconds for a whole turn of the rays.</summary>
    private const float RaysTurn = 96;

    /// <summary>
    /// How often the rays step: half as often as other slow motion, for each step draws their whole circle again, and
    /// all that lies beneath it and over it, which is most of a pop-up.
    /// </summary>
    public const float RaysSteps = SlowSteps / 2;

    /// <summary>
    /// The widest rays that turn cheaply: in the window that the game opens on a common screen, wider ones are too
    /// large to be copied from copies turned once, and are turned anew at each step, as is all that is drawn over them.
    /// </summary>
    public const float WidestTurningRays = 620;

    /// <summary>
    /// Slowly turning rays behind something precious, at most <see cref="WidestTurningRays"/> wide. They fade out
    /// within their circle, and turn three quarters of a degree at a step, by which their tips, faint as they are, move
    /// about a pixel; their steps fall on every other step of the slow motion beside them.
    /// </summary>
    public static Picture AddRays(this SceneObject parent, float x, float y, float size) =>
        parent.AddStillRays(x, y, size).Playing(Motion.Spin(RaysTurn).Stepped(RaysSteps));

    /// <summary>Rays that stand still, as behind a whole screen, where turning ones would draw all of it at each step.</summary>
    public static Picture AddStillRays(this SceneObject parent, float x, float y, float size)
    {
        var rays = parent.AddIcon("rays", x, y, size).Tinted(Palette.Gold);
        (rays.IsRound, rays.Symmetry) = (true, RaysSymmetry);
        return rays;
    }

    private static Particles AddParticles(this SceneObject parent, string sprite, float x, float y)
    {
        var effect = parent.AddChild("Effect", x, y);
        effect.Channel = Channel.Effects;
        return effect.Add<Particles>(particles => particles.Sprite = sprite);
    }
}
