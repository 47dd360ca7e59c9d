namespace Dravo.Server;

internal sealed class VerifyPassword : ICommand
{
    public int Id => 6009;

    public object Run(Call call)
    {
        var oid = call.Accounts.Verify(call.Text("account"), call.Text("pass"));
        return new { ret = oid is null ? 0 : 1, oid = oid ?? "" };
    }
}
