/*
 * Shows a long list through a few live items, which cover viewCount lines from the first line in
 * view. Init and DataChange size the scroll content for the data, and OnScrolled asks for a new
 * window whenever the first line changes. setUpdateRectItem then pools what fell outside the
 * window and gives each missing index a pooled or new item. Setting an item's Index places it and
 * calls onInitializeItem, so that handler must be set before Init for the first items to be
 * filled.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>A scroll list that keeps only the lines in view alive, and reuses their items as it scrolls.</summary>
public sealed class UIWarpContent : Component
{
    private readonly List<UIWarpContentItem> listItem = [];
    private readonly Queue<UIWarpContentItem> unUseItem = [];
    /// <summary>
    /// The first data index in view divided by maxPerLine, or -1 before any window was built, which
    /// no CurrentLine equals.
    /// </summary>
    private int curScrollPerLineIndex = -1;

    public enum Arrangement
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Fills an item's object for a data index.</summary>
    public Action<SceneObject, int>? onInitializeItem { get; set; }

    public Arrangement arrangement { get; set; }

    public int maxPerLine
    {
        get;
        // At least 1, because line counts and positions are divided by it.
        set => field = Math.Max(1, value);
    } = 1;

    public float cellWidth { get; set; } = 200;
    public float cellHeight { get; set; } = 200;
    public float cellWidthSpace { get; set; }
    public float cellHeightSpace { get; set; }

    /// <summary>The number of lines kept alive.</summary>
    public int viewCount { get; set; } = 5;

    public ScrollView scrollRect { get; set; } = null!;

    /// <summary>Holds the items, the first at its origin; it is the view's content or lies within it.</summary>
    public SceneObject content { get; set; } = null!;

    public SceneObject goItemPrefab { get; set; } = null!;
    public int mDataCount { get; private set; }

    private bool IsVertical => arrangement == Arrangement.Vertical;
    private Vector2 Pitch => new(cellWidth + cellWidthSpace, cellHeight + cellHeightSpace);
    private int CurrentLine => (int)Math.Max(0, scrollRect.Offset / (IsVertical ? Pitch.Y : Pitch.X));

    /// <summary>Sets the list up, once; later changes go through <see cref="DataChange"/>.</summary>
    public void Init(int dataCount)
    {
        if (!IsSetUp())
            return;
        goItemPrefab.Active = false;
        // Removing the handler first keeps a repeated call from subscribing twice.
        scrollRect.ValueChanged -= OnScrolled;
        scrollRect.ValueChanged += OnScrolled;
        if (dataCount <= 0)
            return;
        setDataCount(dataCount);
        unUseItem.Clear();
        listItem.Clear();
        setUpdateRectItem(0);
    }

    public void DataChange(int dataCount, bool resetPosition)
    {
        if (!IsSetUp())
            return;
        setDataCount(dataCount);
        // Live indices are skipped when the window is built, so everything is pooled first to make
        // each item fill itself from the new data.
        Recycle(_ => true);
        if (resetPosition)
            scrollRect.Offset = 0;
        setUpdateRectItem(CurrentLine);
    }

    public void setDataCount(int count)
    {
        if (count == mDataCount)
            return;
        mDataCount = count;
        // Rounds up: 7 items at 3 a line take 3 lines. With cells of 200 and gaps of 10 they
        // measure 3 * 210 - 10 = 620, as no gap follows the last line.
        var lines = (count + maxPerLine - 1) / maxPerLine;
        scrollRect.ContentSize = IsVertical
            ? scrollRect.ContentSize with
            {
                Y = lines * Pitch.Y - cellHeightSpace,
            }
            : scrollRect.ContentSize with
            {
                X = lines * Pitch.X - cellWidthSpace,
            };
    }

    /// <summary>Makes room for data that was inserted at an index.</summary>
    [Kept(KeptFor.Pair)]
    public void AddItem(int dataIndex)
    {
        if (dataIndex < 0 || dataIndex > mDataCount)
            return;
        // If the last data item is live, the items from the insertion on move up one and a new one
        // fills the gap. Otherwise they keep their places, and setting the same Index again
        // refills them. This must be read before the count changes.
        var shift = listItem.Exists(item => item.Index == mDataCount - 1) ? 1 : 0;
        setDataCount(mDataCount + 1);
        Shift(from: dataIndex, shift);
    }

    /// <summary>Closes the gap left by data that was removed at an index.</summary>
    [Kept(KeptFor.Pair)]
    public void DelItem(int dataIndex)
    {
        if (dataIndex < 0 || dataIndex >= mDataCount)
            return;
        // When all the data is live, one item fewer will be needed afterwards, so the removed one
        // is destroyed instead of pooled.
        var isSpare = listItem.Count >= mDataCount;
        setDataCount(mDataCount - 1);
        if (isSpare && listItem.Find(item => item.Index == dataIndex) is { } spare)
        {
            listItem.Remove(spare);
            spare.Owner.Destroy();
        }
        // Pooled before the shift, or the next item would move down onto an index still in use.
        Recycle(item => item.Index == dataIndex);
        Shift(from: dataIndex + 1, -1);
    }

    [Kept(KeptFor.Interface)]
    public void SetContentToEnd()
    {
        var excess = scrollRect.ContentSize - scrollRect.Size;
        App.Log.Error($"end::{excess.X},{excess.Y}");
        scrollRect.NormalizedPosition = 1;
    }

    internal Vector3 PositionOf(int index)
    {
        var (line, place) = Math.DivRem(index, maxPerLine);
        return new Vector3(Pitch * (IsVertical ? new Vector2(place, -line) : new Vector2(line, -place)), 0);
    }

    protected override void OnDestroyed()
    {
        scrollRect?.ValueChanged -= OnScrolled;
        onInitializeItem = null;
        listItem.Clear();
        unUseItem.Clear();
    }

    private bool IsSetUp()
    {
        if (scrollRect is not null && content is not null && goItemPrefab is not null)
            return true;
        LogHelper.LogError($"{Owner.Name} needs a scrollRect, a content and a goItemPrefab.");
        return false;
    }

    private void OnScrolled(float _)
    {
        if (CurrentLine != curScrollPerLineIndex)
            setUpdateRectItem(CurrentLine);
    }

    private void Shift(int from, int by)
    {
        foreach (var item in listItem.FindAll(item => item.Index >= from))
            item.Index += by;
        setUpdateRectItem(CurrentLine);
    }

    private void setUpdateRectItem(int line)
    {
        curScrollPerLineIndex = line;
        var (first, end) = (line * maxPerLine, (line + viewCount) * maxPerLine);
        Recycle(item => item.Index < first || item.Index >= end);
        for (var index = first; index < Math.Min(end, mDataCount); index++)
        {
            if (listItem.Exists(item => item.Index == index))
                continue;
            listItem.Add(unUseItem.TryDequeue(out var pooled) ? pooled : CreateItem());
            listItem[^1].Index = index;
        }
    }

    private void Recycle(Predicate<UIWarpContentItem> isDone)
    {
        // FindAll returns a list of its own, so removing from listItem inside the loop is allowed.
        // Index -1 moves the item out of view but leaves it active.
        foreach (var item in listItem.FindAll(isDone))
        {
            listItem.Remove(item);
            item.Index = -1;
            unUseItem.Enqueue(item);
        }
    }

    private UIWarpContentItem CreateItem()
    {
        var copy = goItemPrefab.Copy(content);
        copy.Active = true;
        var item = copy.Find<UIWarpContentItem>() ?? copy.Add<UIWarpContentItem>();
        // Must be set before Index, whose setter asks the list for the position.
        item.warpContent = this;
        return item;
    }
}
