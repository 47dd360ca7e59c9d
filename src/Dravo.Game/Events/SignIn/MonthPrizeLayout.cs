/*
 * Builds the month's calendar and the window that confirms a late signing. Build hands the dialog
 * and the list to MonthPrizeWindow, and AddDay makes each cell with the parts for all of its
 * states, which SetData later switches. The public sizes are shared with the window's
 * RefreshElement, which shrinks the panel by one RowPitch for each row it lacks.
 * SampleConfirmation opens the confirmation with a made-up cost and day.
 */
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

public static class MonthPrizeLayout
{
    private const float CellWidth = 200;
    private const float CellHeight = 250;
    public const int Columns = 4;
    /// <summary>
    /// Room for the four rows in view: 4 * 266 = 1064. A change of the cell height or of RowsInView
    /// has to be matched here and in FullHeight.
    /// </summary>
    private const float ListHeight = 1080;

    /// <summary>The panel's height with as many weeks as the list has room for, and the room that each row takes.</summary>
    public const float FullHeight = 1560;
    public const int RowsInView = 4;
    public const float RowPitch = CellHeight + 16;

    /// <summary>The day's prize icon, and the foot of it where the sign and stamp pills sit, so that it still shows.</summary>
    private const float IconY = 12;
    /// <summary>
    /// Measured from the card's centre: 12 - 60 = -48.
    /// </summary>
    private const float PillY = IconY - 60;

    [Layout(MonthPrizeWindow.Name)]
    public static void Build(SceneObject root)
    {
        root.Depth = SignInLayers.Month;
        var window = root.Add<MonthPrizeWindow>();
        // The window keeps the dialog because RefreshElement resizes it to the number of rows.
        var dialog = window.Frame = new Dialog(
            root,
            "每月签到",
            FullHeight,
            window.Close,
            width: 960,
            layer: Layer.Popup
        );
        // A missed cloth is signed for gems.
        Page.AddHeaderPurse(root, Holding.Gems);
        var body = dialog.Body;
        body.AddParagraph(Texts.Of(50165), 0, dialog.Top - 40, dialog.InnerWidth, 90, TextStyle.Hint);
        window.m_ElementList = body.AddDragList(
            0,
            dialog.Top - 130 - ListHeight / 2,
            Columns * (CellWidth + 16),
            ListHeight,
            new Vector2(CellWidth + 16, RowPitch),
            Columns,
            AddDay
        );
        body.AddButton(Texts.Of(50166), window.Close, 0, dialog.ButtonRow, Tone.Sky, 300);
    }

    private static MonthPrize_Element AddDay(SceneObject cell)
    {
        var day = cell.Add<MonthPrize_Element>();
        // The whole card is the button, whatever the day's state; SelectOne decides whether a
        // press does anything.
        var card = cell.AddPlate("card", 0, 0, CellWidth, CellHeight).AsButton(day.SelectOne).Named("Day").Owner;
        day.m_BG_Normal = card.AddChild("Normal");
        day.m_BG_Today = card.AddPlate("card-gold", 0, 0, CellWidth, CellHeight).Named("Today").Owner;
        day.m_Label_Index = card.AddLabel(
            "",
            -CellWidth / 2 + 20,
            CellHeight / 2 - 30,
            TextStyle.Small.Sized(28),
            0,
            Anchor.Left
        );
        // The picture starts empty and gets its item from SetData.
        day.m_Icon = card.AddIcon(null, 0, IconY, 120);
        day.m_Label_Info = card.AddLabel("", 0, -CellHeight / 2 + 36, TextStyle.Small.Sized(28), CellWidth - 20);

        day.m_Get_Obj = card.AddChild("Sign", 0, IconY);
        day.m_Get_Obj.AddIcon("glow", 0, 0, 200).Tinted(Palette.Gold).Playing(Motion.Breathe(Pose.Of(scale: 1.1f), 1));
        // The Sign child already sits at IconY, so the pill is placed relative to it: -48 - 12 =
        // -60. That puts it level with the stamps, which hang on the card itself.
        day.m_Get_Obj.AddPlate("pill", 0, PillY - IconY, 120, 48).Tinted(Palette.Rose);
        day.m_Get_Obj.AddLabel("签到", 0, PillY - IconY + 1, TextStyle.Light.Sized(28));
        day.m_HasGet_Obj = card.AddPlate("card", 0, 0, CellWidth, CellHeight).Tinted(Palette.SoftInk.Faded(0.4f)).Owner;
        day.m_HasGet_Obj.AddIcon("mark-check", 0, IconY, 90);
        // The two stamps lie on the same spot; SetData shows the first for missed prizes that
        // can't be signed late and the second for missed clothes.
        day.m_Miss_Obj = AddStamp(card, "漏签", "pill-dark");
        day.m_ReAttend_Obj = AddStamp(card, "补签", "pill");
        // Finds the plate by the name that AddStamp gives it, so the two must change together.
        day.m_ReAttend_Obj.Child<Picture>("Stamp").Tinted(Palette.Sky);
        return day;
    }

    private static SceneObject AddStamp(SceneObject cell, string caption, string plate)
    {
        var stamp = cell.AddChild(caption, 0, PillY);
        stamp.AddPlate(plate, 0, 0, 120, 52).Named("Stamp");
        stamp.AddLabel(caption, 0, 1, TextStyle.Light.Sized(30));
        return stamp;
    }

    [Sample(MonthReAttendWindow.Name)]
    public static void SampleConfirmation()
    {
        var confirm = Windows.Show(MonthReAttendWindow.Name);
        confirm?.Send(MonthReAttendWindow.SetCostMessage, 20);
        confirm?.Send(MonthReAttendWindow.SetDayMessage, 7);
    }

    [Layout(MonthReAttendWindow.Name)]
    public static void BuildConfirmation(SceneObject root)
    {
        root.Depth = SignInLayers.Confirmations;
        var window = root.Add<MonthReAttendWindow>();
        var dialog = root.AddPopup("补签确认", 560);
        window.m_Label_Info = dialog.Paragraph();
        dialog.Buttons(("补签", window.Confirm), ("取消", window.Dismiss));
    }
}
