namespace Dravo.Server;

/// <summary>The codes this server answers with; the client has a notice for each.</summary>
internal enum ResultCode
{
    Failed = 1,
    Ok = 2,
    InvalidParameter = 3,
    InternalError = 4,
    ClientTooOld = 5,
    PatchDue = 6,
    NameNeeded = 7,
    NameFormat = 8,
    NameLength = 9,
    NameTaken = 10,
    InvalidUid = 11,
    ActivityNotRunning = 12,
    InvalidMission = 17,
    NoSuchPrize = 24,
    NoSuchGoods = 39,
    NotAllowed = 40,
    NotEnoughGold = 54,
    NotEnoughGems = 55,
    NotEnoughPower = 56,
    NotEnoughStars = 57,
    RoomNotOwned = 71,
    InvalidRoom = 72,
    GroupBuyTaken = 74,
    DailyPowerTaken = 75,
    PaidTooLittle = 83,
    AlreadyClaimed = 84,
    ClothAtTopLevel = 85,
    ClothOrStonesMissing = 86,
    ColorLocked = 87,
    ElementAlreadyChosen = 89,
    InvalidElement = 90,
    NoSuchHero = 91,
    NotEnoughDust = 92,

    /// <summary>The words are in the reply's "log".</summary>
    ServerText = 1111,
    IllegalMessage = 2008,

    /// <summary>The request lacks a key of the player it names; the client sends her back to the log-in.</summary>
    NotLoggedIn = 2009,
    UnknownCommand = 2011,
}
