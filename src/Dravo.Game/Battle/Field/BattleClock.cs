using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

/// <summary>
/// The battle's time and the player's energy. The time counts down from the total on the clock of the world, from the
/// moment the battle began: against a player the room gives that moment to both, so that a stalled game does not
/// fall behind; it turns on double speed near the end, which only doubles the energy's rate, and ends the battle at
/// 0. The energy fills in fixed steps. The battle panels show both.
/// </summary>
public sealed class BattleClock : Component
{
    public const string TimeoutReason = "战斗超时!!";

    /// <summary>Shown for the time while the other player's castle is still on its way.</summary>
    public const string WaitingText = "等待对手";

    /// <summary>When the battle began, on this client's clock of the world; null before.</summary>
    private DateTimeOffset? began;

    public static BattleClock? Current => Placement<BattleClock>.Current;

    /// <summary>Seconds left.</summary>
    public float battleTime { get; private set; }

    public float mResNum { get; private set; }

    public static int EnergyMax => GlobalParas.InStance.EnergyMaxNum;

    /// <summary>
    /// Whether the battle has yet to begin: in a match against a player, the other client enters the battle a moment
    /// after this one, and the time runs, and cards are played, only once the room has seen both castles stand.
    /// </summary>
    public bool IsWaiting => began is null;

    /// <summary>What the time label shows: whole seconds left, rounded up.</summary>
    public string TimeText =>
        IsWaiting ? WaitingText : GameUtils.SecondsToStrTime((int)MathF.Ceiling(Math.Max(0, battleTime)));

    /// <summary>Whole units of energy, as the label shows them.</summary>
    public int WholeEnergy => (int)MathF.Floor(mResNum);

    /// <summary>Spends energy on a card dropped on the field; false, spending nothing, when there is too little.</summary>
    public bool Spend(float cost, Func<bool> deploy)
    {
        if (IsWaiting || BattleNet.Current?.IsSelfAway == true || mResNum < cost || !deploy())
            return false;
        mResNum = Math.Clamp(mResNum - cost, 0, EnergyMax);
        return true;
    }

    protected override void OnCreated() => Placement<BattleClock>.Current = this;

    /// <summary>The battle began <paramref name="elapsed"/> seconds ago; told again, as after a broken connection, it sets the time right.</summary>
    public void Begin(double elapsed)
    {
        began = App.Clock.UtcNow - TimeSpan.FromSeconds(Math.Max(0, elapsed));
        Count();
    }

    protected override void OnStart()
    {
        battleTime = GlobalParas.InStance.BattleTotalTime;
        mResNum = EnergyMax;
        if (!BattleAdapter.AgainstPlayer)
            Begin(0);
    }

    protected override void OnFixedStep()
    {
        var flags = BattleOptionHelper.InStance;
        if (flags.GAME_OVER || IsWaiting)
            return;
        Count();
        if (!flags.GAME_ADDSPEED && battleTime <= GlobalParas.InStance.SpeedUpNodeTime)
            flags.BattleAddSpeed();
        FillEnergy(flags.GAME_ADDSPEED);
        if (battleTime > 0)
            return;
        Enabled = false;
        BattleAdapter.Instance?.GameOver(EBattleRet.Timeout, TimeoutReason);
    }

    private void Count()
    {
        if (began is { } start)
            battleTime = Math.Max(
                0,
                GlobalParas.InStance.BattleTotalTime - (float)(App.Clock.UtcNow - start).TotalSeconds
            );
    }

    private void FillEnergy(bool doubled)
    {
        if (mResNum >= EnergyMax)
            return;
        var unitTime = doubled ? GlobalParas.InStance.EnergyUnitUpTime : GlobalParas.InStance.EnergyUnitTime;
        mResNum = Math.Clamp(mResNum + Clock.FixedStep / unitTime, 0, EnergyMax);
    }
}
