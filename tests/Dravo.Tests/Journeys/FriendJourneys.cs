/*
 * Plays the friends window against the server's made-up players: requests, invitations, gifts of
 * power, searches, and the cards that lead to a friend's outfit and team. The journeys open the
 * window through OpenFriends and pick players by their place in a tab through Row or Rows, as the
 * names are not fixed. What the screen shows is then compared with the server's friend list or the
 * save. One journey holds back a reply to see that the busy mask and the error box lie over the
 * outfit window.
 */
using Dravo.Server.Web;

namespace Dravo.Tests;

public sealed class FriendJourneys
{
    /// <summary>
    /// Also the root under which Row and Rows look for a tab's list.
    /// </summary>
    private const string Window = UI_FriendWindow.Name;

    [Fact]
    public void She_accepts_and_refuses_requests_invites_a_stranger_and_finds_her_new_friends_listed()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        OpenFriends(game);
        game.WaitFor("好友数量：12/50");
        game.Screenshot($"{Window}-friends");

        game.Click("apply");
        game.WaitFor("同意");
        game.Screenshot($"{Window}-requests");
        var inviter = Row(game, "apply");
        game.Click(inviter.mButton_agree.Owner);
        game.Click("确定");
        game.WaitFor("好友数量：13/50");
        game.Click(Row(game, "apply").mButton_refuse.Owner);
        // The prompt goes on with the player's name, which the test does not know beforehand, so
        // its beginning is matched.
        game.WaitFor("是否拒绝 ");
        Confirm(game);
        game.WaitUntil(() => !game.Sees("是否拒绝 "));

        game.Click("add");
        game.WaitFor("换一批");
        var stranger = Row(game, "add");
        game.Click(stranger.mSendInviteButton.Owner);
        game.WaitFor("已申请");
        game.Screenshot($"{Window}-add");
        game.Click(stranger.mHeadIcon.Owner);
        game.WaitFor("加好友");
        game.Wait(0.6f);
        game.Screenshot(UI_FriendTipWindow.Name);
        game.Click("加好友");
        game.WaitFor("今天已经向其发送过好友申请了。");
        Confirm(game);
        game.Click($"{UI_FriendTipWindow.Name}/Panel/bg/CloseButton", $"{Window}/Panel/bg/CloseButton");

