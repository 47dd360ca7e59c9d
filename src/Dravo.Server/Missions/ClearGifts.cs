namespace Dravo.Server;

internal sealed class GetClearGifts : ICommand
{
    public int Id => 8605;

    public object Run(Call call) =>
        new
        {
            prize = call.Tables.ClearGifts.Select(gift => new { lv = gift.Mission, cloth = gift.Cloth }),
            mask = Mask(call.Player),
        };

    public static int Mask(PlayerSave player) => player.ClearGifts.Sum(number => 1 << number);
}

internal sealed class ClaimClearGift : ICommand
{
    public int Id => 8606;

    public object Run(Call call)
    {
        var number = call.Int("part");
        var gift =
            call.Tables.ClearGifts.ElementAtOrDefault(number - 1) ?? throw new Refusal(Notice.ENotice_Invalid_Param);
        Refusal.Unless(call.Player.Missions.ContainsKey(gift.Mission), Notice.ENotice_Heart_InvalidOpt);
        Refusal.Unless(call.Player.ClearGifts.Add(number), Notice.ENotice_Valentine_PayGiftHasGet);
        call.Purse.Grant(Reward.Cloth(gift.Cloth));
        return new { mask = GetClearGifts.Mask(call.Player), cloth = gift.Cloth };
    }
}
