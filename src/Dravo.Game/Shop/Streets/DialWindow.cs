/*
 * Sells draws of a street's materials for power and shows what was won. For a single draw,
 * Dial_Start asks the server, TakeDraw keeps the prizes and starts the pointer, OnFrame moves it,
 * and ShowResult shows the prizes once it has stopped. Ten draws skip the pointer and show their
 * prizes at once. Reset has to name the street first, and it leaves the dial hidden until
 * ShowButton.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>The draw dial of a street: six slots and a pointer that runs to the slot of a draw, slowing as it goes.</summary>
public sealed class DialWindow : Component
{
    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    public static readonly Message ShowButtonMessage = new(nameof(ShowButton));

    public const string Name = "Panel-Dial";
    public const int Slots = 6;

    private const float ResultDelay = 0.5f;
    private const int TenDraws = 10;

    private readonly PointerRun pointer = new(Slots);

    public Label m_Title_Label { get; set; } = null!;

    /// <summary>The dial itself, which stands aside while she walks, so that the street and she are seen.</summary>
    public SceneObject Board { get; set; } = null!;

    public SceneObject m_Buttons { get; set; } = null!;
    public List<SceneObject> m_PointerList { get; } = [];
    public List<Picture> SlotIcons { get; } = [];
    public int m_nCurIndex => pointer.m_nCurIndex;
    public int m_nRollNum => pointer.m_nRollNum;
    public int m_nStreetID { get; private set; }
    /// <summary>
    /// Holds the prizes of a single draw from the reply until the pointer stops; ShowResult empties
    /// it.
    /// </summary>
    public List<ItemDesc> m_Material_Cache { get; } = [];

    /// <summary>Steps from a slot to the winning one, a lap and more. A slot outside the dial is taken round it first.</summary>
    [Kept(KeptFor.Interface)]
    public static int StepsTo(int lucky, int from) => PointerRun.StepsTo(lucky, from, Slots);

    [Message]
    public void Reset(int street)
    {
        m_nStreetID = street;
        (Board.Active, m_Buttons.Active) = (false, false);
        // A street may list nine goods, but only as many as there are icons are shown, from the
        // first on. An unknown street, a missing entry or a 0 clears the icon.
        var goods = BusinessStreetHelper.InStance.FindBusinessStreet(street)?.nGoods ?? [];
        foreach (var (i, icon) in SlotIcons.Index())
            icon.ShowItem(goods.ElementAtOrDefault(i) is > 0 and var id ? ItemDesc.Material(id) : null);
        ShowPointer();
    }

    [Message]
    public void ShowButton() => (Board.Active, m_Buttons.Active) = (true, true);

    public void Dial_Start()
    {
        if (BusinessStreetHelper.InStance.FindBusinessStreet(m_nStreetID) is not { } street)
            return;
        if (!Purse.Require(ItemDesc.Power(street.nPower)))
            return;
        // BusinessStreetHelper sets the power and adds the prizes before it calls back, so
        // TakeDraw only has to show them and must not add them again.
        BusinessStreetHelper.InStance.OnAskExplorBusinessStreet(m_nStreetID, Reply.OnSuccess(TakeDraw));
    }

    public void Roll_10()
    {
        if (BusinessStreetHelper.InStance.FindBusinessStreet(m_nStreetID) is not { } street)
            return;
        // The whole price is required up front: at 5 power a draw, 50.
        if (!Purse.Require(ItemDesc.Power(street.nPower * TenDraws)))
            return;
        BusinessStreetHelper.InStance.OnAskExplorBusinessSteetWithTen(
            m_nStreetID,
            Reply.OnSuccess(reply => Rewards.Show(reply.Record<SCRetBStreetTenShopping>().prize))
        );
    }

    /// <summary>
    /// Hides the dial and tells the street's scene to send the girl out; the window itself is not
    /// closed here.
    /// </summary>
    public void Close()
    {
        (Board.Active, m_Buttons.Active) = (false, false);
        Base.GetInit().GetScene(StreetWindow.SceneName)?.Send(Street.GirlGetOutMessage);
    }

    /// <summary>Runs the pointer to a slot without prizes.</summary>
    [Kept(KeptFor.Interface)]
    public void RollStart(int nLuck) => pointer.Start(nLuck, Now);

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(50492);

    protected override void OnFrame()
    {
        // Frames without a step end here. The check below relies on this: once the pointer rests,
        // Step must give false, or ShowResult would be queued again on each frame.
        if (!pointer.Step(Now))
            return;
        if (!pointer.IsRunning)
            After(ResultDelay, ShowResult);
        ShowPointer();
    }

    private void TakeDraw(Reply reply)
    {
        var drawn = reply.Record<SCRetBStreetShopping>();
        m_Material_Cache.Clear();
        m_Material_Cache.AddRange(drawn.prize);
        App.Log.Info($"material street luck is {drawn.lucky}");
        pointer.Start(drawn.lucky, Now);
        // The buttons stay hidden during the run, and ShowResult brings them back.
        m_Buttons.Active = false;
        Base.GetInit().GetScene(StreetWindow.SceneName)?.Broadcast(StreetAnim.RollStartMessage);
    }

    private void ShowResult()
    {
        Rewards.Show(m_Material_Cache);
        m_Material_Cache.Clear();
        m_Buttons.Active = true;
    }

    private void ShowPointer()
    {
        // The loop's pointer hides the field of that name, while m_nCurIndex still reads the
        // field.
        foreach (var (i, pointer) in m_PointerList.Index())
            pointer.Active = i == m_nCurIndex;
    }
}
