using Dravo.Game.Player;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>A blinking girl who is driven by messages, and served by a <see cref="ClothingGetRes"/> on her object.</summary>
public abstract class Avatar : Component
{
    /// <summary>The anchor of her pictures. It and the scale must be set before the first "Reset".</summary>
    public SceneObject m_PosObj { get; set; } = null!;

    public float m_ftScale { get; set; }

    /// <summary>The outfit of the last "Reset". Only its face follows later changes.</summary>
    public AvtData m_Data { get; private set; }

    protected Figure Figure => field ??= new Figure(Placer);

    protected abstract FigurePlacer Placer { get; }

    public static readonly Message<bool> ShowFaceDetailMessage = new(nameof(ShowFaceDetail));

    /// <param name="bRefreshData">Takes the player's own face first.</param>
    [Message]
    public void ShowFaceDetail(bool bRefreshData)
    {
        if (bRefreshData)
            m_Data = m_Data with { Face = PlayerHelper.InStance.Face };
        Figure.Face?.Show(m_Data.Face);
    }

    public static readonly Message DeleteAttireMessage = new(nameof(DeleteAttire));

    /// <summary>Removes the clothes. The defaults do not come back, and the outfit records stay as they are.</summary>
    [Message]
    public void DeleteAttire() => Figure.TakeOffAll();

    protected override void OnFrame() => Figure.Face?.Blink();

    /// <summary>Takes nothing off: whoever wants only this outfit clears the girl first.</summary>
    protected void Dress(AvtData outfit, IEnumerable<int> clothes)
    {
        m_Data = outfit;
        Figure.Build();
        foreach (var id in clothes)
            Owner.Send(Messages.LoadClothingRes, id);
        Figure.ShowDefaults();
        ShowFaceDetail(false);
    }
}
