/*
 * Keeps the heroes in a dictionary by template id and their ids in a list that the scrolling
 * column indexes; ResetWindow refills both from the panel's parameter and selects the first hero.
 * A click on a card passes its hero to OnChangeSelect, and the CurrentSelectPetID setter then
 * writes her figures into the labels. The two toggles only set CurTabType, whose setter switches
 * the panels. Both setters ignore an unchanged value, so OnDisabled puts them back to neutral
 * values to make the next choice count as a change.
 */
using System.Globalization;
using Dravo.Game.Battle;
using Dravo.Game.Ui;

namespace Dravo.Game.Social;

/// <summary>
/// A friend's heroes, rebuilt here from their templates at her levels: a column of cards and, for the chosen hero, her
/// description or her statistics. The parameter is a map from template id to level.
/// </summary>
public sealed class UI_FriendTeamWindow : FreshOnShow
{
    public const string Name = "UI_FriendTeamWindow";

    /// <summary>
    /// Lies outside the two tab indexes, so the first tab chosen after it differs from the stored
    /// value and is applied.
    /// </summary>
    private const int NoTab = -1;
    private const int DescTab = 0;
    private const int AttributeTab = 1;

    private readonly Dictionary<int, Hero> mTeamDataDic = [];

    public BundlePicture mHeadIco { get; set; } = null!;
    public Label mLabelName { get; set; } = null!;
    public Label mLabelLev { get; set; } = null!;
    public Label mLabelDes { get; set; } = null!;
    public Label mLabelHP { get; set; } = null!;
    public Label mLabelAttack { get; set; } = null!;
    public Label mLabelDefense { get; set; } = null!;
    public Label mLabelCritical { get; set; } = null!;
    public Label mLabelHit { get; set; } = null!;
    public Label mLabelOppose { get; set; } = null!;
    public Label mLabelEvade { get; set; } = null!;
    public Label mLabelMove { get; set; } = null!;
    public Label mLabelSpeed { get; set; } = null!;
    public Label mLabelDistance { get; set; } = null!;
    public Label mLabelView { get; set; } = null!;
    public Label mLabelEnergy { get; set; } = null!;
    public Label mLabelCD { get; set; } = null!;
    public UIWarpContent mWarpContent { get; set; } = null!;
    public SceneObject mDescPanel { get; set; } = null!;
    public SceneObject mAttributePanel { get; set; } = null!;
    public SceneObject mTopTabButtons { get; set; } = null!;

    public List<int> mWarpContentDataList { get; } = [];

    public int CurTabType
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnCurTabTypeChanged();
        }
    } = NoTab;

    /// <summary>
    /// Holds a template id, with 0 for no choice. The labels are written inside the setter, so the
    /// hero has to be in mTeamDataDic before her id is assigned.
    /// </summary>
    public int CurrentSelectPetID
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InitCurrentSelectInfo(value);
        }
    }

    public Hero? Find(int tid) => mTeamDataDic.GetValueOrDefault(tid);

    public void OnClicked_descToggle() => CurTabType = DescTab;

    public void OnClicked_attributeToggle() => CurTabType = AttributeTab;

    public void OnChangeSelect(Hero hero) => CurrentSelectPetID = hero.tid;

    public void Close() => PanelHelper.Instance().ClosePanel(Name);

    public override void ResetWindow()
    {
        // Going through 0 matters when the same hero leads the team again: assigning 7 straight
        // over 7 would return early and leave the old level and figures on show.
        CurrentSelectPetID = 0;
        CurTabType = DescTab;
        mTeamDataDic.Clear();
        mWarpContentDataList.Clear();
        // A parameter that is null or of another type leaves the team empty. An id without a
        // template is logged and skipped, so it gets no card.
        if (GetParameter() is IReadOnlyDictionary<int, int> team)
            foreach (var (tid, level) in team)
                if (HeroHelper.InStance.GetHeroTle(tid) is { } template)
                    mTeamDataDic[tid] = Hero.InitFromMo(template, level);
                else
                    App.Log.Warning($"英雄模板数据缺失!!{tid}");
        // The ids come from the dictionary rather than the parameter, so each one in the list has
        // a hero behind it.
        mWarpContentDataList.AddRange(mTeamDataDic.Keys);
        CurrentSelectPetID = mWarpContentDataList.FirstOrDefault();
        mWarpContent.DataChange(mWarpContentDataList.Count, resetPosition: true);
    }

    protected override void OnCreated()
    {
        mWarpContent.onInitializeItem = FillCard;
        mWarpContent.Init(0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CurTabType = NoTab;
        CurrentSelectPetID = 0;
    }

    private void InitCurrentSelectInfo(int tid)
    {
        // An id without a hero, such as the 0 that clears the choice, leaves the labels untouched.
        if (Find(tid) is not { } hero)
            return;
        mLabelName.Text = hero.name;
        mLabelDes.Text = hero.des;
        mLabelLev.Text = $"{hero._lv}级";
        foreach (
            var (label, value) in new[]
            {
                (mLabelHP, hero._hp),
                (mLabelAttack, hero._atk),
                (mLabelDefense, hero._def),
                (mLabelMove, hero._mov),
                (mLabelSpeed, hero._aspd),
                (mLabelDistance, hero._adis),
                (mLabelView, hero._vdis),
                (mLabelEnergy, hero._pow),
                (mLabelCD, hero._frz),
            }
        )
            label.Text = Number(value);
        // These four are held as fractions and shown as percentages; the nine above are shown as
        // plain numbers.
        foreach (
            var (label, share) in new[]
            {
                (mLabelCritical, hero._crl),
                (mLabelHit, hero._hit),
                (mLabelOppose, hero._drl),
                (mLabelEvade, hero._mis),
            }
        )
            label.Text = Percent(share);
        mHeadIco.ShowHero(hero.icon);
    }

    /// <summary>At most 15 significant digits, so that 0.07 × 100 reads 7.</summary>
    public static string Number(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>
    /// Multiplying first and rounding in Number hides binary noise: 0.29 × 100 gives
    /// 28.999999999999996, which G15 writes as 29, so the label reads 29%.
    /// </summary>
    public static string Percent(double share) => $"{Number(share * 100)}%";

    private void OnCurTabTypeChanged() => SocialTabs.Show(mTopTabButtons, CurTabType, mDescPanel, mAttributePanel);

    private void FillCard(SceneObject item, int index)
    {
        // A recycled cell keeps its card component, so one is added only on the first fill.
        var card = item.Find<UI_FriendTeamElement>() ?? item.Add<UI_FriendTeamElement>();
        card.OnChangeSelect = OnChangeSelect;
        if (index >= 0 && index < mWarpContentDataList.Count && Find(mWarpContentDataList[index]) is { } hero)
            card.SetData(hero, hero.tid == CurrentSelectPetID);
    }
}

/// <summary>One hero's card: her picture and her level.</summary>
public sealed class UI_FriendTeamElement : Component
{
    public BundlePicture mIcon { get; set; } = null!;
    public Label mLevelText { get; set; } = null!;
    public Hero? mData { get; private set; }
    public Action<Hero>? OnChangeSelect { get; set; }

    public void SetData(Hero hero, bool selected)
    {
        mData = hero;
        mIcon.ShowHero(hero.icon);
        mLevelText.Text = $"{hero._lv}";
    }

    public void OnClicked()
    {
        if (mData is { } hero)
            OnChangeSelect?.Invoke(hero);
    }
}
