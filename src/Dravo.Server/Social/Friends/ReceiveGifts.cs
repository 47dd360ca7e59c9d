using Dravo.Server.Net;

namespace Dravo.Server.Social;

/// <summary>Each gift gives its power until the day's ceiling; past it a gift is received for nothing.</summary>
internal sealed class ReceiveGifts : FriendCommand<CSAsk_ReceiveGiftFromFriend, SCRet_ReceiveGiftFromFriend>
{
    protected override SCRet_ReceiveGiftFromFriend Answer(
        Call call,
        FriendCircle circle,
        CSAsk_ReceiveGiftFromFriend request
    )
    {
        var player = call.Player;
        foreach (var giver in Take(call, circle, request.targetUIDList))
        {
            var power = Math.Clamp(circle.Ceiling - player.Today.FriendPower, 0, circle.GiftPower);
            player.Today.FriendPower += power;
            player.Power += power;
        }
        return new SCRet_ReceiveGiftFromFriend
        {
            receiveNum = player.Today.FriendPower,
            receivePowerList = call.Friends.WaitingFor(circle.Me),
            power = player.Power,
        };
    }

    /// <summary>Takes the gifts of every giver named, or fails when one of them has none waiting.</summary>
    public static List<string> Take(Call call, FriendCircle circle, string list)
    {
        var waiting = call.Friends.WaitingFor(circle.Me).ToHashSet();
        var givers = Targets(circle, list, waiting.Contains);
        foreach (var giver in givers)
            call.Friends.Take(circle.Me, giver);
        return givers;
    }
}

internal sealed class ClearGiftsFromFriends : FriendCommand<CSAsk_ClearGiftsFromFriend, SCRet_ClearGiftsFromFriend>
{
    protected override SCRet_ClearGiftsFromFriend Answer(
        Call call,
        FriendCircle circle,
        CSAsk_ClearGiftsFromFriend request
    )
    {
        ReceiveGifts.Take(call, circle, request.targetUIDList);
        return new SCRet_ClearGiftsFromFriend
        {
            receiveNum = call.Player.Today.FriendPower,
            receivePowerList = call.Friends.WaitingFor(circle.Me),
        };
    }
}
