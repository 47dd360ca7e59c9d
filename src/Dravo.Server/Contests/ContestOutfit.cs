using Dravo.Server.Net;

namespace Dravo.Server.Contests;

/// <summary>The outfit that a player enters: valid, dressed, of her own clothes and with her own face.</summary>
internal static class ContestOutfit
{
    public static Avatar Read(Call call, string avt)
    {
        var player = call.Player;
        var outfit = Avatar.Parse(avt, call.Tables);
        Refusal.Unless(outfit.Clothes.All(player.Clothes.ContainsKey), Notice.ENotice_Invalid_Param);
        Refusal.Unless(outfit.IsDressed, Notice.ENotice_Invalid_Param);
        return outfit with { Eye = player.Eye, Mouth = player.Mouth, Tattoo = player.Tattoo };
    }
}
