using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Shop;

/// <summary>
/// The making of the recipe on show: the bought steps of odds and the gold they cost. A raise and a lowering move
/// the odds by the same step, so that a step count always reads as one rate.
/// </summary>
public sealed class AttireMakeHelper : Singleton<AttireMakeHelper>
{
    public const int StepPoints = 5;
    public const int Certain = 100;
    private const int FirstStepGold = 280;

    public int mRecipeID { get; private set; }
    public int mMakeOdds { get; private set; }
    public int mPayCount { get; private set; }
    public int mMakeMoney { get; private set; }
    public int mVipLucky { get; private set; }
    public int mRecipeLucky { get; private set; }

    private RecipeTle? Recipe => RecipeHelper.InStance.FindRecipe(mRecipeID);

    /// <summary>What n bought steps add to a recipe's price: 280 for the first, doubling with each.</summary>
    public static int CalPayoddsMoney(int n) => n <= 0 ? 0 : FirstStepGold << (n - 1);

    public void SetMakeRecipe(int id)
    {
        if (id == 0)
        {
            App.Log.Error("合成配方ID为0");
            return;
        }
        mRecipeID = id;
        if (Recipe is not { } recipe)
        {
            App.Log.Error($"无法查找到配方数据,id:{id}");
            return;
        }
        mVipLucky = VipInfoHelper.InStance.GetVipPrivilege(PlayerHelper.InStance.mVipLev)?.mClothMake ?? 0;
        (mPayCount, mMakeMoney) = (0, recipe.nNeedMoney);
        Recount(recipe);
    }

    /// <summary>Buys a step of odds or gives one back; false when that is not possible or not affordable.</summary>
    public bool ModifyMakeOdds(bool inc)
    {
        if (Recipe is not { } recipe)
            return false;
        if (inc && mRecipeLucky >= Certain - mVipLucky)
            return false;
        var steps = mPayCount + (inc ? 1 : -1);
        if (steps < 0)
            return false;
        var cost = recipe.nNeedMoney + CalPayoddsMoney(steps);
        if (PlayerHelper.InStance.GetMoney() < cost)
            return false;
        (mMakeMoney, mPayCount) = (cost, steps);
        Recount(recipe);
        return true;
    }

    [Kept(KeptFor.Interface)]
    public bool CanMake() =>
        Recipe is { } recipe
        && PlayerHelper.InStance.GetMoney() >= mMakeMoney
        && recipe.Stuff.All(stuff => Owned(stuff.Id) >= stuff.Count);

    public void OnAskMakeCloth(Action<Reply>? cb) =>
        new CSAskMakeCloth { recipe = mRecipeID, lucky = mPayCount }.Post(cb: reply =>
        {
            if (reply.Ok)
                TakeMaking(reply);
            cb?.Invoke(reply);
            SetMakeRecipe(mRecipeID);
        });

    public void Clear() => (mRecipeID, mMakeOdds, mPayCount, mMakeMoney, mVipLucky, mRecipeLucky) = (0, 0, 0, 0, 0, 0);

    public static int Owned(int material) => MaterialDepotHelper.InStance.FindMaterial(material)?.num ?? 0;

    private void Recount(RecipeTle recipe)
    {
        mRecipeLucky = Math.Min(Certain - mVipLucky, recipe.nLucky + StepPoints * mPayCount);
        mMakeOdds = Math.Min(Certain, mVipLucky + mRecipeLucky);
    }

    /// <summary>The materials go whether the cloth was made or not.</summary>
    private void TakeMaking(Reply reply)
    {
        var making = reply.Record<SCRetMakeCloth>();
        PlayerHelper.InStance.SetMoney(making.gold);
        if (making.flag)
            PlayerHelper.InStance.AddClothToDepot(making.cloth, 1);
        if (Recipe is { } recipe)
        {
            foreach (var (id, count) in recipe.Stuff)
                MaterialDepotHelper.InStance.AddMaterial(id, -count);
        }
        else
            App.Log.Error($"无法查找到指定配方模板数据,id:{mRecipeID}");
        GameEventDispatcher.InStance.OnActiveEvent(
            EGameActionDefine.EACTION_EVENT_CLOTHEMAKE_COMPLETE,
            mRecipeID,
            making.flag ? 1 : 0
        );
    }
}
