namespace Dravo.Engine.Ui;

/// <summary>A component that takes up a rectangle of its object's plane.</summary>
public abstract class Boxed : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The point of the box that lies on the object's position; see <see cref="Anchor"/>.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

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

    /// <summary>Changes how the object and its descendants are drawn.</summary>
    internal virtual void Affect(ref Inherited state) { }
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
