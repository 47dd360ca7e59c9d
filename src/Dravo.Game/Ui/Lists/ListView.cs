/*
 * Grows and shrinks a grid of items by moving scene objects between an active list and a queue of
 * inactive ones. At the start the queue is filled to Capacity, and SetCount then draws from it
 * through AddItem, which copies the prefab only when the queue is empty. RemoveItem takes from the
 * end of the list and puts the object back in the queue. Both finish in Arrange, which fits the
 * scroll content to the items.
 */
namespace Dravo.Game.Ui;

/// <summary>A grid of pooled items in a scroll view, with a bar that shows how far it is scrolled.</summary>
public sealed class ListView : Component
{
    private readonly Queue<SceneObject> cloneList = [];
    private readonly List<SceneObject> itemList = [];

    public SceneObject itemPrefab { get; set; } = null!;
    public Grid gridComponent { get; set; } = null!;
    public ScrollView scrollViewComponent { get; set; } = null!;
    public Picture scrollBarComponent { get; set; } = null!;
    public int Count { get; set; }

    /// <summary>The number of items created at the start.</summary>
    public int Capacity { get; set; }

    public IReadOnlyList<SceneObject> Items => itemList;

    public SceneObject this[int index] => itemList[index];

    public void SetCount(int count)
    {
        while (itemList.Count < count)
            AddItem();
        // The lower bound of 0 ends the loop for a negative count, since RemoveItem does nothing
        // on an empty list.
        while (itemList.Count > Math.Max(0, count))
            RemoveItem();
        (Count, Capacity) = (count, Math.Max(Capacity, count));
    }

    public SceneObject AddItem()
    {
        var item = cloneList.TryDequeue(out var pooled) ? pooled : CreateItem();
        itemList.Add(item);
        item.SetParent(gridComponent.Owner, keepWorld: false);
        item.Active = true;
        Arrange();
        return item;
    }

    public void RemoveItem()
    {
        if (itemList is [.., var last])
        {
            itemList.Remove(last);
            last.Active = false;
            // The item leaves the grid's object before Arrange lays out what remains.
            last.SetParent(Owner, keepWorld: false);
            cloneList.Enqueue(last);
        }
        Arrange();
    }

    protected override void OnStart()
    {
        if (itemPrefab is null || gridComponent is null || scrollViewComponent is null || scrollBarComponent is null)
        {
            App.Log.Error("---------------> 必要组件缺失!!");
            return;
        }
        for (var i = 0; i < Capacity; i++)
            cloneList.Enqueue(CreateItem());
        SetCount(Count);
        scrollViewComponent.ValueChanged += position => scrollBarComponent.FillAmount = position;
    }

    private SceneObject CreateItem()
    {
        var item = itemPrefab.Copy(Owner);
        (item.Active, item.LocalPosition, item.LocalScale) = (false, Vector3.Zero, Vector3.One);
        return item;
    }

    private void Arrange()
    {
        gridComponent.Arrange();
        // With 3 columns, 7 items give 3 columns and 3 rows, while 2 items give 2 columns and 1
        // row. The cast to float keeps the fraction that Ceiling rounds up.
        var columns = Math.Min(itemList.Count, gridComponent.Columns);
        var rows = MathF.Ceiling((float)itemList.Count / gridComponent.Columns);
        scrollViewComponent.ContentSize = gridComponent.CellSize * new Vector2(columns, rows);
    }
}
