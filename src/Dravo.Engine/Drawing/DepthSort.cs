namespace Dravo.Engine.Drawing;

/// <summary>
/// Orders the active children of its object far to near before every drawing, so that what stands in front covers
/// what stands behind, for drawing and for input alike. Without a <see cref="Distance"/> the higher a child stands,
/// the farther it is, as on a street seen from above. Children equally far keep their order in the tree.
/// </summary>
public sealed class DepthSort : Component
{
    private readonly List<(float Distance, int Index, SceneObject Child)> order = [];

    /// <summary>How far a child is from the eye; larger is farther. A tilted camera hands in its own.</summary>
    public Func<SceneObject, float> Distance { get; set; } = static child => child.Position.Y;

    /// <summary>Sorts at once, for a caller that has just moved the children and asks what is on top.</summary>
    public void Sort()
    {
        order.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInTree)
                order.Add((Distance(children[i]), i, children[i]));
        }
        order.Sort(static (a, b) => a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Index - b.Index);
        for (var rank = 0; rank < order.Count; rank++)
        {
            if (order[rank].Child.Depth != rank)
                order[rank].Child.Depth = rank;
        }
    }

    protected internal override void OnLateFrame() => Sort();
}
