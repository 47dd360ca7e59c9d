namespace Dravo.Game.Shell;

/// <summary>What the player did. An event carries two integers, named here where they are not both 0.</summary>
public enum EGameActionDefine
{
    EACTION_EVENT_ACTIVE = 1,

    /// <summary>Mission id and score.</summary>
    EACTION_EVENT_MAPMISSION_FINISH = 2,

    /// <summary>Item id and count.</summary>
    EACTION_EVENT_NPCSHOP_ITEMSALED = 3,

    /// <summary>Gold earned.</summary>
    EACTION_EVENT_NPCSHOP_SALEDMONEY = 4,

    /// <summary>Street and number of draws.</summary>
    EACTION_EVENT_BSTREET_EXPLORE = 5,

    /// <summary>Material id and count.</summary>
    EACTION_EVENT_MATERIALDEPOT_NEWMATERIAL = 6,
    EACTION_EVENT_DAILYSALEMISSION_COMPLETE = 7,

    /// <summary>The order's parameter.</summary>
    EACTION_EVENT_ORDERMISSION_COMPLETE = 8,

    /// <summary>Attire id and count.</summary>
    EACTION_EVENT_CLOTHDEPOT_NEWCLOTH = 9,

    /// <summary>Recipe id and result.</summary>
    EACTION_EVENT_CLOTHEMAKE_COMPLETE = 10,

    /// <summary>The challenge's parameter.</summary>
    EACTION_EVENT_CHALLEAGE_COMPLETE = 11,
    EACTION_EVENT_HEARTARENA_JOIN = 12,
    EACTION_EVENT_HEARTARENA_COMPLETE = 13,

    /// <summary>Wins.</summary>
    EACTION_EVENT_HEARTARENA_GETPRIZE = 14,
    EACTION_EVENT_SHARE_COMPLETE = 15,
    EACTION_EVENT_MAGICROOM_MICOMPLETE = 16,
    EACTION_EVENT_MAGICROOM_MECOMPLETE = 17,
    EACTION_EVENT_MAGICROOM_HACOMPLETE = 18,
    EACTION_EVENT_BEAUTYCONTEST_JOINCOMPLETE = 19,
    EACTION_EVENT_BEAUTYCONTEST_RATERCOMPLETE = 20,
    EACTION_EVENT_FLASHING_JOINCOMPLETE = 21,
    EACTION_EVENT_BEAUTYCOMPETITION_COMPLETE = 22,
    EACTION_SUITHONOR_STATUSCHANGED = 23,

    /// <summary>Achievement id.</summary>
    EACTION_ACHIEVE_ACTIVE = 24,
    EACTION_DAILYEXCHANGE_COMPLETE = 25,
    EACTION_CLOTHSALE_STATUSCHANGED = 26,

    /// <summary>Option index and its progress.</summary>
    EACTION_ENLIVEN_STATUSCHANGED = 27,

    /// <summary>Power and its maximum.</summary>
    EACTION_LADIES_POWERRECOVER = 28,
    EACTION_LADIES_CLOTH_MAXOVER = 29,
    EACTION_LADIES_MATERIAL_MAXOVER = 30,

    /// <summary>The number of slots, not an event.</summary>
    EACTION_AUTOMAX = 31,
}
