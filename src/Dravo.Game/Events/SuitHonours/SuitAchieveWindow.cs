using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Events;

/// <summary>The suits of one category, as a row of cards that each show a girl wearing the whole suit.</summary>
public sealed class SuitAchieveWindow : Component
{
    public const string Name = "Panel-SuitAchieveWindow";

    /// <summary>Cards made once; a category never lists more.</summary>
    public const int m_nElementNum = 200;

    public static readonly Message<int> ResetMessage = new(nameof(Reset));
    public static readonly Message RefreshElementMessage = new(nameof(RefreshElement));

    public Label m_Title_Label { get; set; } = null!;
    public DragList<SuitAchieve_Element> m_ElementList { get; set; } = null!;
    public int m_nType { get; private set; }

    [Message]
    public void Reset(int category)
    {
        m_nType = category;
        RefreshElement();
        m_ElementList.ScrollToStart();
    }

    [Message]
    public void RefreshElement() =>
        m_ElementList.Fill(SuitHornorHelper.InStance.OfCategory(m_nType), (card, suit) => card.SetData(suit));

    /// <summary>Takes every girl away.</summary>
    [Message]
    public void Close()
    {
        foreach (var card in m_ElementList.Cells)
            card.Close();
    }

    public void SuitAchieveWindow_Close() =>
        Travel.UnderMask(
            () =>
            {
                Close();
                Windows.Delete(Name);
                Windows.Delete(SuitDetailWindow.Name);
                Windows.Open(SuitAchieve_Entry.Name);
                ClothingResManager.GetInit().ClearAllAssetBundle(true);
            },
            CommonData.ftLoadingDuration
        );

    protected override void OnCreated() => m_Title_Label.Text = Texts.Of(50246);
}

/// <summary>One suit: its girl, its prize, how much of it she has, and the ways to its detail and its prize.</summary>
public sealed class SuitAchieve_Element : Component
{
    public Label m_Label_Tip_0 { get; set; } = null!;
    public Label m_Label_Tip_1 { get; set; } = null!;
    public Label m_Label_Name { get; set; } = null!;
    public SuitPrizeLine Prize { get; set; } = null!;
    public Label m_Label_Progress { get; set; } = null!;
    public Picture m_ProgressBar_FG { get; set; } = null!;
    public Label m_Label_State { get; set; } = null!;
    public UIButton m_Button_GetPrize { get; set; } = null!;
    public SceneObject m_Sign_Tip { get; set; } = null!;
    public SceneObject m_Girl { get; set; } = null!;
    public bool m_bCreateSuit { get; private set; }
    public SuitHornor? m_Data { get; private set; }

    public void SetData(SuitHornor suit)
    {
        var helper = SuitHornorHelper.InStance;
        var collected = helper.FindLadiesSuitHornor(suit.id)?.collect.Count ?? 0;
        var claimed = helper.FindLadiesSuitHornor(suit.id)?.prize == 1;
        var complete = helper.IsSuitOk(suit.id);
        var redress = m_bCreateSuit && m_Data != suit;
        m_Data = suit;
        m_Label_Name.Text = suit.name;
        Prize.Show(suit, SuitPrizeLine.CardTexts);
        m_Label_Progress.Text = $"{collected}/{suit.ctx.Count}";
        m_ProgressBar_FG.ShowShare(suit.ctx.Count > 0 ? collected / (float)suit.ctx.Count : 0);
        m_Label_State.Text =
            claimed ? $"[48B4D7]{Texts.Of(50243)}[-]"
            : complete ? $"[FF6D3B]{Texts.Of(50242)}[-]"
            : $"[3D2839]{Texts.Of(50241)}[-]";
        m_Sign_Tip.Active = m_Button_GetPrize.Owner.Active = complete && !claimed;
        m_Label_State.Owner.Active = !m_Sign_Tip.Active;
        if (!redress)
            return;
        // A card in view that is given another suit hears nothing from its auto-hide, so it dresses her at once.
        m_bCreateSuit = false;
        ShowElement();
    }

    /// <summary>Dresses the card's girl once it comes near the middle of the view.</summary>
    [Message]
    public void ShowElement()
    {
        if (m_bCreateSuit || m_Data is not { } suit)
            return;
        m_bCreateSuit = true;
        m_Girl.ShowOutfit([.. suit.ctx]);
    }

    [Message]
    public void HideElement()
    {
        if (!m_bCreateSuit)
            return;
        m_bCreateSuit = false;
        m_Girl.Send(Messages.HideAll);
    }

    public void Close()
    {
        m_bCreateSuit = false;
        m_Girl.Send(Messages.HideAll);
    }

    public void ShowDetail()
    {
        if (m_Data is not { } suit)
            return;
        Windows.Open(SuitDetailWindow.Name, suit);
        Guide.Next(AchieveWindow.Cover);
    }

    public void GetPrize()
    {
        if (m_Data is not { } suit || !SuitHornorHelper.InStance.IsCanRecieveSuitHornorPrize(suit.id))
            return;
        SuitHornorHelper.InStance.OnAskSuitHornorPrize(
            suit.id,
            Reply.OnSuccess(reply =>
            {
                GameData.ShowItemGet(reply.Record<SCRetGetSuitPrize>().item);
                Windows.Tell(SuitAchieveWindow.Name, SuitAchieveWindow.RefreshElementMessage);
            })
        );
    }

    protected override void OnCreated()
    {
        m_Label_Tip_0.Text = Texts.Of(50235);
        m_Label_Tip_1.Text = Texts.Of(50236);
    }
}

/// <summary>A suit's prize, as its card and its detail both show it: an icon, a line and the grade of a cloth.</summary>
public sealed class SuitPrizeLine
{
    /// <summary>The words after the amount, for gold, gems, a material and a cloth.</summary>
    public static readonly int[] CardTexts = [50237, 50238, 50239, 50240];

