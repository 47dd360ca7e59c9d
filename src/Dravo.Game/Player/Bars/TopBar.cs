/*
 * Shows a window's title, level, experience and amounts, and keeps them current by polling the
 * player. A concrete bar's Create builds the prefab, then runs Init for the title and purchase
 * buttons, then a first RefreshUI; after that a timer repeats RefreshUI while the bar is enabled.
 * Subclasses add their own plates and call the base methods. TopBar2 also remembers the amounts it
 * last showed, so that each refresh can float the difference.
 */
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Player;

/// <summary>A window's title with the player's level and amounts, which it reads once a second.</summary>
public abstract class TopBar : Component
{
    private const float RefreshSeconds = 1;

    /// <summary>Where a bar hangs under its window's "top".</summary>
    public static Vector3 Seat => new(0, -30, 0);

    protected static PlayerHelper Player => PlayerHelper.InStance;

    public virtual void Init(string title)
    {
        SetText("bg0", title);
        BindPurchase("bg1", EUI_Type.QuickBuy_Gold);
        BindPurchase("bg2", EUI_Type.QuickBuy_Gem);
    }

    public virtual void RefreshUI()
    {
        SetText("lvBG", $"Lv:{Player.level}");
        // The cast makes this a fraction, such as 30 of 120 giving 0.25, where whole numbers would
        // give 0. With expMax at 0 the bar is shown empty, since the division would give no usable
        // number.
        Owner.Child<Picture>("bg/fg").FillAmount = Player.expMax == 0 ? 0 : (float)Player.exp / Player.expMax;
    }

    protected static T Create<T>(SceneObject top, string title)
        where T : TopBar, new()
    {
        // The resource is looked up by the class name, so renaming a bar class means renaming its
        // resource too.
        var root = App.Resources.Create(typeof(T).Name, top)!;
        root.LocalPosition = Seat;
        var bar = root.Add<T>();
        // Init has to come before the first refresh: TopBar2 takes its starting amounts there, and
        // without them the refresh would have nothing to pair and would set no amount.
        bar.Init(title);
        bar.RefreshUI();
        return bar;
    }

    protected Label? LabelOf(string plate) => Owner.FindChild($"{plate}/Label")?.Find<Label>();

    /// <summary>
    /// Does nothing when the plate has no label, so a layout may leave a plate out.
    /// </summary>
    protected void SetText(string plate, string text) => LabelOf(plate)?.Text = text;

    protected void BindPurchase(string plate, EUI_Type goods) =>
        Owner.Child<UIButton>(plate).SetClickEvent(mode => Windows.Open(QuickBuyWindow.Name, mode), goods);

    protected override void OnEnabled() => Every(RefreshSeconds, RefreshUI);

    /// <summary>
    /// Stops the timer that OnEnabled starts, so an override has to call the base.
    /// </summary>
    protected override void OnDisabled() => Cancel();
}

/// <summary>The hub's bar: gold, gems and power.</summary>
public sealed class TopBar1 : TopBar
{
    public static TopBar1 Create(SceneObject top, string title) => Create<TopBar1>(top, title);

    public override void Init(string title)
    {
        base.Init(title);
        // Bound here and not in the base, because bg3 is power on this bar but dust on TopBar2.
        BindPurchase("bg3", EUI_Type.QuickBuy_Power);
    }

    public override void RefreshUI()
    {
        SetText("bg1", $"{Player.GetMoney()}");
        SetText("bg2", $"{Player.GetGem()}");
        SetText("bg3", $"{Player.GetPower()}/{Player.GetPowerMax()}");
        base.RefreshUI();
    }
}

/// <summary>The bar of the feature screens: gold, gems, dust and magic stones, with a floating number for each change.</summary>
public sealed class TopBar2 : TopBar
{
    private const float ChangeDrop = 60;

    private readonly List<SceneObject> changeNumbers = [];
    private (string Plate, int Amount)[] shown = [];

    /// <summary>
    /// Builds a new array at each read, so a stored one is a snapshot. The order must stay fixed,
    /// because a refresh pairs old and new entries by position.
    /// </summary>
    private static (string Plate, int Amount)[] Amounts =>
        [("bg1", Player.GetMoney()), ("bg2", Player.GetGem()), ("bg3", Player.dust), ("bg4", Player.item1)];

    public static TopBar2 Create(SceneObject top, string title) => Create<TopBar2>(top, title);

    public override void Init(string title)
    {
        base.Init(title);
        shown = Amounts;
    }

    public override void RefreshUI()
    {
        // FindAll returns a separate list, so removing from changeNumbers inside the loop does not
        // disturb it.
        foreach (var faded in changeNumbers.FindAll(number => number.Alpha == 0))
        {
            changeNumbers.Remove(faded);
            faded.Destroy();
        }
        (var before, shown) = (shown, Amounts);
        foreach (var (old, (plate, amount)) in before.Zip(shown))
        {
            SetText(plate, $"{amount}");
            // A change from 100 to 150 floats +50. Because shown has moved on already, the next
            // refresh does not repeat it.
            if (amount != old.Amount && LabelOf(plate) is { } label)
                ShowChange(label, amount - old.Amount);
        }
        base.RefreshUI();
    }

    /// <summary>The numbers would float up again when the window is next opened.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        changeNumbers.ForEach(number => number.Destroy());
        changeNumbers.Clear();
    }

    private void ShowChange(Label amount, int difference)
    {
        var number = Owner.Child("change").Copy(amount.Owner);
        number.LocalPosition = new Vector3(0, -ChangeDrop, 0);
        // The format has one part for gains and one for losses, giving +50 or -20; the caller
        // never passes 0.
        number.Get<Label>().Text = $"{difference:+0;-0}";
        number.Active = true;
        changeNumbers.Add(number);
    }
}
