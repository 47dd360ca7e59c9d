namespace Dravo.Game.Shell;

/// <summary>The grade of a mission or contest score.</summary>
public enum EMissionEvaLV
{
    EMISSIONEVA_LV_NONE,
    EMISSIONEVA_LV_F,
    EMISSIONEVA_LV_C,
    EMISSIONEVA_LV_B,
    EMISSIONEVA_LV_A,
    EMISSIONEVA_LV_S,
    EMISSIONEVA_LV_SS,
    EMISSIONEVA_LV_SSS,
    EMISSIONEVA_LV_AUTOMAX,
}
