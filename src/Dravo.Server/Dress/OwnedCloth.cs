namespace Dravo.Server;

public sealed class OwnedCloth
{
    public const int MostPieces = 999;

    public int Count { get; set; }

    /// <summary>0 to 3; each level unlocks the colour of the same number.</summary>
    public int Level { get; set; }
    public int Color { get; set; }

    public int Sold { get; set; }
    public bool SalePrizeTaken { get; set; }
}
