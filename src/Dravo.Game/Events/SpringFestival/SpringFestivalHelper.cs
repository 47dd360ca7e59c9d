namespace Dravo.Game;

/// <summary>The spring festival: what firing costs, the suits on offer and the clothes already exchanged.</summary>
public sealed class SpringFestivalHelper : Singleton<SpringFestivalHelper>
{
    /// <summary>The firecrackers that both windows count.</summary>
    public const int Firecracker = 84;

    public int mFireOneSquibCostGem { get; private set; }
    public int mFrieAllSquibCostGem { get; private set; }

    /// <summary>By suit id, in the order the server gave.</summary>
    public OrderedDictionary<int, SpringFestSuit> mSpringPrizeCtx { get; } = [];

    /// <summary>Attire ids, so that a cloth in two suits is exchanged in both.</summary>
    public List<int> mSpringExchanged { get; } = [];

    public static int Firecrackers => MaterialDepotHelper.InStance.FindMaterial(Firecracker)?.num ?? 0;

    public void OnAskSpringFestInitialize(Action<Reply>? cb) =>
        new CSAskSpringInitialize().PostLit(
            reply =>
            {
                mSpringPrizeCtx.Clear();
                mSpringExchanged.Clear();
                (mFireOneSquibCostGem, mFrieAllSquibCostGem) = (reply.Int("ocost"), reply.Int("acost"));
                foreach (var entry in reply.List("prize"))
                {
                    var suit = new SpringFestSuit { id = entry.Int("id"), name = entry.Text("name") };
                    entry.Ints("cloth").Take(NewYear_Suit.Places).ToArray().CopyTo(suit.cloth, 0);
                    entry.Ints("cost").Take(NewYear_Suit.Places).ToArray().CopyTo(suit.cost, 0);
                    mSpringPrizeCtx.TryAdd(suit.id, suit);
                }
                mSpringExchanged.AddRange(reply.Ints("rec"));
            },
            cb
        );

    public void OnAskFireOneSquib(Action<Reply>? cb) => new CSAskSpringFireOneSquib().Post(TakeFiring, cb);

    public void OnAskFireAllSquib(Action<Reply>? cb) => new CSAskSpringFireAllSquib().Post(TakeFiring, cb);

    public void OnAskExchangeSpringPrize(int suit, int cloth, Action<Reply>? cb) =>
        new CSAskSpringExchangePrize { suit = suit, cloth = cloth }.Post(
            reply =>
            {
                mSpringExchanged.Add(cloth);
                MaterialDepotHelper.InStance.FindMaterial(reply.Int("costid"))?.num = reply.Int("costhas");
                var prize = reply.Int("prizeid");
                AttrireDepotHelper.InStance.AddCloth(prize, 1);
                AttrireDepotHelper.InStance.FindAttireInstByID(prize)?.nNum = reply.Int("prizeHas");
            },
            cb
        );

    private static void TakeFiring(Reply reply)
    {
        PlayerHelper.InStance.SetGem(reply.Int("gem"));
        if (reply.Int("item") is not 0 and var material)
            MaterialDepotHelper.InStance.AddMaterial(material, reply.Int("num"));
    }
}
