/*
 * Gives each player a lasting invite code and lets her use one other player's code. InviteCodes.Of
 * makes the code on the first request and stores it in the save, where FindByInviteCode can match
 * it when another player types it.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <summary>Each player's invite code, which another player types once for gems.</summary>
internal static class InviteCodes
{
    public const int Gems = 50;

    private const int Length = 8;
    /// <summary>
    /// Leaves out I, O, 0 and 1, which are easily confused when typed, so 32 characters remain.
    /// </summary>
    private const string Letters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>Her code, made when she first asks for it.</summary>
    public static string Of(Call call)
    {
        var player = call.Player;
        if (player.InviteCode is { } code)
            return code;
        var chance = call.World.ChanceFor(call.Now.UtcTicks);
        // Draws again until no player holds the code. The same chance source carries on between
        // tries, so a retry does not start the same sequence over.
        do code = new string([.. Enumerable.Range(0, Length).Select(_ => Letters[chance.Next(Letters.Length)])]);
        while (call.Players.FindByInviteCode(code) is not null);
        return player.InviteCode = code;
    }
}

internal sealed class GetInviteCode : Command<CSAskInviteCode, SCRetInviteCode>
{
    protected override SCRetInviteCode Answer(Call call, CSAskInviteCode request) =>
        new() { code = InviteCodes.Of(call) };
}

internal sealed class UseInviteCode : Command<CSAskUseInviteCode, SCRetUseInviteCode>
{
    protected override SCRetUseInviteCode Answer(Call call, CSAskUseInviteCode request)
    {
        var player = call.Player;
        Refusal.If(request.code == player.InviteCode, Notice.ENotice_InviteCode_MustOther);
        var inviter =
            call.Players.FindByInviteCode(request.code) ?? throw new Refusal(Notice.ENotice_InviteCode_Invalid);
        Refusal.If(player.InvitedBy is not null, Notice.ENotice_InviteCode_RepeatUse);
        // Setting the inviter is what blocks a second use. The gems go to the caller alone.
        player.InvitedBy = inviter;
        call.Purse.Grant(Reward.Gems(InviteCodes.Gems));
        return new SCRetUseInviteCode { gems = InviteCodes.Gems };
    }
}
