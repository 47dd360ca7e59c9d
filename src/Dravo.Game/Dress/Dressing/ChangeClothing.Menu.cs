using Dravo.Game.Data;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>What the dressing screen's right edge shows.</summary>
public enum ChangeClothingState
{
    nClothing,
    nClothingDetail,
    nDeck,
    nDeckDetail,
    nChangeBG,
}

public sealed partial class ChangeClothing
{
    public ChangeClothingState m_nState { get; private set; }
    public EAvtPart m_Part { get; private set; } = EAvtPart.HAIRFRONT;

    public ChangeClothingReturn m_BG { get; set; } = null!;
    public Animator m_Menu_BG { get; set; } = null!;
    public Animator m_Menu { get; set; } = null!;
    public Animator m_Detail_BG { get; set; } = null!;
    public Animator m_ChangeBG_Obj { get; set; } = null!;
    public PartTabs Tabs { get; } = new();
    public Label PartName { get; set; } = null!;
    public Clothing Clothes { get; set; } = null!;
    public ChangeBGWindow Rooms { get; set; } = null!;

    public static readonly Message<ChangeClothingState> SetStateMessage = new(nameof(SetState));

    [Message]
    public void SetState(ChangeClothingState state)
    {
        if (state == ChangeClothingState.nClothing)
            DownloadManager.GetInit().ClearAllTexture();
        Enter(state);
    }

    public static readonly Message BackingOutMessage = new(nameof(BackingOut));

    /// <summary>
    /// Back from the wardrobe or the salon, she is dressed again in exactly the booked outfit. A cloth still loading
    /// when she was hidden was booked, and pushed out what it replaces, but never came; it may even have been taken
    /// off again, leaving on her what it had pushed out.
    /// </summary>
    [Message]
    public void BackingOut()
    {
        Enter(ChangeClothingState.nClothing);
        var (outfit, colours) = (GameData.GetInit().m_Avt, GameData.GetInit().m_AvtColor);
        foreach (var part in AvtData.Slots)
        {
            // Taking off goes by the part alone, so the part's first id will do for an empty slot.
            if (outfit[part] == 0)
                Windows.Girl.Send(ClothingManager.DebusClothingMessage, (int)part * AttireId.PerPart);
            else
                Windows.Girl.Send(
                    ClothingManager.ChangeClothingMessage,
                    AttireId.Coloured(outfit[part], colours[part])
                );
        }
    }

    public static readonly Message ReturnToLastStateMessage = new(nameof(ReturnToLastState));

    [Message]
    public void ReturnToLastState()
    {
        DressingGuides.NextFirstDressing();
        if (!IsPosing && m_nState != ChangeClothingState.nClothing)
            SetState(
                m_nState == ChangeClothingState.nDeckDetail ? ChangeClothingState.nDeck : ChangeClothingState.nClothing
            );
    }

    public static readonly Message<EAvtPart> SetPartMessage = new(nameof(SetPart));

    [Message]
    public void SetPart(EAvtPart part)
    {
        m_Part = part;
        DressingGuides.NextFirstDressing();
        Guide.Next(DressingGuides.LongPress, DressingGuides.Accessories);
        if (IsPosing)
            return;
        PartName.Text = PartTexts.NameOf(part);
        Clothes.SetClothingData(m_eType is <= EUI_Type.Display or EUI_Type.PK ? OwnedClothes(part) : []);
        m_BG.SetTime();
    }

    public static readonly Message<int> PressOneMessage = new(nameof(PressOne));

    [Message]
    public void PressOne(int nID) => Clothes.PressOne(nID);

    [Message]
    public void RefreshCurPartNewItem() => Tabs.UpdateNewNum(m_Part);

    public static readonly Message ChageBGMessage = new(nameof(ChageBG));

    [Message]
    public void ChageBG()
    {
        SetState(ChangeClothingState.nChangeBG);
        Rooms.SetData();
    }

    private static List<AttireTle> OwnedClothes(EAvtPart part) =>
        [
            .. AttrireDepotHelper
                .InStance.FindAttireTypeDepot((int)part)
                .Where(cloth => cloth.nActiveFlag == 1)
                .Select(cloth => AttireTleHelper.InStance.FindAttireTle(cloth.nID))
                .OfType<AttireTle>(),
        ];

    private void Enter(ChangeClothingState state)
    {
        m_nState = state;
        Tabs.RefreshAllPartNewItem();
        SlideDrawers();
    }

    private void SlideDrawers()
    {
        Slide(m_Menu_BG, m_nState is ChangeClothingState.nClothing or ChangeClothingState.nDeck);
        Slide(m_Detail_BG, m_nState is ChangeClothingState.nClothingDetail or ChangeClothingState.nDeckDetail);
        Slide(m_ChangeBG_Obj, m_nState is ChangeClothingState.nChangeBG);
        m_Menu.Play(m_nState is ChangeClothingState.nDeck or ChangeClothingState.nDeckDetail ? "up" : "down");
    }

    private void Slide(Animator drawer, bool isWanted) => drawer.Play(isWanted && !IsPosing ? "show" : "hide");
}

/// <summary>The room behind the controls: a press on it goes back one menu.</summary>
public sealed class ChangeClothingReturn : Component
{
    private const float QuietSeconds = 0.4f;

    private float m_ftLastPressTime = float.NegativeInfinity;

    public static readonly Message SetTimeMessage = new(nameof(SetTime));

    /// <summary>Ignores the presses of the next moment, which were meant for what has just slid away.</summary>
    [Message]
    public void SetTime() => m_ftLastPressTime = Now;

    protected override void OnPress(bool pressed)
    {
        if (!pressed || Now - m_ftLastPressTime <= QuietSeconds)
            return;
        SetTime();
        Owner.Parent?.Send(ChangeClothing.ReturnToLastStateMessage);
    }
}

/// <summary>Marks the background button, which the layout binds to <see cref="ChangeClothing.ChageBG"/>.</summary>
public sealed class ChangeGirlBG : Component;