    /// <inheritdoc cref="CardTexts"/>
    public static readonly int[] DetailTexts = [50251, 50252, 50253, 50254];

    public required Picture Icon { get; init; }
    public required Label Info { get; init; }
    public required List<SceneObject> Grades { get; init; }

    public void Show(SuitHornor suit, int[] words)
    {
        Icon.ShowItem(suit.Prize);
        var cloth =
            (EGameItemType)suit.type == EGameItemType.EITEM_TYPE_ATTIRE
                ? AttireTleHelper.InStance.FindAttireTle(suit.p1)
                : null;
        Grades.ShowOnly(cloth?.nLv - 1 ?? -1);
        Info.Text = (EGameItemType)suit.type switch
        {
            EGameItemType.EITEM_TYPE_MONEY => $"{suit.p1} {Texts.Of(words[0])}",
            EGameItemType.EITEM_TYPE_GEM => $"{suit.p1} {Texts.Of(words[1])}",
            EGameItemType.EITEM_TYPE_MATERIAL => MaterialTleHelper.InStance.FindMaterialTle(suit.p1) is { } material
                ? $"{material.strName} {suit.p2} {Texts.Of(words[2])}"
                : "",
            EGameItemType.EITEM_TYPE_ATTIRE => cloth is null ? "" : $"{cloth.strName} {suit.p2} {Texts.Of(words[3])}",
            _ => "",
        };
    }
}

internal static class SuitAchieveLayout
{
    private const float CardWidth = 500;
    private const float CardHeight = 1600;
    private const float CardPitch = 540;
    private const float ListY = -60;
    private const float ListHeight = 1680;
    private const float GirlY = 250;
    private const float GirlHeight = 860;
    private const float GirlScale = 0.42f;
    private const float BarWidth = 300;

    /// <summary>How far from the middle, in world units, a card keeps its girl: the two in view and one each side.</summary>
    private const float GirlReach = 1.5f * CardPitch * Kit.WorldPerUnit;

    [Layout(SuitAchieveWindow.Name)]
    public static void Build(SceneObject root)
    {
        var window = root.Add<SuitAchieveWindow>();
        var page = new Page(root, "", window.SuitAchieveWindow_Close);
        window.m_Title_Label = page.Title;
        window.m_ElementList = root.AddDragList(
            0,
            ListY,
            Kit.ScreenWidth,
            ListHeight,
            new Vector2(CardPitch, CardHeight),
            1,
            AddCard,
            horizontal: true
        );
    }

    private static SuitAchieve_Element AddCard(SceneObject cell)
    {
        var card = cell.Add<SuitAchieve_Element>();
        var face = cell.AddPlate("card", 0, 0, CardWidth, CardHeight).Owner;
        // Only the cards near the view are drawn at all; the others wait, hidden, until they come near.
        face.Active = false;
        cell.Add<AutoHide>(hide =>
            (hide.m_bHCompare, hide.m_bVCompare, hide.m_ftDistance, hide.m_Obj) = (true, false, GirlReach, face)
        );
        card.m_Label_Name = face.AddLabel("", 0, 730, TextStyle.Heading.Sized(46), CardWidth - 60).Named("Name");

        face.AddPlate("well", 0, GirlY, CardWidth - 40, GirlHeight).AsButton(card.ShowDetail).Sound = null;
        face.AddPlate("glow", 0, GirlY - 380, 320, 70).Tinted(Palette.Plum.Faded(0.3f));
        var stage = face.AddClip(0, GirlY, CardWidth - 40, GirlHeight);
        card.m_Girl = face.AddChild("Model");
        // Her layers are drawn from one kept picture while the card slides. She does not fade in, for a translucent
        // girl is drawn whole off the screen first, and a fling brings in many, each once her clothes are decoded.
        var girl = card.m_Girl.AddGirl(0, 0, GirlScale, holder: stage).m_PosObj;
        (girl.IsCached, girl.AppearsWhole) = (true, true);
        girl.Get<Animator>().With("show", Motion.Hold(Pose.Rest));

        face.AddLabel("奖励", -CardWidth / 2 + 40, -240, TextStyle.Hint, 0, Anchor.Left);
        face.AddPlate("well", -60, -240, 100, 100);
        card.Prize = new SuitPrizeLine
        {
            Icon = face.AddIcon(null, -60, -240, 84),
            Info = face.AddLabel("", 10, -240, TextStyle.Small, CardWidth / 2 - 40, Anchor.Left),
            Grades = face.AddGradeMarks(-20, -200, 40),
        };

        card.m_ProgressBar_FG = face.AddProgressBar(-CardWidth / 2 + 40 + BarWidth / 2, -350, BarWidth, 36);
        card.m_Label_Progress = face.AddLabel("", CardWidth / 2 - 40, -350, TextStyle.Small, 120, Anchor.Right);
        card.m_Label_State = face.AddLabel("", 0, -470, TextStyle.Strong, CardWidth - 60);

        var detail = face.AddButton("", card.ShowDetail, -115, -640, Tone.Sky, 220, 100).Named("detail");
        card.m_Label_Tip_0 = detail.Owner.Child<Label>("Label");
        card.m_Button_GetPrize = face.AddButton("", card.GetPrize, 115, -640, Tone.Rose, 220, 100).Named("claim");
        card.m_Label_Tip_1 = card.m_Button_GetPrize.Owner.Child<Label>("Label");
        card.m_Sign_Tip = face.AddIcon("badge", 205, -600, 44).Owner;
        return card;
    }

    [Sample(SuitAchieveWindow.Name)]
    public static void Sample() => Windows.Open(SuitAchieveWindow.Name, 2);
}
