/*
 * Carries a notice code and optional text out of a running command as an exception, which
 * GameEndpoint catches and turns into the reply, after the command's transaction has been undone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dravo.Server.Net;

/// <param name="log">With <see cref="Notice.ENotice_DIY"/>, the words that the client shows.</param>
internal sealed class Refusal(Notice code, string? log = null) : Exception(code.ToString())
{
    public Notice Code { get; } = code;
    public string? Log { get; } = log;

    public static void If([DoesNotReturnIf(true)] bool condition, Notice code)
    {
        if (condition)
            throw new Refusal(code);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, Notice code) => If(!condition, code);
}
