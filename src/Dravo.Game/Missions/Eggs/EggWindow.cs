/*
 * Runs the egg lottery from reveal to purchase. Reset lays the cached prizes open in the eggs;
 * then the opening, ticked in OnFrame, calls Perform to hide the eggs for the shuffle and bring
 * them back whole. From then on Egg_Click and BuyAll send their requests through
 * MissionLottoHelper, and a successful reply goes to Break, which shows the prizes it names and
 * refreshes price and buttons. The window holds only which eggs are unbroken; prizes and draw
 * count live in the helper, whose cache must be filled before Reset.
 */
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>Shows the prizes of a high grade, shuffles them into eggs and sells the eggs.</summary>
public sealed class EggWindow : Component
{
    public const string Name = "Panel-Egg";
    public const int BuyAllGold = 6000;

    private const int Shuffling = 1;
    private const int Ready = 2;

    /// <summary>
    /// Its Step is compared with Shuffling and Ready, so those numbers must keep matching the list
    /// of times given in the constructor.
    /// </summary>
    private readonly TimedReveal opening;

    /// <summary>The eggs not yet broken.</summary>
    private SortedSet<int> m_IndexList = [];

    public EggWindow() => opening = new TimedReveal([3, 6], Perform);

    /// <summary>
    /// An egg's place here is also its number in m_IndexList, m_Effect_List and the click message,
    /// so the lists must share one order.
    /// </summary>
    public List<Egg_Element> m_EggList { get; } = [];
    public List<SceneObject> m_Effect_List { get; } = [];
    public Picture Badge { get; set; } = null!;
    public Label m_PriceLabel { get; set; } = null!;
    public UIButton m_Button_BuyAll { get; set; } = null!;
    public Label m_Label_BuyAll { get; set; } = null!;
    public UIButton m_Button_Close { get; set; } = null!;
    public Label m_Label_Close { get; set; } = null!;
    public SceneObject m_Riffle_Obj { get; set; } = null!;

    /// <summary>Stands in the price's place until the eggs are ready.</summary>
    public SceneObject m_Tip_Obj { get; set; } = null!;

    private static MissionLottoHelper Lottery => MissionLottoHelper.InStance;

    public static readonly Message<int> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(int score)
    {
        var grade = Common.MissionEvaLvByScore(score);
        Badge.Sprite = grade >= EMissionEvaLV.EMISSIONEVA_LV_S ? grade.Medal() : null;
        // With 5 prizes and 9 eggs this holds 0 to 4, and ShowEggs hides the other four eggs.
        m_IndexList = [.. Enumerable.Range(0, Math.Min(Lottery.mPrizesCache.Count, m_EggList.Count))];
        ShowEggs(true);
        // Only a display: the draw settles what an egg gives, and Break overwrites what is set
        // here.
        foreach (var index in m_IndexList)
            m_EggList[index].SetEggResult(Lottery.mPrizesCache[index]);
        m_Riffle_Obj.Active = false;
        opening.Start();
        Refresh();
    }

    public static readonly Message<int> EggClickMessage = new(nameof(Egg_Click));

    [Message]
    public void Egg_Click(int index)
    {
        if (opening.Step < Ready || !m_IndexList.Contains(index) || Lottery.NextPrice is not { } price)
            return;
        if (!Purse.Require(ItemDesc.Gems(price)))
            return;

        App.Log.Info($"执行砸蛋操作{index}");
        Lottery.OnAskMissionLotto(
            Reply.OnSuccess(reply =>
            {
                Break([index], [reply.Record<SCRetMissionSEvaLotto>().prize]);
                StatAgent.onEvent(CommonData.strLog_GemCost, "用宝石优抽奖", Lottery.mLuckyTime);
            })
        );
    }

    public void BuyAll()
    {
        if (!Purse.Require(ItemDesc.Gold(BuyAllGold)))
            return;
        Lottery.OnAskMissionLottoBatch(
            Reply.OnSuccess(reply =>
            {
                // Copied to an array because Break takes these numbers out of m_IndexList before
                // it pairs them with the prizes.
                Break([.. m_IndexList], reply.Record<SCRetMissionSEvaLottoBatch>().prizes);
                StatAgent.onEvent(CommonData.strLog_MoneyCost, "用金币优抽奖", BuyAllGold);
            })
        );
    }

    public void Close() => Windows.Delete(Name);

    /// <summary>The eggs as they wait for her once the shuffle has hidden the prizes in them, without the shuffle.</summary>
    public void ShowShuffled() => opening.GoTo(Ready);

    protected override void OnCreated()
    {
        m_Label_Close.Text = Texts.Of(EggTexts.Close);
        m_Label_BuyAll.Text = Texts.Of(EggTexts.BuyAll);
    }

    protected override void OnFrame() => opening.Tick();

    private void Perform(int step)
    {
        m_Riffle_Obj.Active = step == Shuffling;
        ShowEggs(step != Shuffling);
        if (step == Shuffling)
        {
            m_Effect_List.ForEach(effect => effect.Reactivate());
            App.Audio.Play(Sounds.Star);
        }
        else if (step == Ready)
        {
            m_EggList.ForEach(egg => egg.Reset());
            Refresh();
        }
    }

    /// <summary>
    /// Goes by the unbroken eggs, so a call after a break would also hide the broken ones with
    /// their prizes; Break therefore leaves it alone.
    /// </summary>
    private void ShowEggs(bool shown)
    {
        foreach (var (index, egg) in m_EggList.Index())
            egg.Owner.Active = shown && m_IndexList.Contains(index);
    }

    /// <summary>A prize that finds no egg is only shown as a pop-up.</summary>
    private void Break(int[] eggs, List<ItemDesc> prizes)
    {
        m_IndexList.ExceptWith(eggs);
        // Zip ends with the shorter list: one egg and two prizes make one pair, and the second
        // prize appears only through Rewards.Show.
        foreach (var (index, prize) in eggs.Zip(prizes))
        {
            m_EggList[index].SetEggResult(prize);
            m_Effect_List[index].Reactivate();
        }
        App.Audio.Play(Sounds.Stamp);
        Rewards.Show(prizes);
        Refresh();
    }

    private void Refresh()
    {
        var isReady = opening.Step == Ready;
        m_Tip_Obj.Active = !isReady;
        m_PriceLabel.Owner.Active = m_Button_Close.Enabled = isReady;
        m_Button_BuyAll.Enabled = isReady && m_IndexList.Count > 0;
        SetPrice();
    }

    /// <summary>
    /// Follows the draws made: 0 gives price 0 and the free text, 1 gives 1 gem, 4 gives 20, and 5
    /// is past the price list, so NextPrice is null even if prizes remain.
    /// </summary>
    private void SetPrice() =>
        m_PriceLabel.Text = Lottery.NextPrice switch
        {
            null => Texts.Of(EggTexts.NoneLeft),
            0 => Texts.Of(EggTexts.Free),
            var gems => $"{Texts.Of(EggTexts.BeforePrice)}{gems}{Texts.Of(EggTexts.AfterPrice)}",
        };
}
