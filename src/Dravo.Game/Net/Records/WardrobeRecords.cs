/*
 * Holds the messages for the clothes and material depots, clothes making, the beauty salon and
 * clothes room backgrounds, as data without logic. An even op is a request and the odd op after it
 * the reply. The background messages, 5204 to 5207, have neither a uid nor a result code, unlike
 * the depot ones. Both depots list their stock as LadiesAsset entries.
 */
namespace Dravo.Game;

public sealed class CSAskClothDepotInitialize() : PlayerRequest(3900);

public sealed class SCRetClothDepotInitialize() : ResultRecord(3901)
{
    public List<LadiesAsset> info = [];
    public List<LadiesClothSale> sale = [];
}

public sealed class CSAskBuyDepotCloth() : PlayerRequest(3902)
{
    public int cloth;
}

public sealed class SCRetBuyDepotCloth() : ResultRecord(3903)
{
    public int cloth;
    /// <summary>
    /// A whole ItemDesc, not a number, so the cost can name what was paid. It starts blank, not
    /// null.
    /// </summary>
    public ItemDesc cost = new();
}

public sealed class CSAskClothSalePrize() : PlayerRequest(3904)
{
    public int cloth;
}

public sealed class SCRetClothSalePrize() : ResultRecord(3905)
{
    public int cloth;
    public int type;
    public int param;
}

public sealed class CSAskClothAddLevelInitialize() : GameAssumpsit(3906)
{
    public int id;
}

/// <summary>
/// Adds no field, so the result code is all it tells; a caller that needs the cloth has to remember
/// the id it sent.
/// </summary>
public sealed class SCRetClothAddLevelInitialize() : ResultRecord(3907);

public sealed class CSAskClothChangeColorInitialize() : GameAssumpsit(3908)
{
    public int id;
    public int colorId;
}

public sealed class SCRetClothChangeColorInitialize() : ResultRecord(3909);

public sealed class CSAskMaterialDepotInitialze() : PlayerRequest(4000);

public sealed class SCRetMaterialDepotInitialize() : ResultRecord(4001)
{
    public List<LadiesAsset> info = [];
}

public sealed class CSAskMakeCloth() : PlayerRequest(4400)
{
    public int recipe;
    public int lucky;
}

public sealed class SCRetMakeCloth() : ResultRecord(4401)
{
    /// <summary>
    /// Separate from the result code, so a handler has two values to look at: result and this flag.
    /// </summary>
    public bool flag;
    public int cloth;
    public int gold;
}

public sealed class CSAskBeautySalonChangeAvt() : PlayerRequest(4600)
{
    public int eye;
    public int mouth;
    public int adorn;
}

public sealed class SCRetBeautySalonChangeAvt() : ResultRecord(4601)
{
    public int eye;
    public int mouth;
    public int adorn;
}

public sealed class CSAskBeautySalonSaveCloth() : PlayerRequest(4602)
{
    /// <summary>
    /// Text, where the other cloth fields here are numbers, and empty until the sender sets it.
    /// </summary>
    public string cloth = "";
    public string color = "";
}

public sealed class CSAskBuyClothRoomBG() : GameAssumpsit(5204)
{
    public int id;
}

public sealed class SCRetBuyClothRoomBG() : GameAssumpsit(5205)
{
    public int id;
    public int gold;
    public int gem;
}

public sealed class CSAskModifyClothRoomBG() : GameAssumpsit(5206)
{
    public int id;
}

public sealed class SCRetModifyClothRoomBG() : GameAssumpsit(5207)
{
    public int id;
}

/// <summary>
/// The entry type of both depot replies, 3901 and 4001, so a change to its fields changes both
/// messages.
/// </summary>
public sealed class LadiesAsset
{
    public int id;
    public int num;
}

public sealed class LadiesClothSale
{
    public int cloth;
    public int num;
    public int prize;
}
