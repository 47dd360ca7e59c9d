/*
 * Checks how gains reach the player: the purse and the depots, the pop-up that presents them, and
 * the events and counters that follow. Each test starts a game of its own at the hub and calls the
 * client's helpers directly, clicking through the pop-up where one appears. Where the server keeps
 * the same number, its saved player is compared with the client's.
 */
namespace Dravo.Tests;

public sealed class RewardTests : IDisposable
{
    private const int Gown = 7101;

    private readonly TestGame game = TestGame.AtHub(Players.Veteran);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rewards_are_added_at_once_and_shown_one_by_one()
    {
        (ItemDesc Item, string Text)[] rewards =
        [
            (ItemDesc.Attire(Gown), "星河圆舞曲 1 件"),
            (ItemDesc.Gold(1_500_000), "1500000 金币"),
            (ItemDesc.Gems(20), "20 宝石"),
            (ItemDesc.Power(30), "30 体力"),
            (ItemDesc.Stones(5), "魔石 5 个"),
            (ItemDesc.Material(76, 3), "星星 3 个"),
            (ItemDesc.Attire(9001, 2), " 2 件"),
        ];
        // ToList matters: a lazy query would run after the grant and count each reward twice.
        var expected = rewards.Select(reward => Purse.Holding(reward.Item) + reward.Item.Count).ToList();

        // The first two entries give nothing. A pop-up for either would stand in front of the
        // gown's, and the first wait below would fail.
        Rewards.Grant([
            ItemDesc.Gold(0),
            new ItemDesc(EGameItemType.EITEM_TYPE_INVALID, 9),
            .. rewards.Select(reward => reward.Item),
        ]);

        // Compared before a pop-up is clicked away, so the goods cannot depend on the click.
        Assert.Equal(expected, rewards.Select(reward => Purse.Holding(reward.Item)));
        foreach (var (index, (_, text)) in rewards.Index())
        {
            game.WaitFor(text);
            game.Wait(0.6f);
            game.Screenshot(index == 0 ? GetItemWindow.WindowName : $"{GetItemWindow.WindowName}-{index}");
            game.Click("收下");
        }
        game.WaitUntil(() => !game.IsOpen(GetItemWindow.WindowName));
    }

    [Fact]
    public void No_reward_goes_unseen_when_she_is_quick_or_the_pop_up_is_closing()
    {
        Rewards.Show(ItemDesc.Gold(1), ItemDesc.Gems(2));
        // No time passes between Show and this message, so the gold is skipped at once; the gems
        // must still come up.
        Game.Ui.Windows.Tell(GetItemWindow.WindowName, GetItemWindow.NextOneMessage);
        game.WaitFor("2 宝石");

        game.Click("收下");
        // Arrives while the window is closing after its last item, so it has to come up again.
        GetItemWindow.Show(new(GetItemWindow.EItemType.MaxPower, 0, 3));
        game.Wait(1);
        Assert.True(game.Sees("体力上限 +3") && game.CanClick("收下"));
    }

    [Fact]
    public void Only_a_first_piece_is_new_and_only_a_gain_is_announced()
    {
        List<(int, int)> announced = [];
        var depot = AttrireDepotHelper.InStance;
        GameEventDispatcher.InStance.RegisterEvent(
            EGameActionDefine.EACTION_EVENT_CLOTHDEPOT_NEWCLOTH,
            (id, count) => announced.Add((id, count))
        );

        depot.AddCloth(Gown, 1);
        Assert.Equal(1, depot.FindAttireInstByID(Gown)!.nNewFlag);
        depot.ClearAttireNewFlag(Gown);
        depot.AddCloth(Gown, 2);
        depot.AddCloth(Gown, -3);
        depot.AddCloth(99001, 1);

        // 1 + 2 - 3 leaves no piece, yet she still owns the gown, and the second gain did not
        // bring the new flag back.
        Assert.True(depot.FindAttireInstByID(Gown) is { nNewFlag: 0, nNum: 0 } && depot.Owns(Gown));
        // Neither the loss nor the id 99001 is announced.
        Assert.Equal([(Gown, 1), (Gown, 2)], announced);
    }

    [Fact]
    public void A_rose_counts_once_a_find_and_only_while_the_festival_runs()
    {
        const int rose = Common.nValentineBlueRoseID;
        MaterialDepotHelper.InStance.AddMaterial(rose, 1);
        Assert.Equal(0, ValentineHelper.InStance.mBlueRoseToday);

        // Started on the server first; the client is then restarted and given time until it knows
        // that the festival runs.
        game.Server.Calendar.Run(Dravo.Server.Events.ActivityKind.Valentine, game.Time.GetUtcNow().AddDays(1));
        game.Restart();
        game.GoToHub();
        game.WaitUntil(() => ActivitiesHelper.InStance.IsRunning(EAcitivityType.EActivity_Valentine));

        // 5 roses in one find count as 1; zero and a loss count as nothing.
        foreach (var count in (int[])[5, 0, -2])
            MaterialDepotHelper.InStance.AddMaterial(rose, count);

        Assert.Equal((1, 0), (ValentineHelper.InStance.mBlueRoseToday, ValentineHelper.InStance.mPinkRoseToday));
    }

    [Fact]
    public void A_sale_prize_raises_her_power_ceiling_as_it_does_on_the_server()
    {
        var before = PlayerHelper.InStance.mPowerMax;
        // Only the server's save is edited; 10 sales are the gown's target.
        game.Server.EditPlayer(game.Uid, player => player.AddCloth(Gown).Sold = 10);

        AttrireDepotHelper.InStance.OnAskGetSalePrize(Gown, null);
        game.WaitForQuietLink();

        Assert.Equal((before + 1, before + 1), (PlayerHelper.InStance.mPowerMax, game.Saved.PowerMax));
    }

    [Fact]
    public void She_can_pay_with_her_last_coin_and_is_told_what_she_lacks()
    {
        // Exactly the balance is enough; one gem above it is not.
        Assert.True(Purse.Require(ItemDesc.Gold(game.Saved.Gold)));
        Assert.False(Purse.CanPay(ItemDesc.Gems(game.Saved.Gems + 1)));

        Assert.False(Purse.Require(ItemDesc.Material(76)));
        game.WaitFor("星星不足");
    }
}
