/*
 * Runs the making window, its material cells and the short sewing effect that comes before the
 * request. Reset loads a cloth's recipe into AttireMakeHelper, the singleton that holds the bought
 * steps, odds and price; the window reads them from there and keeps no copy. OpenComposeEffect
 * checks gold and materials and opens the effect window, whose timeline sends messages back to
 * start and stop the needle and at last to call Clothing_Make. That posts the request, and
 * TakeMaking shows the outcome and reloads the recipe.
 */
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Events;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Shop;

/// <summary>Making the cloth on show from its recipe, with bought steps of odds, after a short effect.</summary>
public sealed class ClothingCompose : Component
{
    public static readonly Message<AttireTle> ResetMessage = new(nameof(Reset));

    public static readonly Message Clothing_MakeMessage = new(nameof(Clothing_Make));

    public static readonly Message Pin_StopMessage = new(nameof(Pin_Stop));

    public static readonly Message Pin_StartMessage = new(nameof(Pin_Start));

    public static readonly Message RefreshUIMessage = new(nameof(RefreshUI));

    public const string Name = DepotWindow.ComposeWindow;

    private const string m_strNormal = "[423431]";
    private const string m_strGreen = "[42A428]";
    private const string m_strEnd = "[-]";
    private const float CountdownSeconds = 1;
    private static readonly SalePrizeText.Wording Wording = new(Lead: 50453, First: 50454);

    public Label m_Title_Label { get; set; } = null!;
    public AttireTle m_Data { get; private set; } = new();
    public Label m_InfoObj { get; set; } = null!;
    public Label m_SuccessRateLabel { get; set; } = null!;
    public Label m_MoneyLabel { get; set; } = null!;
    public List<Compose_Element> m_ElementList { get; } = [];
    public ClothPreview m_Attire_Point { get; set; } = null!;
    public Animator m_Pin_Obj { get; set; } = null!;
    public SceneObject m_ComposeEffect_Obj { get; set; } = null!;
    public SceneObject m_Fail_Effect_Obj { get; set; } = null!;
    public Label m_Label_Activity { get; set; } = null!;
    /// <summary>
    /// The percentage that a running making activity adds, or 0. It is only displayed: it enters
    /// neither mMakeOdds nor the request, which carries the recipe and the count of bought steps.
    /// </summary>
    public int m_nRateUp { get; private set; }

    [Message]
    public void Reset(AttireTle data)
    {
        m_Data = data;
        m_Attire_Point.Show(data.nItemID);
        m_InfoObj.Text = $"{data.strName}\n{data.strDesc}\n{SalePrizeText.Of(data, Wording)}";
        if (RecipeHelper.InStance.FindRecipe(data.nRecipeID) is null)
            return;
        // The recipe must be set before RefreshUI, which looks it up through the helper's
        // mRecipeID. Setting it also drops the steps bought for an earlier cloth.
        AttireMakeHelper.InStance.SetMakeRecipe(data.nRecipeID);
        RefreshUI();
        HideAll();
    }

    [Message]
    public void RefreshUI()
    {
        if (RecipeHelper.InStance.FindRecipe(AttireMakeHelper.InStance.mRecipeID) is not { } recipe)
            return;
        foreach (var (slot, cell) in m_ElementList.Index())
        {
            // Cells and recipe slots pair up by index, so the recipe's arrays must reach as far as
            // the cell list. Id 0 marks an unused slot, which is covered and shows no count. With
            // 3 owned of 5 needed the cell reads "3/5" and is marked short.
            var (id, need) = (recipe.nStuffID[slot], recipe.nStuffNum[slot]);
            var owned = AttireMakeHelper.Owned(id);
            cell.SetData(id);
            cell.SetMaterialNum(id != 0 ? $"{owned}/{need}" : "");
            cell.SetCover(id == 0);
            cell.SetInvalid(owned < need);
        }
    }

    [Message]
    public void HideAll()
    {
        m_ComposeEffect_Obj.Active = false;
        m_Fail_Effect_Obj.Active = false;
    }

    [Message]
    public void Pin_Start() => m_Pin_Obj.Play("Move");

    [Message]
    public void Pin_Stop() => m_Pin_Obj.Play("Stop");

    [Message]
    public void Clothing_Make() => AttireMakeHelper.InStance.OnAskMakeCloth(TakeMaking);

