namespace Dravo.Game.Player;

/// <summary>What the player has of one cloth.</summary>
public sealed class AttireInst
{
    /// <summary>0 until she first owns it.</summary>
    public int nID;
    public int nNum;

    /// <summary>1 while she has not looked at it.</summary>
    public int nNewFlag;

    /// <summary>1 once she owns it. She can still wear it after the last piece is sold.</summary>
    public int nActiveFlag;
    public int nHasSaledNum;

    /// <summary>1 once its sale prize is taken.</summary>
    public int nPrize;
    public bool isInSaleList;
    public bool isClick;

    /// <summary>The highest colour unlocked, 0 to 3.</summary>
    public int level;
    public int colorId;
}
