/*
 * Runs the frame of the Valentine event and its rose exchange. Opening shows the frame and the
 * exchange page; the frame then asks the server for the event's state, which ValentineHelper
 * stores, and on success tells the exchange page to draw itself again. The tabs swap the exchange
 * page with the top-up page, each a separate window. The pages reach one another by window name
 * and message, and read prizes, history and rose counts from the helper instead of keeping copies.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The Valentine event's frame: its title, the time left, the tabs of the rose exchange and the top-up gifts.</summary>
public sealed class SweetDay_BG_Window : Component
{
    public const string Name = "Panel-SweetDay-BG-Window";

    /// <summary>
    /// Lets a page close the whole event without holding a reference to the frame.
    /// </summary>
    public static readonly Message CloseMessage = new(nameof(Close));

    public Label m_Label_Title { get; set; } = null!;
    public Label m_Label_CountDown { get; set; } = null!;
    public Label m_Label_Suit { get; set; } = null!;
    public Label m_Label_Charge { get; set; } = null!;
    public Toggle m_Button_Suit { get; set; } = null!;
    public Toggle m_Button_Charge { get; set; } = null!;

    /// <summary>1 the rose exchange, 2 the top-up gifts.</summary>
    public int m_nUI_Type { get; private set; } = 1;

    public static void Open()
    {
        Windows.Show(Name);
        // The page shown here must be the one whose tab OnEnabled switches on, which is tab 1.
        Windows.Show(SweetDay_Suit.Name);
    }

    /// <summary>
    /// Showing one page does not hide the other, so each tab method does both and then marks its
    /// own tab.
    /// </summary>
    public void To_Suit()
    {
        Windows.Show(SweetDay_Suit.Name);
        Windows.Hide(SweetDay_Charge.Name);
        SetTypeButton(1);
    }

    public void To_Charge()
    {
        Windows.Hide(SweetDay_Suit.Name);
        Windows.Show(SweetDay_Charge.Name);
        SetTypeButton(2);
    }

    [Message]
    public void Close() => DeleteAll();

    /// <summary>Closes the event, as going to the mall does.</summary>
    public static void DeleteAll()
    {
        // The pages are windows of their own, so each is deleted by name along with the frame.
        foreach (var window in new[] { Name, SweetDay_Suit.Name, SweetDay_Charge.Name })
            Windows.Delete(window);
    }

    protected override void OnStart() =>
        (m_Label_Title.Text, m_Label_Suit.Text, m_Label_Charge.Text) = (
            Texts.Of(50255),
            Texts.Of(50256),
            Texts.Of(50257)
        );

    /// <summary>A refused state leaves both tabs as they were.</summary>
    protected override void OnEnabled()
    {
        // The exchange page may already have drawn what the helper held before, so the reply makes
        // it draw again. The top-up page gets no message, as it reads the helper whenever it is
        // enabled.
        ValentineHelper.InStance.OnAskValentineInit(reply =>
        {
            if (reply.Ok)
                Windows.Tell(SweetDay_Suit.Name, SweetDay_Suit.RefreshElementMessage, true);
        });
        // Done without waiting for the reply, so the tab and the countdown do not depend on its
        // success.
        SetTypeButton(1);
        ShowCountDown();
    }

    /// <summary>The time that the event has left, on the one countdown.</summary>
    private void ShowCountDown() =>
        ActivityCountdown.CountDown(m_Label_CountDown, EAcitivityType.EActivity_Valentine, Texts.Of(50258));

    /// <summary>
    /// Records the type and switches on the matching tab only; any type other than 1 counts as the
    /// top-up gifts.
    /// </summary>
    private void SetTypeButton(int type)
    {
        m_nUI_Type = type;
        (type == 1 ? m_Button_Suit : m_Button_Charge).IsOn = true;
    }
}

/// <summary>The rose exchange: the prizes six a page, and the roses she holds and has found today.</summary>
public sealed class SweetDay_Suit : Component
{
    public const string Name = "Panel-SweetDay-Suit";

    /// <summary>
    /// The flag is RefreshElement's bFirst.
    /// </summary>
    public static readonly Message<bool> RefreshElementMessage = new(nameof(RefreshElement));

    public Label m_Label_MaterialHas { get; set; } = null!;
    public Label m_Label_Detail { get; set; } = null!;
    public Label m_Label_GetFlower { get; set; } = null!;
    public ClothPages<SweetDay_Suit_Element> m_ElementList { get; set; } = null!;

    /// <summary>The pink rose's and the blue rose's, beside their counts.</summary>
    public List<Picture> RoseIcons { get; } = [];

    private static ValentineHelper Event => ValentineHelper.InStance;

    /// <summary>
    /// Draws the cells and the rose counts from the helper's present state. The flag is true when
    /// the page is enabled or the server's state has come, and false after an exchange; it goes
    /// straight to the pages' Fill.
    /// </summary>
    [Message]
    public void RefreshElement(bool bFirst)
    {
        m_ElementList.Fill(Event.mValenPrize.Values.ToList(), bFirst, (cell, prize) => cell.SetData(prize));
        // One line a rose, pink above blue to match the icons. What she holds comes from the
        // material depot, and today's finds from the event's helper, so the two numbers can
        // differ.
        m_Label_MaterialHas.Text =
            $"{Texts.Of(50281)}{Held(Common.nValentinePinkRoseID)}{Texts.Of(50282)}{Texts.Of(50283)}{Event.mPinkRoseToday}{Texts.Of(50284)}\n"
            + $"{Texts.Of(50285)}{Held(Common.nValentineBlueRoseID)}{Texts.Of(50286)}{Texts.Of(50287)}{Event.mBlueRoseToday}{Texts.Of(50288)}";
    }

    public void ShowDetailWindow() => Windows.Show(SweetDay_Detail.Name);

    /// <summary>The missions that drop roses are on the map beneath.</summary>
    public void ToMissions() => Close();

    public void Close() => Windows.Tell(SweetDay_BG_Window.Name, SweetDay_BG_Window.CloseMessage);

    protected override void OnStart()
    {
        (m_Label_Detail.Text, m_Label_GetFlower.Text) = (Texts.Of(50279), Texts.Of(50280));
        // Index 0 is the upper icon, beside the pink line of the text.
        RoseIcons[0].ShowItem(ItemDesc.Material(Common.nValentinePinkRoseID));
        RoseIcons[1].ShowItem(ItemDesc.Material(Common.nValentineBlueRoseID));
    }

    protected override void OnEnabled() => RefreshElement(true);

    /// <summary>
    /// A material with no entry in the depot counts as 0.
    /// </summary>
    private static int Held(int material) => MaterialDepotHelper.InStance.FindMaterial(material)?.num ?? 0;
}

/// <summary>A cloth for roses.</summary>
public sealed class SweetDay_Suit_Element : ClothExchangeCell
{
    public ValentinePrize? m_Data { get; private set; }

    /// <summary>
    /// Keeps the prize for a later exchange and draws the cell; whether it is already exchanged is
    /// looked up in the history each time.
    /// </summary>
    public void SetData(ValentinePrize prize)
    {
        m_Data = prize;
        // With a cost of 30 the text is the rose's name followed by 30个; a cost id that is not in
        // the material table gives an empty text instead.
        var rose = MaterialTleHelper.InStance.FindMaterialTle(prize.costid);
        Show(
            prize.cloth,
            () => rose is null ? "" : $"{rose.strName}{prize.costnum}个",
            ValentineHelper.InStance.mExchangeHistory.Contains(prize.id),
            (Texts.Of(50289), Texts.Of(50290), Texts.Of(50291))
        );
    }

    /// <summary>The server judges whether her roses are enough.</summary>
    public override void ToExchange()
    {
        // Nothing is sent before the cell has a prize. The refresh after the exchange draws the
        // page again from the history and rose counts that the helper has updated.
        if (m_Data is { } prize)
            ValentineHelper.InStance.OnAskExchangeValentinePrize(
                prize.id,
                Received(
                    reply => reply.Record<SCRetValentineExchange>().prize,
                    () => Windows.Tell(SweetDay_Suit.Name, SweetDay_Suit.RefreshElementMessage, false)
                )
            );
    }
}

/// <summary>The Valentine event's rules.</summary>
public sealed class SweetDay_Detail : DeletingPopup
{
    public const string Name = "Panel-SweetDay-Detail";

    protected override string WindowName => Name;

    public Label m_Label_Title { get; set; } = null!;

    protected override void OnEnabled() => m_Label_Title.Text = Texts.Of(50272);
}
