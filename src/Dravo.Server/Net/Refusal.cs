using System.Diagnostics.CodeAnalysis;

namespace Dravo.Server;

/// <param name="log">With <see cref="ResultCode.ServerText"/>, the words that the client shows.</param>
internal sealed class Refusal(ResultCode code, string? log = null) : Exception(code.ToString())
{
    public ResultCode Code { get; } = code;
    public string? Log { get; } = log;

    public static void If([DoesNotReturnIf(true)] bool condition, ResultCode code)
    {
        if (condition)
            throw new Refusal(code);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, ResultCode code) => If(!condition, code);
}
