using System.Runtime.InteropServices;

namespace Dravo.Engine.Drawing;

/// <summary>A widget or hit area as a camera sees it. Rectangles are in screen pixels.</summary>
public readonly record struct Placed(Boxed Item, Matrix3x2 ToScreen, Rect Clip, float Alpha, bool Grey)
{
    private const float Invisible = 1 / 512f;

    /// <summary>Screen pixels by which the smoothed edge of a picture may stand out of its box.</summary>
    private const float EdgeMargin = 2;

    /// <summary>The part of its box that is on the screen and not clipped away.</summary>
    public Rect Bounds => Item.Box.Through(ToScreen).Intersect(Clip);

    /// <summary>Where its drawing may reach on the screen: more than its box, which a text's outline or a particle leaves.</summary>
    internal Rect Reach =>
        Item is Picture { IsRound: true }
            ? Item.DrawnBox.EllipseThrough(ToScreen).Grown(EdgeMargin).Intersect(Clip)
            : ReachOf(Item.DrawnBox);

    /// <summary>Where a part of its plane, as far as drawing on it may reach, is on the screen.</summary>
    internal Rect ReachOf(Rect local) => local.Through(ToScreen).Grown(EdgeMargin).Intersect(Clip);

    internal FadeGroup? Group { get; init; }

    /// <summary>
    /// Where and how it would be placed but for its ambient motion: without the poses of looping states above it, and
    /// beneath an ambient motion where that motion's movers are. What differs from that differs by more than ambient
    /// motion, which is not held beneath a sheet as ambient motion is.
    /// </summary>
    internal Resting Rest { get; init; }

    /// <summary>The outermost cached object that it lies in.</summary>
    internal SceneObject? CachedBy { get; init; }

    /// <summary>
    /// Whether it changes only as ambient motion does, which goes on for ever: it or an object above it plays a looping
    /// state, or it changes by itself.
    /// </summary>
    internal bool IsAmbient => LoopSteps > 0 || Item is Widget { IsAmbient: true };

    /// <summary>
    /// How often the fastest looping state above it moves on, as <see cref="Animator.StepsPerSecond"/> says, which is
    /// never 0; 0 under none.
    /// </summary>
    internal float LoopSteps { get; init; }

    /// <summary>How often the fastest state that ends and moves on in steps above it does so; 0 under none.</summary>
    internal float TweenSteps { get; init; }

    /// <summary>
    /// How many times a second its ambient motion moves on, or a motion of it that ends and moves on in steps, such as
    /// a numeral popping in or a burst of sparkles, while it plays; 0 when it has none. Frames more often show nothing
    /// new of it.
    /// </summary>
    internal float AmbientSteps => Math.Max(Math.Max(LoopSteps, TweenSteps), OwnSteps);

    private float OwnSteps =>
        Item is Widget widget && (widget.IsAmbient || widget.AmbientSteps < float.PositiveInfinity)
            ? widget.AmbientSteps
            : 0;

    internal bool IsInSight => Item.OverflowsBox || !Bounds.IsEmpty;

    /// <summary>The stored picture it shows, where it is drawn and in sight, whose pixels must then be kept.</summary>
    internal ImageTexture? PictureInSight =>
        this is { IsDrawn: true, IsInSight: true, Item: Picture { Texture: ImageTexture picture } } ? picture : null;

    /// <summary>So faint that a player cannot see it, and so neither can she touch it.</summary>
    internal bool IsFadedAway => Alpha < Invisible;

    internal bool IsDrawn => Item is Widget { IsBlank: false } widget && Alpha * widget.Alpha >= Invisible;

    internal bool HidesAll =>
        Item is Widget { IsOpaque: true }
        && Alpha == 1
        && ToScreen is { M12: 0, M21: 0 }
        && Bounds is { Width: > Screen.Width - 0.5f, Height: > Screen.Height - 0.5f };

    /// <summary>
    /// A sheet over the whole screen beneath a window, without holes to show through, that dims it or that says that
    /// it rests (<see cref="Shade.RestsBeneath"/>), under which ambient motion rests: what moves for ever beneath it
    /// is not worth a frame while the player looks at the window.
    /// </summary>
    internal bool RestsAll => RestsBeneath && ((Shade)Item).Holes.Count == 0;

    /// <summary>
    /// A sheet like those that rest all beneath them, also one with holes, as a guide's cover: beneath it ambient
    /// motion rests but for what shows through the holes (<see cref="HolesOnScreen"/>), as the control that it lights.
    /// </summary>
    internal bool RestsBeneath =>
        Item is Shade shade
        && (shade.RestsBeneath || Alpha * shade.Alpha * shade.Tint.A >= ShadeThatDims)
        && Bounds is { Width: > Screen.Width - 0.5f, Height: > Screen.Height - 0.5f };

    /// <summary>Where the holes of a sheet are on the screen.</summary>
    internal void HolesOnScreen(List<Rect> holes)
    {
        foreach (var hole in ((Shade)Item).Holes)
            holes.Add(hole.Through(ToScreen).Intersect(Clip));
    }

    private const float ShadeThatDims = 0.25f;
}

