namespace Dravo.Server;

internal sealed class VerifyPassword : Command<CSVerify>
{
    protected override object Run(Call call, CSVerify request)
    {
        var oid = call.Accounts.Verify(request.account, request.pass);
        return new { ret = oid is null ? 0 : 1, oid = oid ?? "" };
    }
}
