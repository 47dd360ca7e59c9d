namespace Dravo.Server.Shop;

/// <summary>A floor or a carpet of the shop, and its price in gold.</summary>
internal sealed record Decoration(int Id, int Gold);
