namespace Dravo.Protocol;

// The friend service. Its failures show nothing: the screen that asked stays as it was.

public sealed class CSAsk_SendInvitationToStranger()
    : PlayerRequest<SCRet_SendInvitationToStranger>(9925, 7503, Traits.FailsSilently)
{
    /// <summary>Account ids joined by ",".</summary>
    public string targetUIDList = "";

    [MayBeLeftOut]
    public int zoneid = 1;
}

public sealed class SCRet_SendInvitationToStranger() : ResultRecord(9926)
{
    public List<FriendApplied> applied = [];
}

public sealed class CSAsk_AgreeToFriends() : PlayerRequest<SCRet_AgreeToFriends>(9926, 7504, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;
    public string targetUIDList = "";
}

public sealed class SCRet_AgreeToFriends() : ResultRecord(9927);

public sealed class CSAsk_RefusedStranger() : PlayerRequest<SCRet_RefusedStranger>(9927, 7505, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;
    public string targetUIDList = "";
}

public sealed class SCRet_RefusedStranger() : ResultRecord(9928);

public sealed class CSAsk_DeleteFriends() : PlayerRequest<SCRet_DeleteFriends>(9928, 7506, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;
    public string targetUID = "";
}

public sealed class SCRet_DeleteFriends() : ResultRecord(9929);

public sealed class CSAsk_QueryOthersInviteMeMessage()
    : PlayerRequest<SCRet_QueryOthersInviteMeMessage>(9929, 7507, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;
}

public sealed class SCRet_QueryOthersInviteMeMessage() : ResultRecord(9930)
{
    public List<FriendInfoModel> fList = [];
}

public sealed class CSAsk_QueryMyFriends() : PlayerRequest<SCRet_QueryMyFriends>(9930, 7502, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;
}

public sealed class SCRet_QueryMyFriends() : ResultRecord(9931)
{
    public List<FriendInfoModel> fList = [];
    public FriendPowerInfo powerInfo = new();
}

public sealed class CSAsk_SearchStranger() : PlayerRequest<SCRet_SearchStranger>(9934, 7500, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;
    public string filter = "";
    public int pageId;
}

public sealed class SCRet_SearchStranger() : ResultRecord(9935)
{
    public List<FriendInfoModel> fList = [];
    public List<FriendApplied> applied = [];
}

public sealed class CSAsk_SystemProvideStrangerList()
    : PlayerRequest<SCRet_SystemProvideStrangerList>(9935, 7501, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;

    /// <summary>Always empty.</summary>
    public string filter = "";
    public int pageId;
}

public sealed class SCRet_SystemProvideStrangerList() : ResultRecord(9936)
{
    public List<FriendInfoModel> fList = [];
    public List<FriendApplied> applied = [];
}

public sealed class CSAsk_ClearGiftsFromFriend()
    : PlayerRequest<SCRet_ClearGiftsFromFriend>(9937, 7513, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;
    public string targetUIDList = "";
}

/// <summary>What is left of the day's gifts once some are taken, received or cleared.</summary>
public abstract class FriendGiftsTaken(int op) : ResultRecord(op)
{
    public int receiveNum;
    public List<string> receivePowerList = [];
}

public sealed class SCRet_ClearGiftsFromFriend() : FriendGiftsTaken(9938);

public sealed class CSAsk_ReceiveGiftFromFriend()
    : PlayerRequest<SCRet_ReceiveGiftFromFriend>(9938, 7512, Traits.FailsSilently | Traits.ChangesPlayer)
{
    [MayBeLeftOut]
    public int zoneid = 1;
    public string targetUIDList = "";
}

public sealed class SCRet_ReceiveGiftFromFriend() : FriendGiftsTaken(9939)
{
    /// <summary>Her power after receiving.</summary>
    public int power;
}

public sealed class CSAsk_SendGiftToMyFriends()
    : PlayerRequest<SCRet_SendGiftToMyFriends>(9939, 7511, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;
    public string targetUIDList = "";
}

public sealed class SCRet_SendGiftToMyFriends() : ResultRecord(9940)
{
    public List<string> presentedList = [];
}

public sealed class CSAsk_QueryStrengerDress()
    : PlayerRequest<SCRet_QueryStrengerDress>(9940, 7514, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;
    public string targetUID = "";
}

public sealed class SCRet_QueryStrengerDress() : ResultRecord(9941)
{
    public FriendRoleEx roleEx = new();
    public List<FriendFighter> fight = [];
}

public sealed class CSAsk_CheckUnduckMessage()
    : PlayerRequest<SCRet_CheckUnduckMessage>(9941, 6116, Traits.FailsSilently)
{
    [MayBeLeftOut]
    public int zoneid = 1;
}

public sealed class SCRet_CheckUnduckMessage() : ResultRecord(9942);

/// <summary>A stranger the player has invited, with the text that went with it.</summary>
public sealed class FriendApplied
{
    public string uid = "";
    public string content = "";
}

/// <summary>The day's power gifts, as the server counts them.</summary>
public sealed class FriendPowerInfo
{
    /// <summary>Power received from friends today.</summary>
    public int receiveNum;

    /// <summary>Friends she has given a gift today.</summary>
    public List<string> presentedList = [];

    /// <summary>Friends whose gift waits for her.</summary>
    public List<string> receivePowerList = [];
}

/// <summary>Another player's looks: the avatar strings hold 15 clothing slots, then eye, mouth and tattoo.</summary>
public sealed class FriendRoleEx
{
    public int avtEye;
    public int avtMouth;
    public int avtAdorn;

    /// <summary>Empty when she wears nothing worth showing.</summary>
    public string cloth = "";
    public string color = "";
    public int background;
}

/// <summary>One hero of another player's team.</summary>
public sealed class FriendFighter
{
    /// <summary>The hero's template id.</summary>
    public int fightId;
    public int level;
}

/// <summary>
/// One player's profile as the friend lists deliver it. Every key is always sent; the private ones (address,
/// platform, currencies) are sent empty, since they belong to nobody else.
/// </summary>
public sealed class FriendInfoModel
{
    public string oid = "";
    public string nick = "";
    public int level;
    public int exp;
    public int expmax;
    public string platInfo = "";
    public string ip = "";
    public int area;
    public int gold;
    public int gem;
    public int dust;
    public int item1;
    public int item2;
    public int item3;
    public int battleCount;
    public int power;
    public int powerts;
    public int maxpower;
    public string title = "";
    public int vip;
    public int tslogin;

    /// <summary>Unix time of her last request, in seconds.</summary>
    public int tsreq;
    public int tspower;
    public string ver = "";
    public int tsCreateHero;
    public int tsVipUpdate;

    /// <summary>How close a friend is to the asker: the gifts the two have given each other. 0 for anyone else.</summary>
    public int intimacy;
}
