namespace Dravo.Server;

/// <summary>Opens an account of our own, and hands its key to whoever knows the password.</summary>
internal sealed class VerifyPassword : IPreparedCommand
{
    public int Id => 6009;

    public Access Access => Access.Anyone;

    /// <returns>The account's oid when the password is right, else null.</returns>
    public object? Prepare(World world, Envelope envelope)
    {
        var account = envelope.Parameters.Member("account").AsText() ?? throw new Refusal(ResultCode.InvalidParameter);
        var password = envelope.Parameters.Member("pass").AsText() ?? throw new Refusal(ResultCode.InvalidParameter);
        world.PasswordThrottle.ThrowIfWaiting(account, world.Now);
        var stored = world.Saves.Transact(db => new PasswordAccounts(db).Find(account));
        var accepted = stored.Accepts(password);
        world.PasswordThrottle.Record(account, accepted, world.Now);
        return accepted ? stored.Oid : null;
    }

    public object Run(Call call)
    {
        if (call.Prepared is not string oid)
            return new { ret = 0, oid = "" };
        call.IssuedKey = call.Sessions.Issue(ChannelAccount.UidOfOid(oid, ChannelAccount.GuestChannel), call.Now);
        return new { ret = 1, oid };
    }
}
