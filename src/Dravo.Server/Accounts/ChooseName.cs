using System.Text;

namespace Dravo.Server;

internal sealed class ChooseName : ICommand
{
    /// <summary>In half-width characters; a Chinese one counts twice.</summary>
    private const int WidestName = 16;

    public int Id => 6003;

    public object Run(Call call)
    {
        Refusal.If(call.Caller == "" || call.Accounts.IsLocked(call.Caller), ResultCode.InvalidUid);
        var name = call.Text("name");

        // When our reply is lost she is left in the name window, and sends this name or another.
        var existing = call.Players.Find(call.Caller);
        if (existing?.Name == name)
            return new { };
        Refusal.If(existing is { HasArrived: true }, ResultCode.NotAllowed);

        Check(name, call.Players);
        var player = existing ?? StarterProfile.Create(call.Caller, name, call.World);
        player.Name = name;
        call.Players.Store(player);
        return new { };
    }

    private static void Check(string name, Players players)
    {
        var width = name.EnumerateRunes().Sum(letter => letter.IsAscii ? 1 : 2);
        Refusal.If(width is 0 or > WidestName, ResultCode.NameLength);
        Refusal.Unless(name.EnumerateRunes().All(Rune.IsLetterOrDigit), ResultCode.NameFormat);
        Refusal.If(players.IsNameTaken(name) || RivalNames.Includes(name), ResultCode.NameTaken);
    }
}
