namespace Dravo.Protocol;

public sealed class CSAskFightResult() : Request<AnyReply>(5250, 7301)
{
    public int win;
    public string? oid;
}

public sealed class CSAskFightStart() : Request<AnyReply>(5251, 7302)
{
    public string? oid;
}

public sealed class CSAskFightRecords() : Request<AnyReply>(5252, 7303);

public sealed class CSAskLevelRink() : Request<AnyReply>(5253, 7304);

public sealed class CSAskChooseEle() : Request<AnyReply>(5254, 7401, Traits.ChangesPlayer)
{
    public int ele;
}

public sealed class CSAskUnlockHero() : Request<AnyReply>(5255, 7402, Traits.ChangesPlayer)
{
    public int tid;
}

public sealed class CSAskUpgradeHero() : Request<AnyReply>(5256, 7403, Traits.ChangesPlayer)
{
    public int iid;
}

public sealed class CSAskExchangeMainEle() : Request<AnyReply>(5257, 7404, Traits.ChangesPlayer)
{
    public int ele;
}
