namespace Dravo.Engine.Ui;

/// <summary>A component that takes up a rectangle of its object's plane.</summary>
public abstract class Boxed : Component
{
    private Vector2 size;
    private Vector2 pivot = Anchor.Centre;
    private Anchoring? anchoring;

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value)
                return;
            size = value;
            RefitChildren();
        }
    }

    /// <summary>The point of the box that lies on the object's position; see <see cref="Anchor"/>.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (pivot == value)
                return;
            pivot = value;
            RefitChildren();
        }
    }

    /// <summary>
    /// Hangs the box's corners on the box of its parent object, at shares of it from its bottom left
    /// (<paramref name="anchorMin"/>, <paramref name="anchorMax"/>), moved by offsets in the parent's units. From then on
    /// the box takes its size, and its object its place, from the parent's box whenever that changes: (0, 0) and (1, 1)
    /// with offsets (20, 20) and (-20, -20) fill the parent less 20 all round.
    /// </summary>
    public void AnchorTo(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        anchoring = new Anchoring(anchorMin, anchorMax, offsetMin, offsetMax);
        if (Owner.Parent?.Find<Boxed>() is { } parent)
            Fit(parent.Box);
    }

    /// <summary>Fills the parent's box less <paramref name="inset"/> on every side.</summary>
    public void FillParent(float inset = 0) =>
        AnchorTo(Vector2.Zero, Vector2.One, new Vector2(inset), new Vector2(-inset));

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public virtual Rect Box => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    internal virtual bool OverflowsBox => false;

    /// <summary>The part of its plane that its drawing may cover.</summary>
    internal virtual Rect DrawnBox => Box;

    /// <summary>The pieces of <see cref="DrawnBox"/> that its drawing covers, where it draws things apart.</summary>
    internal virtual void AddDrawnBoxes(List<Rect> boxes) => boxes.Add(DrawnBox);

    /// <summary>Whether it draws things apart, as particles do, so that a change is marked where each of them is.</summary>
    internal virtual bool DrawsApart => false;

    /// <summary>Changes how the object and its descendants are drawn.</summary>
    internal virtual void Affect(ref Inherited state) { }

    private void RefitChildren()
    {
        if (Owner is null || Owner.Find<Boxed>() != this)
            return;
        foreach (var child in Owner.Children)
        {
            foreach (var component in child.ComponentList)
            {
                if (component is Boxed { anchoring: not null } anchored)
                    anchored.Fit(Box);
            }
        }
    }

    private void Fit(Rect parent)
    {
        var (low, high) = anchoring!.Corners(parent);
        Size = high - low;
        var place = low + Pivot * Size;
        Owner.LocalPosition = new Vector3(place, Owner.LocalPosition.Z);
    }

    private sealed record Anchoring(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
    {
        public (Vector2 Low, Vector2 High) Corners(Rect parent)
        {
            var origin = new Vector2(parent.Left, parent.Bottom);
            return (origin + parent.Size * AnchorMin + OffsetMin, origin + parent.Size * AnchorMax + OffsetMax);
        }
    }
}

/// <summary>A box that is drawn.</summary>
public abstract class Widget : Boxed
{
    /// <summary>Multiplies a picture; is the colour of a text or a shape.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = Maths.Clamp01(value) };
    }

    public Material Material { get; set; } = new(Shader.Standard);

    public Shader Shader
    {
        get => Material.Shader;
        set => Material = Material with { Shader = value };
    }

    public bool Grey
    {
        get => Shader.Desaturates;
        set => Shader = value ? Shader.Grey : Shader.Standard;
    }

    /// <summary>Is not greyed with a disabled button above it.</summary>
    public bool KeepsColour { get; set; }

    /// <summary>Whether nothing shows through anywhere in its box.</summary>
    internal virtual bool IsOpaque => false;

    internal virtual bool IsBlank => false;

    /// <summary>Whether it keeps changing by itself for as long as it is shown, as drifting sparkles do.</summary>
    internal virtual bool IsAmbient => false;

    /// <summary>
    /// How many times a second it changes by itself, when it is <see cref="IsAmbient"/>, or while a one-off of it that
    /// moves on in steps plays, as a burst of stepped particles; infinite for what changes in every frame.
    /// </summary>
    internal virtual float AmbientSteps => float.PositiveInfinity;

    /// <summary>A hash of what it shows, apart from its box and tint; null when that may differ in every frame.</summary>
    internal virtual int? Look => null;

    internal abstract void Draw(Painter painter);
}

/// <summary>Cuts its object's subtree off at its box, for drawing and for input.</summary>
public sealed class Clip : Boxed
{
    internal override void Affect(ref Inherited state)
    {
        if (IsRunning)
            state.Clip = state.Clip.Intersect(Box.Through(state.ToScreen));
    }
}
