namespace Dravo.Engine.Drawing;

/// <summary>
/// Orders the active children of its object far to near before every drawing, so that what stands in front covers
/// what stands behind, for drawing and for input alike. Without a <see cref="Distance"/> the farther along z, and then
/// the higher, a child stands, the farther it is, as on a street seen from above. Children equally far keep their
/// order in the tree.
/// </summary>
public sealed class DepthSort : Component
{
    private readonly List<(float Far, float Then, int Index, SceneObject Child)> order = [];

    /// <summary>How far a child is from the eye; larger is farther. A tilted camera hands in its own.</summary>
    public Func<SceneObject, float>? Distance { get; set; }

    /// <summary>Sorts at once, for a caller that has just moved the children and asks what is on top.</summary>
    public void Sort()
    {
        order.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveInTree)
                continue;
            var (far, then) = Distance is null ? (child.Position.Z, child.Position.Y) : (Distance(child), 0);
            order.Add((far, then, i, child));
        }
        order.Sort(static (a, b) => (b.Far, b.Then, a.Index).CompareTo((a.Far, a.Then, b.Index)));
        for (var rank = 0; rank < order.Count; rank++)
        {
            if (order[rank].Child.Depth != rank)
                order[rank].Child.Depth = rank;
        }
    }

    protected internal override void OnLateFrame() => Sort();
}
