using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <param name="Category">The suit list that shows it.</param>
/// <param name="Clothes">Every attire id it needs, in the table's order.</param>
internal sealed record SuitHonour(int Id, int Category, int[] Clothes, Reward? Prize);

/// <summary>A suit is honoured once she owns every piece of it, and its prize is paid once.</summary>
internal static class SuitHonours
{
    /// <summary>A cloth stays owned when its last piece is sold, as in the wardrobe.</summary>
    public static bool IsComplete(SuitHonour suit, PlayerSave player) =>
        suit.Clothes.Length > 0 && suit.Clothes.All(player.Clothes.ContainsKey);

    public static int Completed(PlayerSave player, GameTables tables) =>
        tables.Suits.Values.Count(suit => IsComplete(suit, player));

    public static object Describe(PlayerSave player) =>
        new { info = player.SuitsClaimed.Order().Select(id => new { id, prize = 1 }) };
}

internal sealed class ClaimSuitHonour : Command<CSAskGetSuitPrize, SCRetGetSuitPrize>
{
    protected override SCRetGetSuitPrize Answer(Call call, CSAskGetSuitPrize request)
    {
        var suit = call.Tables.Suits.GetValueOrDefault(request.sid);
        Refusal.If(suit is null, Notice.ENotice_Invalid_Param);
        Refusal.If(call.Player.SuitsClaimed.Contains(suit.Id), Notice.ENotice_SuitHornor_HasGetPrize);
        Refusal.Unless(SuitHonours.IsComplete(suit, call.Player), Notice.ENotice_SuitHornor_NotReachWanted);
        call.Player.SuitsClaimed.Add(suit.Id);
        if (suit.Prize is { } prize)
            call.Purse.Grant(prize);
        return new SCRetGetSuitPrize { sid = suit.Id, item = suit.Prize?.Item ?? new ItemDesc() };
    }
}
