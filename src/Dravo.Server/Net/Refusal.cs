using System.Diagnostics.CodeAnalysis;

namespace Dravo.Server;

internal sealed class Refusal(ResultCode code) : Exception(code.ToString())
{
    public ResultCode Code { get; } = code;

    public static void If([DoesNotReturnIf(true)] bool condition, ResultCode code)
    {
        if (condition)
            throw new Refusal(code);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, ResultCode code) => If(!condition, code);
}