/// <summary>A subtree that is faded as one picture. The alpha of each of its items includes this one.</summary>
internal sealed class FadeGroup(float alpha)
{
    public float Alpha => alpha;
}

/// <summary>What one camera sees, from back to front. Drawing and input both go by it, so they cannot disagree.</summary>
internal sealed class DrawList
{
    private readonly List<List<Placed>> layers = [];
    private readonly List<Placed> items = [];
    private Camera camera = null!;
    private int mask;

    /// <summary>Where the <see cref="UncoveredItems"/> begin, found once a collection, for they are read many times.</summary>
    private int firstUncovered;

    public ReadOnlySpan<Placed> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The items from the last one on that hides the whole screen.</summary>
    public ReadOnlySpan<Placed> UncoveredItems => Items[firstUncovered..];

    /// <summary>
    /// Draws one of the <see cref="UncoveredItems"/> as it was placed before, until the next collection, also faded
    /// with the group it was faded with then; not one that hides all beneath it, which would change what is uncovered.
    /// </summary>
    public void ShowAs(int uncovered, in Placed placed)
    {
        var at = firstUncovered + uncovered;
        if (!placed.HidesAll && !items[at].HidesAll)
            items[at] = placed;
    }

    public void Collect(Camera viewer)
    {
        (camera, mask) = (viewer, viewer.Mask);
        var viewport = camera.Viewport.Through(Matrix3x2.CreateScale(Screen.Size));
        Visit(
            camera.Owner.Run.Scenes.Top,
            new Inherited(
                camera.WorldToScreen,
                viewport,
                1,
                false,
                0,
                0,
                Rest: new Resting(camera.WorldToScreen, 1, null)
            )
        );
        items.Clear();
        foreach (var layer in layers)
        {
            if (layer.Exists(static placed => QueueOf(placed) != Material.DefaultQueue))
                items.AddRange(layer.OrderBy(QueueOf));
            else
                items.AddRange(CollectionsMarshal.AsSpan(layer));
            layer.Clear();
        }
        firstUncovered = Math.Max(0, items.FindLastIndex(static placed => placed.HidesAll));
    }

    /// <summary>A hash of everything in view as it is drawn; null when a part of it may differ in every frame.</summary>
    public int? Look()
    {
        var hash = new HashCode();
        foreach (ref readonly var placed in Items)
        {
            if (!placed.IsDrawn)
                continue;
            var widget = (Widget)placed.Item;
            if (widget.Look is not { } own)
                return null;
            hash.Add((own, widget.Box, widget.Tint, widget.Material, widget.Grey, widget.KeepsColour));
            hash.Add((placed.ToScreen, placed.Clip, placed.Alpha, placed.Grey));
        }
        return hash.ToHashCode();
    }

    private static int QueueOf(Placed placed) => (placed.Item as Widget)?.Material.RenderQueue ?? Material.DefaultQueue;

