namespace Dravo.Server;

/// <summary>The outfit that a player enters: valid, dressed, of her own clothes and with her own face.</summary>
internal static class ContestOutfit
{
    public static Avatar Read(Call call)
    {
        var player = call.Player;
        var outfit = Avatar.Parse(call.Text("avt"), call.Tables);
        Refusal.Unless(outfit.Clothes.All(player.Clothes.ContainsKey), ResultCode.InvalidParameter);
        Refusal.Unless(outfit.IsDressed, ResultCode.InvalidParameter);
        return outfit with { Eye = player.Eye, Mouth = player.Mouth, Tattoo = player.Tattoo };
    }
}
