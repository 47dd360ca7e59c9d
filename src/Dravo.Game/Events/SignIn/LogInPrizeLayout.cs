/*
 * Builds the window of the seven-day sign-in and sets the depths of the sign-in windows. Build
 * makes one cell per day and hands the cells and the button to LogInPrizeWindow, which fills them
 * when it is enabled. AddDay creates the parts for every state of a day at once, and SetData later
 * switches them on or off. Sample asks for the week before it shows the window, because the window
 * reads the helper's list and doesn't ask for it.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

internal static class LogInPrizeLayout
{
    private const float CellWidth = 186;
    private const float CellHeight = 250;
    private const float Gap = 14;
    private const int FirstRow = 4;
    /// <summary>
    /// Left edge that centres the upper row: four cells of 186 and three gaps of 14 make 786, so it
    /// lies at -393.
    /// </summary>
    private const float Left = -(FirstRow * CellWidth + (FirstRow - 1) * Gap) / 2;

    [Layout(LogInPrizeWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Depth = SignInLayers.Week;
        var window = root.Add<LogInPrizeWindow>();
        var dialog = root.AddPopup(Texts.Of(50539), 1000, width: 940);
        var body = dialog.Body;
        body.AddLabel(Texts.Of(50540), 0, dialog.Top - 20, TextStyle.Hint, dialog.InnerWidth);
        for (var day = 0; day < Common.nDailyAttendMaxDays; day++)
        {
            // Four days above, three below, where the seventh is the grand one and twice as wide.
            var (row, column) = day < FirstRow ? (0, day) : (1, day - FirstRow);
            var width = day == Common.nDailyAttendMaxDays - 1 ? CellWidth * 2 + Gap : CellWidth;
            // x is the cell's centre, hence half of its own width. Day 0 gets -393 + 93 = -300;
            // the wide day 6 gets -393 + 400 + 193 = 200 and ends at 393, flush with the row
            // above.
            var x = Left + column * (CellWidth + Gap) + width / 2;
            // Cells go in by day order, since the window pairs them with the prizes by index.
            window.m_Element_List.Add(AddDay(body, x, 170 - row * (CellHeight + Gap), width));
        }
        window.m_Button_GetPrize = body.AddButton(Texts.Of(50541), window.GetPrize, 0, dialog.ButtonRow, Tone.Rose, 360)
            .Named("take-today");
    }

    /// <summary>The server's week, whatever day of it she is on.</summary>
    [Sample(LogInPrizeWindow.Name)]
    public static void Sample() =>
        DailyAttendHelper.InStance.OnAskDailyAttendInfo(_ => Windows.Show(LogInPrizeWindow.Name));

    private static LogInPrize_Element AddDay(SceneObject body, float x, float y, float width)
    {
        var card = body.AddPlate("card", x, y, width, CellHeight).Owner;
        var cell = card.Add<LogInPrize_Element>();
        cell.m_Select_Obj = card.AddPlate("card-selected", 0, 0, width + 12, CellHeight + 12)
            .Playing(Motion.Breathe(Pose.Of(scale: 1.03f), 1))
            .Owner;
        cell.m_Day_Obj = card.AddLabel("", 0, CellHeight / 2 - 34, TextStyle.Strong.Sized(32));
        // Both icons share one spot, as SetData shows at most one of them, by the prize's type.
        cell.m_Icon_Money = card.AddIcon("icon-gold", 0, 10, 96);
        cell.m_Icon_Gem = card.AddIcon("icon-gem", 0, 10, 96);
        cell.m_Num_Obj = card.AddLabel("", 0, -CellHeight / 2 + 40, TextStyle.Highlight.Sized(34));
        cell.m_HasGet_Obj = card.AddPlate("card", 0, 0, width, CellHeight).Tinted(Palette.SoftInk.Faded(0.35f)).Owner;
        cell.m_HasGet_Obj.AddIcon("mark-check", 0, 10, 90);
        cell.m_HasGet_Obj.AddLabel("已签到", 0, -CellHeight / 2 + 40, TextStyle.Light.Sized(30));
        cell.m_Miss_Obj = card.AddChild("Missed", 0, -10);
        cell.m_Miss_Obj.AddPlate("pill-dark", 0, 0, 120, 52);
        cell.m_Miss_Obj.AddLabel("漏签", 0, 1, TextStyle.Light.Sized(30));
        return cell;
    }
}

/// <summary>The two calendars open together, the week's over the month's, and their confirmations above both.</summary>
internal static class SignInLayers
{
    public const int Month = 5;
    public const int Week = 6;
    public const int Confirmations = 7;
}
