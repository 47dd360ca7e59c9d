/*
 * Raises an owned cloth by one level, paying stones and gems and yielding dust, then reports the
 * event with the cloth's id as subject.
 */
using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Dress;

internal sealed class RaiseCloth : Command<CSAskClothAddLevelInitialize>
{
    protected override object Run(Call call, CSAskClothAddLevelInitialize request)
    {
        var player = call.Player;
        var id = request.id;
        Refusal.Unless(player.Clothes.TryGetValue(id, out var cloth), Notice.ENotice_cloth_NoItem);
        // No entry for the next level means the cloth is at its highest, so the table sets the
        // limit.
        Refusal.Unless(
            call.Tables.ClothLevels.TryGetValue(cloth.Level + 1, out var next),
            Notice.ENotice_cloth_MaxLevel
        );

        call.Purse.SpendStones(next.Stones);
        call.Purse.Pay(Price.Gems(next.Gems));
        // The next entry was looked up before this increment, so costs and dust both belong to the
        // level now reached.
        cloth.Level++;
        player.Dust += next.Dust;
        call.Report(new PlayerEvent(PlayerEventKind.ClothRaised, Subject: id));
        return new
        {
            id,
            clothlevel = cloth.Level,
            gem = player.Gems,
            item1 = player.Stones,
            dust = player.Dust,
        };
    }
}
