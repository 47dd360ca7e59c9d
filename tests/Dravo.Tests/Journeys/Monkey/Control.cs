namespace Dravo.Tests;

/// <summary>A hit area that the pointer can reach, and a point at which it does.</summary>
public sealed record Control(HitArea Area, Vector2 Point)
{
    /// <summary>Shares of a box at which to try the pointer: its middle may be covered, or be a cover's hole.</summary>
    private static readonly Vector2[] Probes =
    [
        new(0.5f, 0.5f),
        new(0.1f, 0.1f),
        new(0.9f, 0.9f),
        new(0.1f, 0.9f),
        new(0.9f, 0.1f),
    ];

    /// <summary>The cells of a list share theirs.</summary>
    public string Path { get; } = Area.Owner.Path;

    public string Name => Area.Owner.Name;

    /// <summary>The first text drawn on it.</summary>
    public string Caption { get; private init; } = "";

    /// <summary>It only keeps clicks from what lies beneath.</summary>
    public bool IsInert =>
        Name is "Body" or "Backdrop" or "Shield" or "Blocker" or "Texture-Black" or "HitArea"
        || Area.Owner.FindAbove<BusyMasks>() is not null;

    public bool EndsSession => Caption == "切换账号" || Answers("退出游戏", "确定") || Answers("是否重试", "取消");

    public static List<Control> OnScreen(Screen screen)
    {
        var contents = screen.Contents();
        var areas = contents.FindAll(placed => placed.Item is HitArea { IsRunning: true });
        List<Control> controls = [];
        foreach (var placed in areas)
        {
            foreach (var probe in Probes)
            {
                var box = placed.Bounds;
                var point = new Vector2(box.Left + box.Width * probe.X, box.Bottom + box.Height * probe.Y);
                if (areas.FindLast(other => ((HitArea)other.Item).Takes(point, other)).Item != placed.Item)
                    continue;
                controls.Add(new Control((HitArea)placed.Item, point) { Caption = CaptionOf(placed.Item.Owner) });
                break;
            }
        }
        return controls;
    }

    public bool Is(string nameOrCaption) => Name == nameOrCaption || Caption == nameOrCaption;

    public override string ToString() => $"{Path.Split("/Camera/")[^1]} {Caption}";

    private bool Answers(string question, string answer) =>
        Caption == answer && Area.Owner.FindAbove<CueInfo>()?.cueStr.Text.Contains(question) == true;

    private static string CaptionOf(SceneObject owner) =>
        owner
            .Children.Where(child => child.Active)
            .Select(child => child.Find<Label>()?.PlainText)
            .FirstOrDefault(text => text is not null)
        ?? "";
}