    private void Visit(SceneObject node, Inherited state)
    {
        var isLooping = IsLooping(node);
        if (ProjectionOf(node) is { } facing)
        {
            state.ToScreen = node.PoseTransform * camera.Project(node, facing);
            state.Rest = state.Rest with { ToScreen = state.ToScreen };
        }
        else
        {
            state.Rest =
                state.Rest.Mover is not null ? state.Rest
                : isLooping ? state.Rest.Through(node.TransformWith(Pose.Rest), node.Alpha)
                : state.Rest.Through(node.DrawnTransform, node.Alpha * node.Pose.Alpha);
            state.ToScreen = node.DrawnTransform * state.ToScreen;
        }
        state.Alpha *= node.Alpha * node.Pose.Alpha;
        if (node.FadesAsOne && state.Alpha is > 0 and < 1)
            state.Group ??= new FadeGroup(state.Alpha);
        if (node.IsCached)
            state.CachedBy ??= node;
        state.Layer = node.Layer ?? state.Layer;
        state.Channel = node.Channel ?? state.Channel;
        foreach (var component in node.ComponentList)
        {
            (component as Boxed)?.Affect(ref state);
            if (component is Animator { IsRunning: true, IsLooping: true } loop)
                state.LoopSteps = Math.Max(state.LoopSteps, loop.StepsPerSecond);
            else if (component is Animator { IsRunning: true, IsStepping: true } tween)
                state.TweenSteps = Math.Max(state.TweenSteps, tween.StepsPerSecond);
            else if (component is AmbientMotion { IsRunning: true } ambient)
            {
                state.LoopSteps = Math.Max(state.LoopSteps, Steps.PerSecond(ambient.StepsPerSecond));
                state.Rest = state.Rest with { Mover = state.Rest.Mover ?? ambient };
            }
        }
        if (state.Clip.IsEmpty)
            return;

        if ((mask >> state.Channel & 1) != 0)
            Place(node, state);
        foreach (var child in node.ChildrenByDepth)
        {
            if (child.ActiveInTree && (child.ChannelsWithin(state.Channel) & mask) != 0)
                Visit(child, state);
        }
    }

    private static bool IsLooping(SceneObject node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Animator { IsRunning: true, IsLooping: true })
                return true;
        }
        return false;
    }

    private static Projected? ProjectionOf(SceneObject node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Projected { IsRunning: true } projected)
                return projected;
        }
        return null;
    }

    private void Place(SceneObject node, in Inherited state)
    {
        while (layers.Count <= state.Layer)
            layers.Add([]);
        foreach (var component in node.ComponentList)
        {
            if (component is not Boxed item || !(item.IsRunning || item is HitArea))
                continue;
            var placed = new Placed(item, state.ToScreen, state.Clip, state.Alpha, state.Grey)
            {
                Group = state.Group,
                CachedBy = state.CachedBy,
                LoopSteps = state.LoopSteps,
                TweenSteps = state.TweenSteps,
                Rest = state.Rest,
            };
            // A cached subtree stays whole, or its picture would change all the while it slides out of sight.
            if (placed.IsInSight || state.CachedBy is not null)
                layers[state.Layer].Add(placed);
        }
    }
}

/// <summary>What an object hands down to its children.</summary>
internal record struct Inherited(
    Matrix3x2 ToScreen,
    Rect Clip,
    float Alpha,
    bool Grey,
    int Layer,
    int Channel,
    FadeGroup? Group = null,
    SceneObject? CachedBy = null,
    float LoopSteps = 0,
    float TweenSteps = 0,
    Resting Rest = default
);

/// <summary>
/// Where a widget is placed and how opaque it is but for ambient motion; beneath an ambient motion, whose movers may
/// change all of what lies beneath them, where and how opaque the outermost such motion is, and that motion.
/// </summary>
internal readonly record struct Resting(Matrix3x2 ToScreen, float Alpha, AmbientMotion? Mover)
{
    public Resting Through(Matrix3x2 local, float alpha) => new(local * ToScreen, Alpha * alpha, Mover);
}
