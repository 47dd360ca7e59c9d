/*
 * Runs the computer's side of a match. OnStart builds the army from her heroes, places the red
 * camp and picks a first hero; OnFrame then refills energy, counts down that hero's wait, sends it
 * if the energy suffices, and picks the next. mActive and mEle live in a shared Switch, and must
 * be set before OnStart, which reads them to build the army.
 */
using Dravo.Game.Shell;

namespace Dravo.Game.Battle;

/// <summary>Plays the red side against a player whom no one else met: an army mirroring hers, sent as energy allows.</summary>
public sealed class AIManager : Component
{
    public const float SpawnLine = 7;
    public const float SpawnHalfWidth = 2;

    private const float MaxPower = 10;
    /// <summary>
    /// An empty store takes 20 seconds to fill to 10; the match starts with it full.
    /// </summary>
    private const float PowerPerSecond = 0.5f;
    private const float Never = 1e8f;
    private const string KeptFromComputer = "super";

    /// <summary>Whether the match is against the computer.</summary>
    public static bool mActive
    {
        get => App.Shared<Switch>().Active;
        set => App.Shared<Switch>().Active = value;
    }

    /// <summary>The computer's element.</summary>
    public static int mEle
    {
        get => App.Shared<Switch>().Element;
        set => App.Shared<Switch>().Element = value;
    }

    public float mTime { get; private set; }
    public Hero? mHero { get; private set; }
    public List<Hero> mArmy { get; } = [];
    public float mCurPower { get; private set; } = MaxPower;
    public float mMaxPower => MaxPower;

    protected override void OnStart()
    {
        if (!mActive)
            return;
        CreateAIArmy();
        var at = GameUtils.StrToVec3(GlobalParas.InStance.EnemyBossPosition);
        RoleManager.Instance?.CreateCamp(at, Turned, E_Camp.Red);
        RanNextAIRole();
    }

    protected override void OnFrame()
    {
        // Stops the energy as well as the countdown once the game is over.
        if (!mActive || BattleOptionHelper.InStance.GAME_OVER)
            return;
        if (mCurPower < mMaxPower)
            mCurPower = Math.Clamp(mCurPower + DeltaTime * PowerPerSecond, 0, mMaxPower);
        mTime -= DeltaTime;
        if (mTime > 0)
            return;
        // A hero that costs too much is dropped, not waited for: with 4 energy and a cost of 5
        // nothing is sent, and a new pick starts its own wait.
        if (mHero is not null && mHero._pow <= mCurPower)
        {
            CreateAIRole(mHero.tid, mHero._lv);
            mCurPower = Math.Clamp(mCurPower - (float)mHero._pow, 0, mMaxPower);
        }
        RanNextAIRole();
    }

    private static Quaternion Turned => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    private void CreateAIArmy()
    {
        var heroes = HeroHelper.InStance;
        foreach (var owned in heroes.GetAllHeros().Values)
        {
            // Keeps the last three digits of her hero's tid and swaps in the computer's element:
            // 11007 with element 3 gives 3000 + 10000 + 7 = 13007.
            var tid = mEle * 1000 + 10000 + owned.tid % 1000;
            // Heroes without a template, of type 0 or marked "super" are left out, so the army can
            // be smaller than hers, or empty.
            if (heroes.GetHeroTle(tid) is { type: not 0 } template && template.etc != KeptFromComputer)
                mArmy.Add(Hero.InitFromMo(template, owned._lv));
        }
    }

    private void RanNextAIRole()
    {
        if (mArmy.Count == 0)
        {
            // With no army the wait is put out of reach, so OnFrame does not come back here every
            // frame.
            mTime = Never;
            return;
        }
        mHero = mArmy[App.Random.Range(0, mArmy.Count)];
        // The wait belongs to the hero about to be sent, not to the one just sent.
        mTime = (float)mHero._frz;
    }

    private void CreateAIRole(int tid, int lv)
    {
        // Spread across x from -2 to 2, on the fixed line z = 7.
        var x = App.Random.Range(-SpawnHalfWidth, SpawnHalfWidth);
        RoleManager.Instance?.CreateRole(tid, new Vector3(x, 0, SpawnLine), Turned, E_Camp.Red, true, false, lv);
    }

    private sealed class Switch
    {
        public bool Active { get; set; }
        public int Element { get; set; } = 3;
    }
}
