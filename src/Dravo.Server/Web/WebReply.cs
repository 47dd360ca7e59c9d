/*
 * Holds a whole reply in memory, so that WebListener can announce its exact length before sending.
 * The factory methods choose encoding and content type.
 */
using System.Net;
using System.Text;

namespace Dravo.Server.Web;

internal sealed record WebReply(byte[] Body, string ContentType, HttpStatusCode Status = HttpStatusCode.OK)
{
    public static WebReply Text(string text) => new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    public static WebReply Json(object value) => new(WireJson.Write(value), "application/json");

    public static WebReply Base64Json(object value) => Text(Convert.ToBase64String(WireJson.Write(value)));

    public static WebReply File(byte[]? bytes) =>
        bytes is null ? Error(HttpStatusCode.NotFound) : new WebReply(bytes, "application/octet-stream");

    /// <summary>
    /// The body is the status name, so a missing file answers 404 with the text "NotFound".
    /// </summary>
    public static WebReply Error(HttpStatusCode status) => Text(status.ToString()) with { Status = status };
}
