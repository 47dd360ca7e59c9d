namespace Dravo.Game.Store;

public static class QueryAddress
{
    /// <summary>The endpoint with a query whose values are percent-encoded.</summary>
    public static string Of(string endpoint, params (string Name, object Value)[] query) =>
        $"{endpoint}?{string.Join('&', query.Select(pair => $"{pair.Name}={Uri.EscapeDataString($"{pair.Value}")}"))}";
}