    public void OpenComposeEffect()
    {
        // The guide moves on before any check, so a press that is then refused for want of gold or
        // materials still counts as her having followed the step.
        Guide.Next(MakingGuide.Cover);
        var making = AttireMakeHelper.InStance;
        if (RecipeHelper.InStance.FindRecipe(making.mRecipeID) is not { } recipe)
            return;
        if (!Purse.Require(ItemDesc.Gold(making.mMakeMoney)))
            return;
        if (recipe.Stuff.Any(stuff => AttireMakeHelper.Owned(stuff.Id) < stuff.Count))
        {
            Windows.Notice(Texts.Of(50466));
            return;
        }
        // Nothing is sent or taken yet. The request goes out when the effect reaches its last
        // stage, and gold and materials change only when an accepted reply arrives.
        Windows.Open(ComposeEffectWindow.Name);
        m_ComposeEffect_Obj.Reactivate();
    }

    /// <summary>Gives a step of odds back, or buys one, as the buttons beside the rate do.</summary>
    public void ModifyRate(bool add)
    {
        Guide.Next(MakingGuide.Cover);
        var making = AttireMakeHelper.InStance;
        if (RecipeHelper.InStance.FindRecipe(making.mRecipeID) is not { } recipe || making.ModifyMakeOdds(add))
            return;
        // ModifyMakeOdds only says that it refused, so the reason is worked out again here, gold
        // first. With one step bought, a raise is priced at the recipe's gold plus 560, the sum
        // for two steps. If she can pay, odds of 100 mean that no more can be added. Otherwise
        // odds no higher than the recipe's own plus the VIP share, say 45 from 40 and 5, mean that
        // no step is left to give back.
        var next = recipe.nNeedMoney + AttireMakeHelper.CalPayoddsMoney(making.mPayCount + (add ? 1 : -1));
        if (PlayerHelper.InStance.GetMoney() < next)
            Purse.Require(ItemDesc.Gold(next));
        else if (making.mMakeOdds >= AttireMakeHelper.Certain)
            Windows.Notice(Texts.Of(50179));
        else if (making.mMakeOdds <= recipe.nLucky + making.mVipLucky)
            Windows.Notice($"{Texts.Of(50178)}{recipe.nLucky}%!");
    }

    public void Close()
    {
        HideAll();
        Windows.Delete(Name);
        PanelHelper.Instance().ShowPanel(DepotWindow.Name, _ => { });
        Windows.Tell(DepotWindow.Name, DepotWindow.RefreshDataMessage);
        AttireMakeHelper.InStance.Clear();
    }

    protected override void OnStart() => m_Title_Label.Text = Texts.Of(50451);

    protected override void OnEnabled() => Every(CountdownSeconds, ShowActivityCountDown);

    protected override void OnDisabled()
    {
        Cancel();
        HideAll();
    }

    /// <summary>
    /// Rate and price are written anew each frame, so a bought step or a reloaded recipe shows
    /// without a call to RefreshUI. The activity's bonus stands beside the rate, not in it: odds of
    /// 60 with a bonus of 10 read "60%+10%".
    /// </summary>
    protected override void OnFrame()
    {
        var making = AttireMakeHelper.InStance;
        var bonus = m_nRateUp > 0 ? $"{m_strGreen}+{m_nRateUp}%{m_strEnd}" : "";
        m_SuccessRateLabel.Text = $"{m_strNormal}{Math.Min(100, making.mMakeOdds)}%{m_strEnd}{bonus}";
        m_MoneyLabel.Text = $"{Texts.Of(50452)}{making.mMakeMoney}";
    }

    private void ShowActivityCountDown()
    {
        // Checked every second while the window is enabled, so an activity that ends takes its
        // bonus and text away. The countdown is stopped before the text is blanked.
        if (ActivitiesHelper.InStance.FindActivity(EAcitivityType.EActivity_MakeCloth) is not { } activity)
        {
            m_Label_Activity.StopCountingDown();
            (m_nRateUp, m_Label_Activity.Text) = (0, "");
            return;
        }
        // A flag that is no whole number leaves the bonus and the label as they were.
        if (!int.TryParse(activity.flag, out var bonus))
            return;
        m_nRateUp = bonus;
        ActivityCountdown.CountDown(m_Label_Activity, EAcitivityType.EActivity_MakeCloth, "制作活动倒计时：");
    }

