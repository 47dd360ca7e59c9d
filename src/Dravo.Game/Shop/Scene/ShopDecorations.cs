namespace Dravo.Game.Shop;

/// <summary>The names of the pictures of the shop's floors and carpets.</summary>
public static class ShopDecorations
{
    public static string FloorPicture(int id) => $"floor-{id}";

    public static string CarpetPicture(int id) => $"carpet-{id}";
}
