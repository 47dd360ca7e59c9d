namespace Dravo.Protocol;

[Kept(KeptFor.Declared)]
public sealed class CSAskClothDepotInitialize() : PlayerRequest<SCRetClothDepotInitialize>(3900, 6203);

public sealed class SCRetClothDepotInitialize() : ResultRecord(3901)
{
    public List<LadiesAsset> info = [];
    public List<LadiesClothSale> sale = [];
}

public sealed class CSAskBuyDepotCloth() : PlayerRequest<SCRetBuyDepotCloth>(3902, 6205, Traits.ChangesPlayer)
{
    public int cloth;
}

/// <summary>
/// The server answers a purchase with her new totals ("gold", "gem") beside the cloth rather than with its cost, which
/// a discount may have changed; the wardrobe reads them by key.
/// </summary>
public sealed class SCRetBuyDepotCloth() : ResultRecord(3903)
{
    public int cloth;
    public ItemDesc cost = new();
}

public sealed class CSAskClothSalePrize() : PlayerRequest<SCRetClothSalePrize>(3904, 6204, Traits.ChangesPlayer)
{
    public int cloth;
}

public sealed class SCRetClothSalePrize() : ResultRecord(3905)
{
    public int cloth;
    public int type;
    public int param;
}

public sealed class CSAskClothAddLevelInitialize()
    : Request<SCRetClothAddLevelInitialize>(3906, 6206, Traits.ChangesPlayer)
{
    public int id;
}

/// <summary>The reply also carries the cloth ("id"), its new level ("clothlevel") and her totals, read by key.</summary>
public sealed class SCRetClothAddLevelInitialize() : ResultRecord(3907);

public sealed class CSAskClothChangeColorInitialize() : Request<SCRetClothChangeColorInitialize>(3908, 6207)
{
    public int id;
    public int colorId;
}

/// <summary>The reply also carries the cloth ("id") and its new colour ("colorId"), read by key.</summary>
public sealed class SCRetClothChangeColorInitialize() : ResultRecord(3909);

[Kept(KeptFor.Declared)]
public sealed class CSAskMaterialDepotInitialze() : PlayerRequest<SCRetMaterialDepotInitialize>(4000, 6202);

public sealed class SCRetMaterialDepotInitialize() : ResultRecord(4001)
{
    public List<LadiesAsset> info = [];
}

public sealed class CSAskMakeCloth() : PlayerRequest<SCRetMakeCloth>(4400, 6201, Traits.ChangesPlayer)
{
    public int recipe;
    public int lucky;
}

public sealed class SCRetMakeCloth() : ResultRecord(4401)
{
    public bool flag;
    public int cloth;
    public int gold;
}

public sealed class CSAskBeautySalonChangeAvt()
    : PlayerRequest<SCRetBeautySalonChangeAvt>(4600, 6101, Traits.ChangesPlayer)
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

public sealed class CSAskBeautySalonSaveCloth() : PlayerRequest<AnyReply>(4602, 6104)
{
    public string cloth = "";
    public string color = "";
}

public sealed class CSAskBuyClothRoomBG() : Request<SCRetBuyClothRoomBG>(5204, 6103, Traits.ChangesPlayer)
{
    public int id;
}

public sealed class SCRetBuyClothRoomBG() : GameAssumpsit(5205)
{
    public int id;
    public int gold;
    public int gem;
}

public sealed class CSAskModifyClothRoomBG() : Request<SCRetModifyClothRoomBG>(5206, 6102, Traits.ChangesPlayer)
{
    public int id;
}

public sealed class SCRetModifyClothRoomBG() : GameAssumpsit(5207)
{
    public int id;
}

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
