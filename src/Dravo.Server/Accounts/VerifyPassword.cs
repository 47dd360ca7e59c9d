using Dravo.Server.Net;

namespace Dravo.Server.Accounts;

/// <summary>Opens an account of our own, and hands its key to whoever knows the password.</summary>
internal sealed class VerifyPassword : Command<CSVerify>, IPreparedCommand
{
    public override Access Access => Access.Anyone;

    /// <returns>The account's oid when the password is right, else null.</returns>
    public object? Prepare(World world, Envelope envelope)
    {
        var request = RequestReader.Read<CSVerify>(envelope.Parameters);
        var (stored, guesser) = world.Saves.Transact(db =>
        {
            var accounts = new PasswordAccounts(db);
            return (accounts.Find(request.account), GuesserOf(accounts, request.account, envelope));
        });
        world.PasswordThrottle.ThrowIfWaiting(request.account, guesser, world.Now);
        var accepted = stored.Accepts(request.pass);
        world.PasswordThrottle.Record(request.account, guesser, accepted, world.Now);
        return accepted ? stored.Oid : null;
    }

    /// <summary>
    /// Whom wrong guesses slow: a device that has played the account before, by the key it shows, and anybody else
    /// by her address. So a stranger who guesses wrong keeps out her own address, never the owner's device.
    /// </summary>
    private static string GuesserOf(PasswordAccounts accounts, string account, Envelope envelope) =>
        accounts.HasPlayedOn(account, envelope.Key)
            ? "device " + Sessions.Fingerprint(envelope.Key)
            : "address " + envelope.From;

    protected override object Run(Call call, CSVerify request)
    {
        if (call.Prepared is not string oid)
            return new { ret = 0, oid = "" };
        call.IssuedKey = call.Sessions.Issue(ChannelAccount.UidOfOid(oid, ChannelAccount.GuestChannel), call.Now);
        return new { ret = 1, oid };
    }
}