        OpenFriends(game);
        // One more than after the accepted request: the stranger she invited is a friend by the
        // time the window is opened again. The refused player is not counted.
        game.WaitFor("好友数量：14/50");
        game.WaitFor("1/2");
        foreach (var friend in new[] { inviter.mData!.nick, stranger.mData!.nick })
        {
            game.Type("InputField", friend);
            game.Click("搜索");
            game.WaitFor(friend);
        }
        Assert.Equal(14, game.Server.FriendsOf(game.Uid).Count);
    }

    [Fact]
    public void She_gives_to_all_receives_up_to_the_ceiling_clears_the_rest_and_deletes_a_friend_from_her_card()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var power = game.Saved.Power;
        OpenFriends(game);
        game.WaitFor("好友数量：12/50");
        game.Click("一键赠送");
        // Whole texts are compared, so the button for giving to everyone, whose caption contains
        // the same word, does not keep this waiting.
        game.WaitUntil(() => !game.Texts.Contains("赠送"));
        game.Click(Row(game, "friend").mGetRewardButton.Owner);
        // One gift brings 2 points and the day's ceiling is 10, which leaves 8.
        game.WaitFor("已领取2点体力值，今日还可领取8点体力值!");
        game.Screenshot($"{Window}-received");
        Confirm(game);
        game.Click("一键领取");
        // The message names the day's total, not what this click added: the 2 from before and 8
        // more.
        game.WaitFor("已领取10点体力值，今日领取体力已达到上限!");
        Confirm(game);
        // The server's save and the client's own count must agree, as each keeps its own.
        Assert.Equal((power + 10, power + 10), (game.Saved.Power, PlayerHelper.InStance.mPower));

        game.Click("一键领取");
        // Gifts past the ceiling can still be cleared away, but she is asked first, because they
        // no longer add any power.
        game.WaitFor("今日领取体力已达到上限，领取后不再增加体力值，是否继续？");
        Confirm(game);
        game.WaitUntil(() => !game.Texts.Contains("领取"));
        Assert.Equal(power + 10, game.Saved.Power);

        var friend = Row(game, "friend");
        var deleted = friend.mData!.oid;
        game.Click(friend.mHeadIcon.Owner);
        game.Click("删除好友");
        game.WaitFor("确定要删除该好友么？");
        Confirm(game);
        game.WaitFor("好友数量：11/50");
        Assert.DoesNotContain(deleted, game.Server.FriendsOf(game.Uid));
        Assert.False(game.Sees("玩家信息"));
    }

    [Fact]
    public void Her_card_shows_a_friends_outfit_drawn_live_and_her_team_on_both_tabs()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        OpenFirstFriendsOutfit(game);
        game.Wait(0.8f);
        game.Screenshot(UI_FriendFreeDressWindow.Name);
        var outfit = game.Run.Scenes.Find(UI_FriendFreeDressWindow.Name)!.Get<UI_FriendFreeDressWindow>();
        Assert.NotEmpty(outfit.mWarpContentDataList);
        Assert.True(outfit.mDressIcon.Enabled && !outfit.EmptyNote.Active);
        // The ids must lie from 1000 to 15999, which keeps out empty slots that hold a zero or
        // another filler.
        Assert.All(outfit.mWarpContentDataList, id => Assert.True(id >= 1000 && id < 16000));

        game.Click($"{UI_FriendFreeDressWindow.Name}/Panel/bg/CloseButton", "看战队");
        game.WaitFor("介绍");
        game.Wait(0.8f);
        game.Screenshot($"{UI_FriendTeamWindow.Name}-desc");
        game.Click("属性");
        game.WaitFor("生命");
        game.Screenshot($"{UI_FriendTeamWindow.Name}-attribute");
        Assert.Contains(game.Texts, text => text.EndsWith('%'));
        Assert.Contains(game.Texts, text => text.EndsWith('级'));
    }

    [Fact]
    public void Over_a_friends_outfit_the_busy_mask_and_the_box_of_a_failed_request_stay_in_front_and_answer()
    {
        const int poll = 6801;
        using var game = TestGame.AtHub(Players.Veteran);
        OpenFirstFriendsOutfit(game);
        // The fault has to be in place before the request goes out, so that the reply to it is the
        // one held back.
        game.Server.Faults.Add(poll, Fault.StallReply);
        new CSAskTidings().Post();

        game.Wait(2);
        // A hit test at the middle of the screen returns what would receive a touch there. It must
        // be the mask and not the outfit window beneath it.
        Assert.NotNull(App.Screen.HitTest(Screen.Size / 2)?.Owner.FindAbove<BusyMasks>());
        game.WaitFor("网络通讯失败", seconds: 10);
        game.Settle($"{UI_FriendFreeDressWindow.Name}-link-failed");
        game.Click("确定");
        game.WaitForQuietLink();
        // Once the box is closed and the link is quiet, the window must answer again, which shows
        // that the mask has gone.
        Assert.True(game.CanClick($"{UI_FriendFreeDressWindow.Name}/Panel/bg/CloseButton"));
    }

    [Fact]
    public void A_gift_given_back_shows_at_once_and_friendship_counts_the_gifts_between_the_two()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        OpenFriends(game);
        game.WaitFor("好友数量：12/50");
        // The made-up friends past the eighth have given her nothing yet, and give back what she gives.
        var friend = Rows(game, "friend").First(row => !row.mGetRewardButton.Owner.Active);
        // The friend chosen stands below the visible rows, so the list is scrolled until the row
        // can be clicked.
        game.Drag(0, -300, 0, 600);
        game.Wait(1);
        game.Click(friend.mSendRewardButton.Owner);
        game.WaitUntil(() => friend.mGetRewardButton.Owner.Active, what: "her friend's gift back");
        game.Screenshot($"{Window}-given-back");

        game.Click(friend.mHeadIcon.Owner);
        game.WaitFor("删除好友");
        // Her gift and the one given back make two.
        Assert.Equal("2", Card(game).mFriendPointText.Text);
        game.Click($"{UI_FriendTipWindow.Name}/Panel/bg/CloseButton", "add");
        game.Click(Row(game, "add").mHeadIcon.Owner);
        game.WaitFor("加好友");
        Assert.Equal("0", Card(game).mFriendPointText.Text);
        game.Click($"{UI_FriendTipWindow.Name}/Panel/bg/CloseButton", "apply");
        // The id is kept before she agrees, since an accepted request leaves the list and its row
        // can then no longer be asked.
        var inviter = Row(game, "apply").mData!.oid;
        game.Click(Row(game, "apply").mButton_agree.Owner);
        game.Click("确定");
        game.WaitFor("好友数量：13/50");
        game.Click("friend");
        game.Wait(1);
        // The thirteenth friend is on the second page, so the test has to turn to it before
        // looking for the row.
        game.Click("right");
        game.WaitFor("2/2");
        game.WaitUntil(() => Rows(game, "friend").Any(row => row.mData!.oid == inviter));
        game.Click(Rows(game, "friend").Single(row => row.mData!.oid == inviter).mHeadIcon.Owner);
        game.WaitFor("删除好友");
        Assert.Equal("0", Card(game).mFriendPointText.Text);
    }

    [Fact]
    public void A_search_that_finds_nobody_says_so_and_points_to_her_requests_and_an_empty_one_asks_for_a_name()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        OpenFriends(game);
        game.Click("apply");
        var inviter = Row(game, "apply").mData!.nick;
        game.Click("add");
        game.WaitFor("换一批");
        // This player has already asked to be her friend, so there is no one to invite, and the
        // message sends her to the requests instead.
        game.Type("InputField", inviter);
        game.Click("搜索");
        game.WaitFor("没有找到可以申请的玩家");
        Assert.True(game.Sees("好友申请"));
        game.Screenshot($"{Window}-nobody-found");

        game.Type("InputField", "");
        game.Click("搜索");
        game.WaitFor(FriendListPanel.NameWanted);
        game.Click("换一批");
        // A new batch must both fill the list and remove the message; either alone could be a
        // state halfway through.
        game.WaitUntil(() => Rows(game, "add").Count > 0 && !game.Sees("没有找到可以申请的玩家"));

        game.Click("friend");
        game.Type("InputField", "不存在的名字");
        game.Click("搜索");
        game.WaitFor("没有找到这位好友");
    }

    /// <summary>
    /// The card must be open already: Find gives nothing otherwise and the call fails.
    /// </summary>
    private static UI_FriendTipWindow Card(TestGame game) =>
        game.Run.Scenes.Find(UI_FriendTipWindow.Name)!.Get<UI_FriendTipWindow>();

    private static void OpenFirstFriendsOutfit(TestGame game)
    {
        OpenFriends(game);
        game.WaitFor("好友数量：12/50");
        game.Click(Row(game, "friend").mHeadIcon.Owner);
        game.Click("看装扮");
        game.WaitFor("好友装扮");
    }

    /// <summary>Opens the window and waits out the loading curtain that the hub raises before it.</summary>
    private static void OpenFriends(TestGame game)
    {
        game.Click("好友");
        game.Wait(CommonData.ftLoadingDuration + 0.5f);
    }

    /// <summary>The box's buttons let a second click within 0.3 s pass unheard, as a hurried player's would.</summary>
    private static void Confirm(TestGame game)
    {
        game.Wait(0.4f);
        game.Click("确定");
    }

    /// <summary>The first row of a tab's list.</summary>
    private static UI_FriendElement Row(TestGame game, string tab)
    {
        // A list fills some time after its tab opens, so the row is awaited and then looked up
        // again, as the wait returns no value.
        game.WaitUntil(() => FirstRow(game, tab) is not null);
        return FirstRow(game, tab)!;
    }

    /// <summary>The rows of a tab's page that show a player, in order.</summary>
    private static List<UI_FriendElement> Rows(TestGame game, string tab) =>
        [
            .. game.Run.Scenes.Find(Window)
                ?.FindChild($"Panel/bg/panels/{tab}")
                ?.FindAll<UIWarpContentItem>()
                .Where(item => item.Owner.ActiveInTree)
                .OrderBy(item => item.Index)
                .Select(item => item.Owner.Find<UI_FriendElement>())
                .OfType<UI_FriendElement>()
                .Where(row => row.mData is not null)
                ?? [],
        ];

    /// <summary>
    /// List items are reused as the list scrolls, so the first row is the active item with index 0,
    /// not the first one in the tree. The pattern gives null while the window, the item or its
    /// player's data is missing, which lets Row go on waiting instead of failing.
    /// </summary>
    private static UI_FriendElement? FirstRow(TestGame game, string tab) =>
        game
            .Run.Scenes.Find(Window)
            ?.FindChild($"Panel/bg/panels/{tab}")
            ?.FindAll<UIWarpContentItem>()
            .FirstOrDefault(item => item.Index == 0 && item.Owner.ActiveInTree)
            ?.Owner.Find<UI_FriendElement>()
            is { mData: not null } row
            ? row
            : null;
}
