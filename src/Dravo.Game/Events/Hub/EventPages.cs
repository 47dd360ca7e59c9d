using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>What the events' pages have alike: their scrolled rows, their sub-pages' heads and their goal bars.</summary>
internal static class EventPages
{
    private const float RowsWidth = 1040;
    private const float RowWidth = 1000;

    /// <summary>The share of a goal below which its bar is not shown at all.</summary>
    private const float LeastShown = 0.001f;

    /// <summary>A scrolled column of rows from <paramref name="top"/> down to <paramref name="bottom"/>.</summary>
    public static DragList<TCell> AddRows<TCell>(
        this SceneObject page,
        float top,
        float bottom,
        float pitch,
        Func<SceneObject, TCell> build
    ) => page.AddDragList(0, (top + bottom) / 2, RowsWidth, top - bottom, new Vector2(RowWidth, pitch), 1, build);

    /// <summary>A sub-page of the event page: its panel, title and tagline, and the way back to the list.</summary>
    public static void AddSubPageHead(this SceneObject part, string title, string tagline, Action onBack)
    {
        part.AddPlate("panel", 0, -150, 1040, 1560);
        part.AddRoundButton("left", onBack, -450, 540, size: 100).Named("back-to-list");
        part.AddLabel(title, 0, 560, TextStyle.Heading.Sized(56));
        part.AddLabel(tagline, 0, 480, TextStyle.Hint);
        part.AddPicture("divider", 0, 430);
    }

    /// <summary>Fills a goal's bar to its share, clamped, and hides it while next to nothing is done.</summary>
    public static void ShowShare(this Picture bar, float share)
    {
        share = Math.Clamp(share, 0, 1);
        bar.Owner.Active = share >= LeastShown;
        bar.FillAmount = share;
    }
}
