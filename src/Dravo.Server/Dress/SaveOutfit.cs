/*
 * Replaces the player's outfit with the one parsed from the request, once the colour check has run
 * for each attire, and echoes both request values.
 */
using Dravo.Server.Net;

namespace Dravo.Server.Dress;

internal sealed class SaveOutfit : Command<CSAskBeautySalonSaveCloth>
{
    protected override object Run(Call call, CSAskBeautySalonSaveCloth request)
    {
        var (cloth, color) = (request.cloth, request.color);
        var outfit = Outfits.Parse(cloth, color);
        foreach (var (attire, level) in outfit)
            ChooseColor.RequireColor(call.Player, attire, level);
        call.Player.Outfit = outfit;
        return new { cloth, color };
    }
}
