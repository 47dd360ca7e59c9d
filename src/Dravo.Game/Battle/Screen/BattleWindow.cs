using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// The first battle screen, kept beside the one the battle opens: no road opens it. Its energy fills by itself; five
/// practice cards fly into their places; a card picked with <see cref="SelectOne"/> is placed where the field is
/// tapped. Dragging a card only shows the ghost, and pays.
/// </summary>
public sealed class BattleWindow : Component
{
    [Kept(KeptFor.Screen)]
    public const string Name = "BattleWindow";
    public const int Cards = 5;
    public const int Places = 4;
    public const int Icons = 9;

    private const float EnergyPerSecond = 0.5f;
    private const float FlySeconds = 0.2f;
    private const float RayReach = 100;
    private const float NearestDrop = -8;

    /// <summary>How far behind the line a tapped hero must stand.</summary>
    private const float LineRoom = 1;

    public BattleAdapter? mBattleAdapter { get; private set; }
    public float mResNum { get; private set; }
    public float mResMax { get; } = 10;
    public SceneObject mBottomObj { get; set; } = null!;
    public Picture mResFG { get; set; } = null!;
    public Label mTextResNum { get; set; } = null!;
    public List<BattleWindowHeroElement> mElementList { get; } = [];
    public SceneObject mGroupObj { get; set; } = null!;
    public SceneObject mStartPos { get; set; } = null!;
    public List<SceneObject> mPosList { get; } = [];
    public SceneObject mPrefab { get; set; } = null!;

    /// <summary>The heroes, by template, whose pictures a card may show.</summary>
    public List<int> mIconResList { get; } = [];
    public int mSelectIndex { get; private set; } = -1;
    public SceneObject? mGameOverBG { get; set; }

    /// <summary>Pays a card's cost and picks it, when the energy covers it.</summary>
    [Kept(KeptFor.Interface)]
    public void SelectOne(int index, float cost)
    {
        if (Pay(cost))
            mSelectIndex = index;
    }

    public bool Covers(float cost) => mResNum >= cost;

    /// <summary>The energy full at once, as it stands when it has filled by itself.</summary>
    public void FillEnergy() => mResNum = mResMax;

    public bool Pay(float cost)
    {
        if (!Covers(cost))
            return false;
        mResNum = Maths.Clamp(mResNum - cost, 0, mResMax);
        return true;
    }

    public void BG_Click() => App.Scenes.Load(SceneIndex.Loading);

    protected override void OnStart()
    {
        mBattleAdapter = BattleAdapter.Instance;
        var heroes = HeroPieces.Elements.SelectMany(element => HeroHelper.InStance.GetTidsByEle(element.Id));
        mIconResList.AddRange(heroes.Take(Icons));
    }

    protected override void OnEnabled() => After(0, CreateCards);

    protected override void OnDisabled()
    {
        mElementList.ForEach(card => card.Owner.Destroy());
        mElementList.Clear();
    }

    protected override void OnFrame()
    {
        mResNum = Maths.Clamp(mResNum + EnergyPerSecond * DeltaTime, 0, mResMax);
        mResFG.FillAmount = mResNum / mResMax;
        var shown = $"{(int)mResNum}";
        if (mTextResNum.Text != shown)
            mTextResNum.Text = shown;
        if (App.Input.PointerReleased && mSelectIndex >= 0)
            PlaceSelected(App.Input.PointerPosition);
    }

    private void CreateCards()
    {
        for (var i = 0; i < Cards; i++)
        {
            var copy = mPrefab.Copy(mGroupObj);
            (copy.Name, copy.LocalPosition, copy.Active) = ($"card{i}", mStartPos.LocalPosition, true);
            var card = copy.Add<BattleWindowHeroElement>();
            var tid = mIconResList.Count > 0 ? App.Random.Pick(mIconResList) : 0;
            card.Init(this, i, new BattleHeroVo(tid), cost: i + 1);
            if (i < mPosList.Count)
                FlyTo(copy, mPosList[i].LocalPosition);
            mElementList.Add(card);
        }
    }

    /// <summary>The card is where it lands at once; only its drawing flies there.</summary>
    private static void FlyTo(SceneObject card, Vector3 place)
    {
        var from = card.LocalPosition - place;
        card.LocalPosition = place;
        card.Add<Animator>().WithDefault("fly", Motion.From(Pose.Of(x: from.X, y: from.Y), FlySeconds, Ease.OutSine));
    }

    /// <summary>The tapped point of the field, behind the line, gets the picked card's hero.</summary>
    private void PlaceSelected(Vector2 pointer)
    {
        var (camera, ui) = (mBattleAdapter?.mCamera, mBattleAdapter?.uiCamera);
        if (
            camera is null
            || ui is not null && App.Physics.Raycast(ui.ToRay(pointer), RayReach, BattleLayers.Ui) is not null
        )
            return;
        if (App.Physics.Raycast(camera.ToRay(pointer), RayReach, BattleLayers.Map) is not { } hit)
            return;
        var line = (BuoyCtrl.Current?.GetPosZ() ?? hit.Point.Z) - LineRoom;
        var at = hit.Point with { Z = Maths.Clamp(hit.Point.Z, NearestDrop, Math.Max(NearestDrop, line)) };
        var card = BattleDataHelper.InStance.GetBattleHeroInfoVo().heroList.ElementAtOrDefault(mSelectIndex);
        if (card?.isUnLock == true)
            RoleManager.Instance?.CreateRole(card.iid, at, Quaternion.Identity, E_Camp.Blue, true, false, 1);
        mSelectIndex = -1;
    }
}

/// <summary>A practice card of <see cref="BattleWindow"/>: a picture, a cost and a cool-down that runs out in 2 s.</summary>
public sealed class BattleWindowHeroElement : Component
{
    private const float CoolingPerSecond = 0.5f;
    private const float Ready = 0.01f;

    private BattleWindow mRoot = null!;
    private Picture cooling = null!;
    private bool mDragStatus;

    public int mIndex { get; private set; }
    public int mCost { get; private set; }
    public float mCD { get; private set; } = 1;
    public BattleHeroVo Hero { get; private set; } = null!;

    public void Init(BattleWindow root, int index, BattleHeroVo hero, int cost)
    {
        (mRoot, mIndex, mCost, Hero) = (root, index, cost, hero);
        Owner.Child("bg/icon").Get<BundlePicture>().ShowHero(hero.icon);
        cooling = Owner.Child("bg/cd").Get<Picture>();
        Owner.Child("useNum").Get<Label>().Text = $"{cost:f0}";
        var drag = EventTriggerListener.Get(Owner.Child("bg"));
        (drag.onBeginDrag, drag.onDrag, drag.onEndDrag) = (_ => BeginDrag(), _ => Drag(), _ => EndDrag());
    }

    protected override void OnFrame()
    {
        mCD = Math.Max(0, mCD - CoolingPerSecond * DeltaTime);
        cooling.FillAmount = mCD;
    }

    private void BeginDrag()
    {
        if (mCD > Ready || !mRoot.Covers(mCost))
            return;
        mDragStatus = true;
        mRoot.mBattleAdapter?.DragStartEvent(Hero);
    }

    private void Drag()
    {
        if (mDragStatus)
            mRoot.mBattleAdapter?.DragEvent(App.Input.PointerPosition);
    }

    private void EndDrag()
    {
        if (!mDragStatus)
            return;
        mRoot.Pay(mCost);
        mRoot.mBattleAdapter?.PutGhostAway();
        (mDragStatus, mCD) = (false, 1);
    }
}
