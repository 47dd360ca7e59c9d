namespace Dravo.Server;

/// <summary>Opens an account of our own, and hands its key to whoever knows the password.</summary>
internal sealed class VerifyPassword : Command<CSVerify>, IPreparedCommand
{
    public override Access Access => Access.Anyone;

    /// <returns>The account's oid when the password is right, else null.</returns>
    public object? Prepare(World world, Envelope envelope)
    {
        var request = RequestReader.Read<CSVerify>(envelope.Parameters);
        world.PasswordThrottle.ThrowIfWaiting(request.account, world.Now);
        var stored = world.Saves.Transact(db => new PasswordAccounts(db).Find(request.account));
        var accepted = stored.Accepts(request.pass);
        world.PasswordThrottle.Record(request.account, accepted, world.Now);
        return accepted ? stored.Oid : null;
    }

    protected override object Run(Call call, CSVerify request)
    {
        if (call.Prepared is not string oid)
            return new { ret = 0, oid = "" };
        call.IssuedKey = call.Sessions.Issue(ChannelAccount.UidOfOid(oid, ChannelAccount.GuestChannel), call.Now);
        return new { ret = 1, oid };
    }
}
