namespace Dravo.Engine.Scenes;

public sealed partial class SceneObject
{
    private List<SceneObject>? drawOrder;
    private bool drawOrderStale;

    /// <summary>The channels set on objects of the subtree, which it and all above it find anew after a change.</summary>
    private int channelsSet;

    private bool channelsStale = true;

    /// <summary>A higher layer draws, and takes input, above a lower one wherever it sits in the tree. Null inherits.</summary>
    public int? Layer { get; set; }

    /// <summary>Order among siblings: higher is nearer, and equals keep their order in the tree.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            parent?.drawOrderStale = true;
        }
    }

    /// <summary>A number from 0 to 31 that <see cref="Camera.Mask"/> selects by. Null inherits; the top is 0.</summary>
    public int? Channel
    {
        get;
        set
        {
            field = value;
            MarkChannelsStale();
        }
    }

    /// <summary>Opacity of the whole subtree.</summary>
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>
    /// While the subtree is translucent it is drawn whole and faded afterwards, so that its pictures do not show
    /// through each other. That costs an off-screen pass, so it is for figures made of layers.
    /// </summary>
    public bool FadesAsOne { get; set; }

    /// <summary>
    /// Draws the subtree from one kept picture while nothing in it changes; it may move as a whole. That pays where
    /// many widgets lie close together, as in a cell or a bar.
    /// </summary>
    public bool IsCached { get; set; }

    /// <summary>
    /// A cached subtree that comes into view is shown only once its pictures are decoded, on other threads, rather
    /// than make its first frame wait for them. That suits what may come in several at a time, as the girls of a
    /// flung row of cards, where a figure one frame late is missed less than a frame that halts.
    /// </summary>
    public bool AppearsWhole { get; set; }

    /// <summary>What an animation adds. Only drawing and hit tests see it, so logic never reads a position in flight.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    internal List<Component> ComponentList => components;

    /// <summary>
    /// The channels, one bit each, that objects of the subtree, active or not, stand on where it inherits
    /// <paramref name="inherited"/>: a camera that sees none of them finds nothing in it, and need not look inside.
    /// </summary>
    internal int ChannelsWithin(int inherited)
    {
        if (channelsStale)
            FindChannelsSet();
        return Channel is null ? channelsSet | 1 << inherited : channelsSet;
    }

    private void FindChannelsSet()
    {
        var set = Channel is { } own ? 1 << own : 0;
        foreach (var child in children)
        {
            if (child.channelsStale)
                child.FindChannelsSet();
            set |= child.channelsSet;
        }
        (channelsSet, channelsStale) = (set, false);
    }

    /// <summary>What lies above a changed object, whose channels are then no longer known, is as stale.</summary>
    private void MarkChannelsStale()
    {
        for (var node = this; node is { channelsStale: false }; node = node.parent)
            node.channelsStale = true;
    }

    internal List<SceneObject> ChildrenByDepth
    {
        get
        {
            if (drawOrderStale)
                drawOrder = children.Exists(child => child.Depth != 0) ? [.. children.OrderBy(c => c.Depth)] : null;
            drawOrderStale = false;
            return drawOrder ?? children;
        }
    }

    /// <summary>From this object's plane to its parent's, as seen along z, with the pose.</summary>
    internal Matrix3x2 DrawnTransform => TransformWith(Pose);

    /// <summary>From this object's plane to its parent's, as seen along z, with the given pose in place of its own.</summary>
    internal Matrix3x2 TransformWith(Pose pose)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale.AsVector2() * pose.Scale);
        if (pose.Angle != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Angle));
        if (!localRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(localRotation);
            matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        matrix.Translation = LocalPosition.AsVector2() + pose.Offset;
        return matrix;
    }

    /// <summary>The pose alone, in the object's own plane, for an object that the camera places.</summary>
    internal Matrix3x2 PoseTransform =>
        Matrix3x2.CreateScale(Pose.Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Pose.Angle))
        * Matrix3x2.CreateTranslation(Pose.Offset);

    internal SceneObject CloneUnder(SceneObject newParent, bool hold) =>
        new(Name, newParent, hold)
        {
            active = active,
            Tag = Tag,
            Layer = Layer,
            Depth = Depth,
            Channel = Channel,
            Alpha = Alpha,
            IsCached = IsCached,
            AppearsWhole = AppearsWhole,
            FadesAsOne = FadesAsOne,
            LocalPosition = LocalPosition,
            LocalScale = LocalScale,
            LocalAngles = LocalAngles,
        };
}
