using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

/// <summary>A girl for display only, in the saved outfit and its plain colours.</summary>
public sealed class BodyManager : Avatar
{
    private const float DefaultScale = 0.6f;

    /// <summary>The dress is asked for after the top and the bottom, so it stays where an outfit has all three.</summary>
    private static readonly IReadOnlyList<EAvtPart> DressingOrder =
    [
        EAvtPart.HAIRFRONT,
        EAvtPart.CLOTH,
        EAvtPart.PANTS,
        EAvtPart.SOCKS,
        EAvtPart.SHOOES,
        EAvtPart.DRESS,
        EAvtPart.OVERCOAT,
        .. AvtData.Slots.Where(part => part >= EAvtPart.HEADDRESS),
    ];

    public BodyManager() => m_ftScale = DefaultScale;

    /// <summary>The depth of most of her pictures; among equals each keeps its own order.</summary>
    public int m_depth { get; set; } = 5;

    /// <summary>A background that the holding panel hands over, to go with "HideAll".</summary>
    public SceneObject? m_BG_Obj { get; set; }

    protected override FigurePlacer Placer => new(m_PosObj, m_ftScale) { DepthOf = DepthOf };

    [Message]
    public void Reset()
    {
        var saved = GameData.GetInit().m_Avt2;
        Dress(saved, DressingOrder.Select(part => saved[part]));
    }

    [Message]
    public void SetClothingResource(ClothingResInfo info)
    {
        if (AttireId.ColourOf(info.nID) == 0)
            Figure.Wear(info);
    }

    public static readonly Message<EAvtPart> DebusMessage = new(nameof(Debus));

    [Message]
    public void Debus(EAvtPart part) => Figure.TakeOff(part);

    [Message]
    public void HideAll()
    {
        DeleteAttire();
        m_BG_Obj?.Destroy();
        DownloadManager.GetInit().ClearAllObj();
    }

    private int DepthOf(EAvtPart? frontOf) =>
        frontOf switch
        {
            EAvtPart.HAIRFRONT or EAvtPart.HEADDRESS or EAvtPart.WAISTDEC or EAvtPart.SPECIAL => m_depth + 2,
            EAvtPart.OVERCOAT => m_depth + 1,
            _ => m_depth,
        };
}
