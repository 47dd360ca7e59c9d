/*
 * Runs FriendProxy against the game's server and checks that its counts move only with successful
 * replies. Requests are chained through reply callbacks, so WaitForQuietLink must come before each
 * check. Setting another platform user then has to yield a new, empty proxy.
 */
namespace Dravo.Tests.Social;

public sealed class FriendProxyTests
{
    [Fact]
    public void The_friend_state_follows_successful_replies_only_and_starts_afresh_for_another_account()
    {
        using var game = TestGame.AtHub(Players.Veteran);
        var proxy = FriendProxy.InStance;
        proxy.QueryMyFriends();
        // One uid is a real inviter and the other is not, so the whole answer is refused and the
        // count stays at 0.
        proxy.QueryOthersInviteMeMessage(reply =>
            proxy.AgreeToFriends([reply.List("fList")[0].Text("oid"), "nobody_1"])
        );
        game.WaitForQuietLink();
        Assert.Equal(0, proxy.myFriendNum);
        Assert.Equal(8, proxy.mCanGetRewardFriends.Count);

        proxy.QueryOthersInviteMeMessage(reply =>
            proxy.AgreeToFriends([.. reply.List("fList").Take(2).Select(inviter => inviter.Text("oid"))])
        );
        proxy.SystemProvideStrangerList(
            0,
            reply => proxy.SendInvitationToStranger([reply.List("fList")[^1].Text("oid")])
        );
        game.WaitForQuietLink();
        Assert.Equal(2, proxy.myFriendNum);
        // The invitation to the last stranger listed is recorded here and leaves the friend count
        // at 2.
        Assert.Single(proxy.mApplied);

        proxy.DeleteFriends("rival1_local_1");
        game.WaitForQuietLink();
        Assert.Equal(1, proxy.myFriendNum);

        PlatformHelper.Instance.SetPlatFormUserInfo("another");
        Assert.NotSame(proxy, FriendProxy.InStance);
        Assert.Equal(
            (0, 0, 0),
            (
                FriendProxy.InStance.myFriendNum,
                FriendProxy.InStance.mApplied.Count,
                FriendProxy.InStance.mCanGetRewardFriends.Count
            )
        );
    }
}
