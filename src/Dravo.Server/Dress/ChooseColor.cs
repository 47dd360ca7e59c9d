/*
 * Recolours an owned cloth, once RequireColor has found it and checked that the colour is
 * unlocked.
 */
using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Dress;

internal sealed class ChooseColor : Command<CSAskClothChangeColorInitialize>
{
    protected override object Run(Call call, CSAskClothChangeColorInitialize request)
    {
        var (id, colorId) = (request.id, request.colorId);
        RequireColor(call.Player, id, colorId).Color = colorId;
        return new { id, colorId };
    }

    /// <summary>
    /// The level is also the highest colour: at level 2, colours 0 to 2 pass and 3 is refused.
    /// </summary>
    public static OwnedCloth RequireColor(PlayerSave player, int attire, int color)
    {
        Refusal.Unless(player.Clothes.TryGetValue(attire, out var cloth), Notice.ENotice_cloth_NoItem);
        Refusal.If(color < 0 || color > cloth.Level, Notice.ENotice_cloth_NoColor);
        return cloth;
    }
}
