namespace Dravo.Server.Dress;

public sealed class OwnedCloth
{
    public const int MostPieces = 999;

    public int Count { get; set; }

    /// <summary>0 to 3; each level unlocks the colour of the same number.</summary>
    public int Level { get; set; }
    public int Color { get; set; }

    /// <summary>Pieces sold, counted up to the sale target where the cloth has one.</summary>
    public int Sold { get; set; }
    public bool SalePrizeTaken { get; set; }

    public void CountSale(int pieces, int target) =>
        Sold = target > 0 ? Math.Max(Sold, Math.Min(target, Sold + pieces)) : Sold + pieces;
}
