/*
 * Creates a player's save under the name she picks, or renames one that has not arrived yet.
 * Answer screens the caller and any earlier save, Check then screens the name, and only after both
 * is the save stored.
 */
using System.Text;
using Dravo.Server.Net;
using Dravo.Server.Profile;
using Dravo.Server.Social;

namespace Dravo.Server.Accounts;

internal sealed class ChooseName : Command<CSAskCreateLady, SCRetCreateLady>
{
    protected override SCRetCreateLady Answer(Call call, CSAskCreateLady request)
    {
        Refusal.If(call.Caller == "" || call.Accounts.IsLocked(call.Caller), Notice.ENotice_Invalid_UID);
        var name = request.name;

        // When our reply is lost she is left in the name window, and sends this name or another.
        var existing = call.Players.Find(call.Caller);
        // Comes before Check, so a resend of the stored name gets the same reply and is not judged
        // as a new one.
        if (existing?.Name == name)
            return new SCRetCreateLady();
        Refusal.If(existing is { HasArrived: true }, Notice.ENotice_Heart_InvalidOpt);

        Check(name, call.Players);
        var player = existing ?? StarterProfile.Create(call.Caller, name, call.World);
        player.Name = name;
        call.Players.Store(player);
        return new SCRetCreateLady();
    }

    private static void Check(string name, Players players)
    {
        var width = CSAskCreateLady.WidthOf(name);
        Refusal.If(width is 0 or > CSAskCreateLady.WidestName, Notice.ENotice_NickName_InvalidLen);
        // Runes and not chars, so a letter that takes two chars is judged whole.
        Refusal.Unless(name.EnumerateRunes().All(Rune.IsLetterOrDigit), Notice.ENotice_NickName_InvalidFormat);
        Refusal.If(players.IsNameTaken(name) || RivalNames.Includes(name), Notice.ENotice_NickName_Exist);
    }
}
