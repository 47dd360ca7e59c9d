using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>The dressed girl that every screen shows an outfit on.</summary>
public sealed partial class ClothingManager : Avatar
{
    private const float DefaultScale = 0.385f;

    public ClothingManager() => m_ftScale = DefaultScale;

    /// <summary>On only for a girl who is being dressed: what she wears is then the current outfit.</summary>
    public bool m_bWriteAvtData { get; set; }

    /// <summary>Draws what the player does not own in <see cref="m_Color"/>.</summary>
    public bool m_bChangeColor { get; set; }

    public Colour m_Color { get; set; } = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>For a girl whose head fills the screen.</summary>
    public bool CloseUp { get; set; }

    /// <summary>The effects that start over when an item of a part goes on.</summary>
    public List<(EAvtPart Part, SceneObject Effect)> ScoreStars { get; } = [];

    protected override FigurePlacer Placer => new(m_PosObj, m_ftScale) { CloseUp = CloseUp };

    public static readonly Message<AvtData> ResetMessage = new(nameof(Reset));

    /// <summary>Shows an outfit in the current colour levels.</summary>
    [Message]
    public void Reset(AvtData data)
    {
        if (m_bWriteAvtData)
            GameData.GetInit().m_Avt = data;
        Dress(data, data.Clothes(GameData.GetInit().m_AvtColor));
    }

    public static readonly Message<int> ChangeClothingMessage = new(nameof(ChangeClothing));

    [Message]
    public void ChangeClothing(int nID) => Owner.Send(Messages.LoadClothingRes, nID);

    public static readonly Message<int> DebusClothingMessage = new(nameof(DebusClothing));

    [Message]
    public void DebusClothing(int nID)
    {
        var part = AttireId.PartOf(nID);
        if (m_bWriteAvtData)
            GameData.ModifyAvtInfo(part, 0);
        Figure.TakeOff(part);
        Figure.ShowDefaults();
    }

    [Message]
    public void SetClothingResource(ClothingResInfo info)
    {
        if (ClothingPart.OfAttire(info.nID) is not { } item)
            return;
        Book(item, info.nID);
        Figure.Wear(info);
        foreach (var star in ScoreStars.Where(star => star.Part == item.Part))
            star.Effect.Reactivate();
        SetAttireColor(AttireId.Plain(info.nID));
    }

    /// <summary>A plain item is booked as soon as it is asked for, a coloured one only when it arrives.</summary>
    [Message]
    private void LoadClothingRes(int nID)
    {
        if (ClothingPart.Of(AttireId.PartOf(nID)) is { } item)
            Book(item, nID);
    }

    private void Book(ClothingPart item, int id)
    {
        if (!m_bWriteAvtData)
            return;
        GameData.ModifyAvtInfo(item.Part, AttireId.Plain(id));
        GameData.ModifyAvtColorInfo(item.Part, AttireId.ColourOf(id));
        foreach (var part in item.PushesOut)
            GameData.ModifyAvtInfo(part, 0);
    }

    private void SetAttireColor(int nID)
    {
        if (m_bChangeColor && AttrireDepotHelper.InStance.FindAttireInstByID(nID) is { nActiveFlag: not 1 })
            Figure.Tint(AttireId.PartOf(nID), m_Color);
    }
}
