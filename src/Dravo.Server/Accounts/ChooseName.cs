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
        if (call.Players.Find(call.Caller) is { } existing)
        {
            // The same name again means that our first reply was lost.
            Refusal.Unless(existing.Name == name, ResultCode.NotAllowed);
            return new { };
        }

        var width = name.EnumerateRunes().Sum(letter => letter.IsAscii ? 1 : 2);
        Refusal.If(width is 0 or > WidestName, ResultCode.NameLength);
        Refusal.Unless(name.EnumerateRunes().All(Rune.IsLetterOrDigit), ResultCode.NameFormat);
        Refusal.If(call.Players.IsNameTaken(name) || RivalNames.Includes(name), ResultCode.NameTaken);

        call.Players.Store(StarterProfile.Create(call.Caller, name, call.World));
        return new { };
    }
}
