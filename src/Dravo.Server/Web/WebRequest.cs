using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Dravo.Server.Web;

/// <param name="Path">Without the leading slash.</param>
/// <param name="Body">Empty when there was none, or when it was too long to be one of ours.</param>
/// <param name="From">The address that the request came from.</param>
internal sealed record WebRequest(
    Uri ServerAddress,
    string Path,
    IQueryCollection QueryValues,
    string Body,
    string From
)
{
    private const int LongestBody = 64 * 1024;

    public static async Task<WebRequest> ReadAsync(HttpContext http)
    {
        var length = http.Request.ContentLength ?? 0;
        var body = new byte[length <= LongestBody ? length : 0];
        await http.Request.Body.ReadExactlyAsync(body, http.RequestAborted);
        return new WebRequest(
            // The address by which this caller reached us, which is the one the server list gives her.
            LocalServer.AddressOf(http.Connection.LocalIpAddress ?? IPAddress.Loopback, http.Connection.LocalPort),
            http.Request.Path.Value?.TrimStart('/') ?? "",
            http.Request.Query,
            Encoding.UTF8.GetString(body),
            $"{http.Connection.RemoteIpAddress}"
        );
    }

    public string Query(string name) => QueryValues[name].ToString();

    public string Form(string name) => QueryHelpers.ParseQuery(Body).GetValueOrDefault(name).ToString();

    /// <summary>Null when the value is not a whole number of 0 or more.</summary>
    public static int? Number(string value) => int.TryParse(value, out var number) && number >= 0 ? number : null;
}
