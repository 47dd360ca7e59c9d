/*
 * Sets the player's eye, mouth and tattoo together from three indexes and replies with the stored
 * values. Each index passes through Choice, which refuses one out of range instead of clamping it.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Dress;

internal sealed class ChangeFace : Command<CSAskBeautySalonChangeAvt, SCRetBeautySalonChangeAvt>
{
    /// <summary>
    /// These are counts, not highest indexes: 13 eyes allow 0 to 12.
    /// </summary>
    public const int Eyes = 13;
    public const int Mouths = 13;
    public const int Tattoos = 7;

    protected override SCRetBeautySalonChangeAvt Answer(Call call, CSAskBeautySalonChangeAvt request)
    {
        var player = call.Player;
        player.Eye = Choice(request.eye, Eyes);
        player.Mouth = Choice(request.mouth, Mouths);
        player.Tattoo = Choice(request.adorn, Tattoos);
        return new SCRetBeautySalonChangeAvt
        {
            eye = player.Eye,
            mouth = player.Mouth,
            adorn = player.Tattoo,
        };
    }

    private static int Choice(int index, int count) =>
        index >= 0 && index < count ? index : throw new Refusal(Notice.ENotice_Invalid_Param);
}
