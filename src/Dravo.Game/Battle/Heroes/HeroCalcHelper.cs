namespace Dravo.Game.Battle;

public enum EAttackHurtEffect
{
    None,
    Comm,
    Critical,
    Miss,
}

/// <summary>The arithmetic of statistics and of a hit.</summary>
public static class HeroCalcHelper
{
    private const double DefenceWeight = 8;
    private const double CriticalFactor = 2;
    private const double LeastChance = 0.01;
    private const double LeastDamage = 0.01;

    /// <summary>"a,b,c" is a + b·n² + c·n after n level-ups; a shorter formula is its first number. A malformed one is 0.</summary>
    public static double CalcPropertyVal(string strProperty, int lv)
    {
        try
        {
            var (parts, n) = (strProperty.Split(','), lv - 1);
            return parts is [var a, var b, var c, ..]
                ? double.Parse(a) + n * (n * double.Parse(b)) + n * double.Parse(c)
                : double.Parse(parts[0]);
        }
        catch (FormatException error)
        {
            App.Log.Error($"[Hero]::模板属性系列化有误!!{error.Message}");
            return 0;
        }
    }

    /// <summary>A text's first number; like a formula it is logged and counts as 0 when malformed.</summary>
    public static double Number(string text) => CalcPropertyVal(text, lv: 1);

    public static double CalcAttackHurt(Hero atk, Hero def, out EAttackHurtEffect effect)
    {
        if (!Happens(atk._hit - def._mis))
        {
            effect = EAttackHurtEffect.Miss;
            return 0;
        }

        var damage = atk._atk * atk._atk / (atk._atk + def._def * DefenceWeight);
        damage *= EleHelper.InStance.GetPKParas(atk.ele, def.ele);
        effect = EAttackHurtEffect.Comm;
        if (Happens(atk._crl - def._drl))
            (effect, damage) = (EAttackHurtEffect.Critical, damage * CriticalFactor);
        if (double.IsNaN(damage) || damage < LeastDamage)
            (effect, damage) = (EAttackHurtEffect.None, 0);
        return damage;
    }

    /// <summary>The die has 99 sides, so 99% is a certainty.</summary>
    private static bool Happens(double chance) =>
        chance >= LeastChance && App.Random.Range(1, 100) <= (int)(chance * 100);
}
