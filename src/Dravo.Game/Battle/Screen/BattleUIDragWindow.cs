/*
 * Runs the player's hand of hero cards during a battle. Open shows the panel and sends the message
 * that runs ResetBattleWindow, which puts a BattleHeroIconLogic on each slot it uses; after that,
 * each frame copies the energy of BattleClock.Current to the bar, the number and the cards. A card
 * reports its drag to BattleAdapter itself, but its drop goes through the window's EndDrag, which
 * ties the payment to the placement. The window stores no energy: without a clock it shows 0 and
 * EndDrag returns false.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>The bottom of the battle: the energy, which fills with time, and a card for each hero of her element.</summary>
public sealed class BattleUIDragWindow : Component
{
    public const string Name = BundlesNameConfig.BattleUIDrag;

    public const int CardMaxNum = 6;

    public Picture mResFG { get; set; } = null!;
    public Label mTextResNum { get; set; } = null!;
    /// <summary>
    /// Slot i takes card i, so ResetBattleWindow throws if there are fewer slots than cards to
    /// show.
    /// </summary>
    public List<SceneObject> Slots { get; } = [];
    public List<BattleHeroIconLogic> mElementList { get; } = [];

    public static BattleClock? Energy => BattleClock.Current;

    public static void Open() =>
        PanelHelper.Instance().ShowPanel(BattleUIDragWindow.Name, panel => panel.Send(ResetBattleWindowMessage));

    public static readonly Message ResetBattleWindowMessage = new(nameof(ResetBattleWindow));

    [Message]
    public void ResetBattleWindow()
    {
        mElementList.ForEach(card => card.Remove());
        mElementList.Clear();
        var cards = BattleDataHelper.InStance.GetBattleHeroInfoVo().heroList;
        for (var i = 0; i < Math.Min(cards.Count, CardMaxNum); i++)
        {
            var card = Slots[i].Find<BattleHeroIconLogic>() ?? Slots[i].Add<BattleHeroIconLogic>();
            card.Init(this, cards[i]);
            Slots[i].Active = true;
            mElementList.Add(card);
        }
        RefreshProView();
    }

    public void RefreshProView()
    {
        var energy = Energy?.mResNum ?? 0;
        mResFG.FillAmount = energy / Math.Max(1, BattleClock.EnergyMax);
        // Rounded down, so 3.7 shows as 3 and a card that costs 4 is still marked as lacking.
        var whole = (int)MathF.Floor(energy);
        var text = $"{whole}";
        if (mTextResNum.Text != text)
            mTextResNum.Text = text;
        mElementList.ForEach(card => card.checkEnergyEnough(whole));
    }

    /// <summary>Pays for a card dropped on the field, when a unit came of it.</summary>
    public bool EndDrag(BattleHeroVo data, float cost, Vector2 pointer) =>
        Energy?.Spend(cost, () => BattleAdapter.Instance?.DragEndEvent(data, pointer) ?? false) ?? false;

    protected override void OnFrame() => RefreshProView();
}

/// <summary>One hero card: its cost, its cool-down, and the drag that places the hero.</summary>
public sealed class BattleHeroIconLogic : Component
{
    private const float Ready = 0.01f;

    private BattleUIDragWindow mRoot = null!;

    public BattleHeroVo heroData { get; private set; } = null!;
    public bool mDragStatus { get; private set; }
    public int mCost { get; private set; }
    public float mCD { get; private set; } = 5;

    private Picture Background => Owner.Child("bg").Get<Picture>();
    private BundlePicture Icon => Owner.Child("bg/icon").Get<BundlePicture>();
    private Picture Cooling => Owner.Child("bg/cd").Get<Picture>();
    private SceneObject EnergyLess => Owner.Child("bg/energyLessIcon");
    private SceneObject LockIcon => Owner.Child("bg/lockIcon");

    /// <summary>
    /// Sets the cool-down to 0, so a newly dealt card need not wait. The drag handlers are
    /// assigned, not added, and so replace those the listener held.
    /// </summary>
    public void Init(BattleUIDragWindow root, BattleHeroVo heroVo)
    {
        (mRoot, heroData, mCost, mCD) = (root, heroVo, heroVo.powerCost, 0);
        var drag = EventTriggerListener.Get(Owner.Child("bg"));
        (drag.onBeginDrag, drag.onDrag, drag.onEndDrag) = (_ => BG_BeginDrag(), _ => BG_OnDrag(), _ => BG_EndDrag());
        RefreshUI();
    }

    public void RefreshUI()
    {
        Icon.ShowHero(heroData.icon);
        Owner.Child("useNum").Get<Label>().Text = $"{mCost}";
        var owned = heroData.isUnLock;
        (Background.Grey, Icon.Grey, LockIcon.Active) = (!owned, !owned, !owned);
        if (!owned)
            EnergyLess.Active = false;
    }

    public void checkEnergyEnough(int curNum)
    {
        var lacking = heroData.isUnLock && curNum < mCost;
        // A locked card is left alone, as RefreshUI has hidden its mark and shows the lock
        // instead.
        if (heroData.isUnLock && EnergyLess.Active != lacking)
            EnergyLess.Active = lacking;
    }

    public void BG_BeginDrag()
    {
        // Compares the exact energy, where checkEnergyEnough gets the floored one; the cost is a
        // whole number, so both give the same answer.
        if (mCD > Ready || !heroData.isUnLock || (BattleUIDragWindow.Energy?.mResNum ?? 0) < mCost)
            return;
        mDragStatus = true;
        BattleAdapter.Instance?.DragStartEvent(heroData);
    }

    public void BG_OnDrag()
    {
        if (mDragStatus)
            BattleAdapter.Instance?.DragEvent(App.Input.PointerPosition);
    }

    public void BG_EndDrag()
    {
        if (!mDragStatus)
            return;
        // The cool-down starts only when the drop was paid for.
        if (mRoot.EndDrag(heroData, mCost, App.Input.PointerPosition))
            (mDragStatus, mCD) = (false, heroData.cd);
    }

    protected override void OnFrame()
    {
        mCD = Math.Max(0, mCD - DeltaTime);
        // Until Init has run heroData is null, and the comparison is then false; a cd of 0 takes
        // the same way round the division. With a cd of 8 and 2 left, the fill is 0.25.
        Cooling.FillAmount = heroData?.cd > 0 ? mCD / heroData.cd : 0;
    }
}
