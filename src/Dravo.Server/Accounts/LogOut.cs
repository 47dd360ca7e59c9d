using Dravo.Server.Net;

namespace Dravo.Server.Accounts;

/// <summary>There is no session to end: every request is stored as it happens.</summary>
internal sealed class LogOut : Command<CSAskLogout>
{
    protected override object Run(Call call, CSAskLogout request) => new { };
}
