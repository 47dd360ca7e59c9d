using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Contests;

/// <summary>Today's ranking of a contest. Choosing a row puts its outfit on the girl.</summary>
public sealed class DayTaxisWindow : TaxisWindow<User_Element_Day>
{
    public const string Name = "Panel-DayTaxisWindow";

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));
    public static readonly Message<List<TaxisData>> SetDataMessage = new(nameof(SetData));
    public static readonly Message<string> SetUserNameMessage = new(nameof(SetUserName));

    protected override bool LastWeek => false;

    [Message]
    public void SetUserName(string name) => m_UserName_Label.Text = name;

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(ContestTexts.DayRanking);
}

/// <summary>
/// What the day and the week ranking windows share: asking for a contest's rows, listing them, and putting the first
/// one's outfit on the girl.
/// </summary>
public abstract class TaxisWindow<TRow> : Component
    where TRow : TaxisRow
{
    /// <summary>More rows than this are not shown.</summary>
    public const int m_nElementNum = 50;

    public Label m_Title_Label { get; set; } = null!;
    public Label m_UserName_Label { get; set; } = null!;
    public Animator m_Menu_BG { get; set; } = null!;
    public DragList<TRow> List { get; set; } = null!;
    public SceneObject EmptyNote { get; set; } = null!;

    public EUI_Type m_eType { get; private set; }
    public List<TaxisData> m_Data { get; private set; } = [];

    protected abstract bool LastWeek { get; }

    [Message]
    public void Reset(EUI_Type type)
    {
        m_eType = type;
        m_UserName_Label.Text = "";
        m_Menu_BG.Play("show");
        OnReset();
        SetData([]);
        EmptyNote.Active = false;
        ContestRanking.Ask(type, LastWeek, SetData);
    }

    [Message]
    public void SetData(List<TaxisData> rows)
    {
        m_Data = rows;
        List.ScrollToStart();
        List.Fill([.. rows.Take(m_nElementNum)], (cell, row, index) => cell.SetData(index + 1, row));
        if (List.Cells.FirstOrDefault() is { } first)
            List.Cells.Select(cell => cell.m_NameLabel).ToList().ShareOneSize(first.NameSize);
        EmptyNote.Active = rows.Count == 0;
        if (rows.Count == 0)
            return;
        ContestGirl.Show(rows[0].avtData);
        m_UserName_Label.Text = rows[0].strName;
    }

    [Message]
    public void Close() => ContestRanking.Close(m_eType, Owner);

    protected virtual void OnReset() { }
}

public sealed class User_Element_Day : TaxisRow
{
    protected override bool ShowsFourth => false;

    protected override string Caption(int place, TaxisData row) => $"名次:{place}  {row.strName}";

    protected override void Choose(TaxisData row)
    {
        ContestGirl.Show(row.avtData);
        Windows.Tell(DayTaxisWindow.Name, DayTaxisWindow.SetUserNameMessage, row.strName);
    }
}

/// <summary>A row of a contest's day or week ranking: a place and its entry, whose outfit a tap puts on the girl.</summary>
public abstract class TaxisRow : Component
{
    public int m_nIndex { get; private set; }
    public TaxisData? m_Data { get; private set; }
    public Label m_NameLabel { get; set; } = null!;

    /// <summary>The size of the label's text, which every row of the list shares, shrunk as the widest needs.</summary>
    public float NameSize { get; set; }

    public Picture Badge { get; set; } = null!;

    /// <summary>Whether the places after the third wear a badge of their own.</summary>
    protected abstract bool ShowsFourth { get; }

    public void SetData(int place, TaxisData row)
    {
        (m_nIndex, m_Data) = (place, row);
        m_NameLabel.Text = Caption(place, row);
        Badge.Sprite = RankBadge.Of(place, ShowsFourth);
    }

    [Message]
    public void SelectOne()
    {
        if (m_Data is not null)
            Choose(m_Data);
    }

    protected abstract string Caption(int place, TaxisData row);

    protected abstract void Choose(TaxisData row);
}

/// <summary>The medals of the first three places, and the badge of every later one.</summary>
public static class RankBadge
{
    private const int Medals = 3;

    public static string? Of(int place, bool fourth) =>
        place <= Medals ? $"medal-{place}"
        : fourth ? "medal-4"
        : null;
}
