namespace Dravo.Game.Ui;

/// <summary>Two buttons in the screen's corner that grow and shrink its object's <see cref="ListView"/>.</summary>
public sealed class TestListView : Component
{
    private ListView listView = null!;

    public int count { get; private set; }

    protected override void OnStart()
    {
        listView = Owner.Get<ListView>();
        count = listView.Count;
        Owner.AddButton("添加一个元素", () => Change(1), -380, 915, height: 75);
        Owner.AddButton("删除一个元素", () => Change(-1), -380, 825, height: 75);
    }

    private void Change(int by) => listView.SetCount(count = Math.Max(0, count + by));
}