    /// <summary>
    /// Runs after the helper has booked an accepted reply, so gold and materials are already up to
    /// date. A refusal shows its notice and stops. An accepted making may still fail, which the
    /// record's flag tells, and that plays the failure effect. Either way the recipe is then
    /// reloaded, which sets the bought steps back to none, and the cells count the materials that
    /// remain.
    /// </summary>
    private void TakeMaking(Reply reply)
    {
        if (!reply.Ok)
        {
            GameData.ShowNotice(reply.Result);
            return;
        }
        if (reply.Record<SCRetMakeCloth>() is { flag: true } made)
            GameData.ShowItemGet(ItemDesc.Attire(made.cloth));
        else
        {
            Windows.Notice(Texts.Of(50464));
            m_Fail_Effect_Obj.Reactivate();
        }
        AttireMakeHelper.InStance.SetMakeRecipe(m_Data.nRecipeID);
        RefreshUI();
    }
}

/// <summary>A material of the recipe: its icon, what she has of it against what it needs, and a mark when short.</summary>
public sealed class Compose_Element : Component
{
    public static readonly Message<int> SetDataMessage = new(nameof(SetData));

    public static readonly Message<string> SetMaterialNumMessage = new(nameof(SetMaterialNum));

    public static readonly Message<bool> SetCoverMessage = new(nameof(SetCover));

    public static readonly Message<bool> SetInvalidMessage = new(nameof(SetInvalid));

    public int m_nID { get; private set; }
    public Picture m_Icon_Obj { get; set; } = null!;
    public Label m_Num_Label { get; set; } = null!;
    public SceneObject m_Cover_Obj { get; set; } = null!;
    public SceneObject m_Invalid_Obj { get; set; } = null!;

    [Message]
    public void SetData(int id)
    {
        m_nID = id;
        m_Icon_Obj.ShowItem(id != 0 ? ItemDesc.Material(id) : null);
    }

    [Message]
    public void SetMaterialNum(string text) => m_Num_Label.Text = text;

    [Message]
    public void SetCover(bool covered) => m_Cover_Obj.Active = covered;

    [Message]
    public void SetInvalid(bool short_) => m_Invalid_Obj.Active = short_;

    protected override void OnClick()
    {
        // An unused slot has id 0 and no template to show, so the tap does nothing and the guide
        // stays where it is.
        if (MaterialTleHelper.InStance.FindMaterialTle(m_nID) is null)
            return;
        App.Audio.Play(Sounds.Click);
        Windows.Show(MaterialInfo.Name)?.Send(MaterialInfo.SetMaterialID_2Message, m_nID);
        // Comes after the window is shown, since the guide's next step points at that window's
        // close button.
        Guide.Next(MakingGuide.Cover);
    }
}

/// <summary>The two seconds of sewing before the server is asked: the needle runs, stops, and a flash follows.</summary>
public sealed class ComposeEffectWindow : Component
{
    public const string Name = "Panel-ComposeEffect";

    /// <summary>When each stage after the first begins, in seconds.</summary>
    private static readonly float[] StageStarts = [0.5f, 1.7f, 2.0f];

    public float m_ftTime { get; private set; }
    public int m_nProgress { get; private set; } = -1;

    /// <summary>The stage reached after so many seconds.</summary>
    public static int StageAt(float elapsed) =>
        Array.FindIndex(StageStarts, start => elapsed < start) is var i and >= 0 ? i : StageStarts.Length;

    /// <summary>
    /// With progress at -1 even stage 0 counts as new, so the needle starts again on each run.
    /// </summary>
    [Message]
    public void Reset() => (m_nProgress, m_ftTime) = (-1, Now);

    /// <summary>Ends the sewing at once, as it ends by itself: the window gives way to the making, without the flash.</summary>
    public void Finish() => m_ftTime = Now - StageStarts[^1];

    protected override void OnFrame()
    {
        // At 0.3 s the stage is 0 and the needle runs; 0.5 s brings stage 1, which has no action;
        // 1.7 s stops the needle and flashes; 2.0 s ends it. Finish moves the start back by those
        // 2.0 s, so the next frame goes to the end.
        var stage = StageAt(Now - m_ftTime);
        if (stage <= m_nProgress)
            return;
        m_nProgress = stage;
        switch (stage)
        {
            case 0:
                Windows.Tell(ClothingCompose.Name, ClothingCompose.Pin_StartMessage);
                break;
            case 2:
                Windows.Tell(ClothingCompose.Name, ClothingCompose.Pin_StopMessage);
                Windows.Open(WhiteCoverWindow.Name, 1);
                break;
            // Stage 3 is reached once per run, as m_nProgress then blocks it, so one sewing posts
            // one request. The cells are refreshed again when an accepted reply comes.
            case 3:
                Windows.Hide(Name);
                Windows.Tell(ClothingCompose.Name, ClothingCompose.Clothing_MakeMessage);
                Windows.Tell(ClothingCompose.Name, ClothingCompose.RefreshUIMessage);
                break;
        }
    }
}
