namespace Dravo.Engine.Ui;

/// <summary>A clipped window on larger content. Drags on it or on anything inside move the content, which glides on.</summary>
public sealed class ScrollView : HitArea
{
    /// <summary>Rates of decay, per second.</summary>
    private const float Friction = 4;
    private const float SpringBack = 14;

    /// <summary>The share of a drag that counts beyond either end.</summary>
    private const float Stretch = 0.35f;

    private float velocity;
    private float draggedThisFrame;

    /// <summary>Hears every move of the content, with the view's <see cref="NormalizedPosition"/> after it.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>The child that moves. Its local position is zero at the start of the list.</summary>
    public SceneObject Content { get; set; } = null!;

    public Vector2 ContentSize { get; set; }
    public bool Horizontal { get; set; }

    /// <summary>How far the view is from the start, in local units.</summary>
    public float Offset
    {
        get => Horizontal ? -Content.LocalPosition.X : Content.LocalPosition.Y;
        set
        {
            velocity = 0;
            MoveTo(value);
        }
    }

    /// <summary>Where the view stands between the start (0) and the end (1) of the content; 0 when it all fits.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? Maths.Clamp01(Offset / MaxOffset) : 0;
        set => Offset = Maths.Clamp01(value) * MaxOffset;
    }

    public void RemoveAllValueChangedListeners() => ValueChanged = null;

    public float MaxOffset => Math.Max(0, Horizontal ? ContentSize.X - Width : ContentSize.Y - Height);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    protected internal override void OnEnabled() => velocity = 0;

    protected internal override void OnFrame()
    {
        if (Owner.Run.Input.Pressed?.Owner.IsWithin(Owner) == true)
            velocity = DeltaTime > 0 ? float.Lerp(velocity, draggedThisFrame / DeltaTime, 0.5f) : 0;
        else
            Glide();
        draggedThisFrame = 0;
    }

    internal override void Affect(ref Inherited state) =>
        state.Clip = state.Clip.Intersect(Box.Through(state.ToScreen));

    internal void Drag(Vector2 pixels)
    {
        var distance = (Horizontal ? -pixels.X : pixels.Y) * 2 / Screen.Height / Owner.WorldScale.Y;
        draggedThisFrame += distance;
        MoveTo(Offset + distance * (Overshoot * distance > 0 ? Stretch : 1));
    }

    private void Glide()
    {
        velocity *= MathF.Exp(-(Overshoot == 0 ? Friction : 2 * SpringBack) * DeltaTime);
        if (Math.Abs(velocity) < 1)
            velocity = 0;
        var spring = Math.Abs(Overshoot) < 0.5f ? Overshoot : Overshoot * (1 - MathF.Exp(-SpringBack * DeltaTime));
        MoveTo(Offset + velocity * DeltaTime - spring);
    }

    private void MoveTo(float offset)
    {
        if (offset == Offset)
            return;
        Content.LocalPosition = Horizontal ? new Vector3(-offset, 0, 0) : new Vector3(0, offset, 0);
        ValueChanged?.Invoke(NormalizedPosition);
    }
}
