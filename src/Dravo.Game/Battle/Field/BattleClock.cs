using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// The battle's time and the player's energy, in fixed steps. The time counts down from the total, turns on double
/// speed near the end, which only doubles the energy's rate, and ends the battle at 0. The battle panels show both.
/// </summary>
public sealed class BattleClock : Component
{
    public const string TimeoutReason = "战斗超时!!";

    /// <summary>Shown for the time while the other player's castle is still on its way.</summary>
    public const string WaitingText = "等待对手";

    /// <summary>The longest that a match against a player waits for the other's castle before its time runs anyway.</summary>
    private const float ArrivalPatience = 10;

    private float waited;

    public static BattleClock? Current => Placement<BattleClock>.Current;

    /// <summary>Seconds left.</summary>
    public float battleTime { get; private set; }

    public float mResNum { get; private set; }

    public static int EnergyMax => GlobalParas.InStance.EnergyMaxNum;

    /// <summary>
    /// Whether the battle has yet to begin: in a match against a player, the other client enters the battle a moment
    /// after this one, and the time runs, and cards are played, only once its castle stands on the field.
    /// </summary>
    public bool IsWaiting { get; private set; }

    /// <summary>What the time label shows: whole seconds left, rounded up.</summary>
    public string TimeText =>
        IsWaiting ? WaitingText : GameUtils.SecondsToStrTime((int)MathF.Ceiling(Math.Max(0, battleTime)));

    /// <summary>Whole units of energy, as the label shows them.</summary>
    public int WholeEnergy => (int)MathF.Floor(mResNum);

    /// <summary>Spends energy on a card dropped on the field; false, spending nothing, when there is too little.</summary>
    public bool Spend(float cost, Func<bool> deploy)
    {
        if (IsWaiting || mResNum < cost || !deploy())
            return false;
        mResNum = Math.Clamp(mResNum - cost, 0, EnergyMax);
        return true;
    }

    protected override void OnCreated() => Placement<BattleClock>.Current = this;

    protected override void OnStart()
    {
        battleTime = GlobalParas.InStance.BattleTotalTime;
        mResNum = EnergyMax;
        IsWaiting = WaitsForOpponent();
    }

    protected override void OnFixedStep()
    {
        var flags = BattleOptionHelper.InStance;
        if (flags.GAME_OVER || (IsWaiting = WaitsForOpponent()))
            return;
        if (!flags.GAME_ADDSPEED && battleTime <= GlobalParas.InStance.SpeedUpNodeTime)
            flags.BattleAddSpeed();
        FillEnergy(flags.GAME_ADDSPEED);
        if (battleTime > 0)
            battleTime -= Clock.FixedStep;
        if (battleTime > 0)
            return;
        Enabled = false;
        BattleAdapter.Instance?.GameOver(EBattleRet.Timeout, TimeoutReason);
    }

    private bool WaitsForOpponent()
    {
        if (AIManager.mActive || RoomConnect.Link?.Room is null || BattleDataHelper.InStance.redHero.Exists())
            return false;
        waited += Clock.FixedStep;
        return waited < ArrivalPatience;
    }

    private void FillEnergy(bool doubled)
    {
        if (mResNum >= EnergyMax)
            return;
        var unitTime = doubled ? GlobalParas.InStance.EnergyUnitUpTime : GlobalParas.InStance.EnergyUnitTime;
        mResNum = Math.Clamp(mResNum + Clock.FixedStep / unitTime, 0, EnergyMax);
    }
}
