/*
 * Deserializes a request's JSON parameters into its record and turns each way this can fail into
 * one refusal, ENotice_Invalid_Param, which TryRead in turn makes a null.
 */
using System.Text.Json;

namespace Dravo.Server.Net;

/// <summary>Reads a request's keys into its record (<see cref="RecordKeys"/>); anything amiss refuses the request.</summary>
internal static class RequestReader
{
    /// <summary>
    /// A null sent for a member declared non-nullable fails here, before a command can see it.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = RecordKeys.EveryKeyRequired,
    };

    /// <summary>Null where <see cref="Read{T}"/> would refuse.</summary>
    public static T? TryRead<T>(JsonElement parameters)
        where T : Request
    {
        try
        {
            return Read<T>(parameters);
        }
        catch (Refusal)
        {
            // Only a Refusal becomes null; other exceptions still reach the caller.
            return null;
        }
    }

    public static T Read<T>(JsonElement parameters)
        where T : Request
    {
        try
        {
            // A JSON null deserializes to null without throwing, so it needs its own refusal.
            return parameters.Deserialize<T>(Options) ?? throw new Refusal(Notice.ENotice_Invalid_Param);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new Refusal(Notice.ENotice_Invalid_Param);
        }
    }
}
