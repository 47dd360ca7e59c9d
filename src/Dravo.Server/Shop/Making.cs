using Dravo.Server.Events;
using Dravo.Server.Net;
using Dravo.Server.Profile;
using Dravo.Server.Store;

namespace Dravo.Server.Shop;

/// <summary>A recipe: the cloth it makes, the materials it takes, the gold of one attempt and its odds in percent.</summary>
internal sealed record Recipe(int Id, int Lucky, int Gold, int Cloth, (int Material, int Count)[] Stuff);

/// <summary>
/// Makes a cloth from a recipe. Each bought step adds five points to the odds and doubles its price; the materials
/// go whether the cloth is made or not.
/// </summary>
internal sealed class MakeCloth : Command<CSAskMakeCloth, SCRetMakeCloth>
{
    public const int StepPoints = 5;
    public const int FirstStepGold = 280;
    private const int MostSteps = 20;
    private const int Certain = 100;
    private const int MakingBonusPrivilege = 0;

    public override object RefusalData => new { flag = false };

    /// <summary>What the bought steps add to the recipe's price.</summary>
    public static int StepsGold(int steps) => steps <= 0 ? 0 : FirstStepGold << (steps - 1);

    protected override SCRetMakeCloth Answer(Call call, CSAskMakeCloth request)
    {
        var player = call.Player;
        Refusal.Unless(call.Tables.Recipes.TryGetValue(request.recipe, out var recipe), Notice.ENotice_Invalid_Param);
        var steps = request.lucky;
        Refusal.Unless(steps is >= 0 and <= MostSteps, Notice.ENotice_Invalid_Param);
        foreach (var (material, count) in recipe.Stuff)
            Refusal.Unless(player.Materials.GetValueOrDefault(material) >= count, Notice.ENotice_cloth_NoItem);

        call.Purse.Pay(Price.Gold(recipe.Gold + StepsGold(steps)));
        foreach (var (material, count) in recipe.Stuff)
            player.Materials[material] -= count;
        var made =
            call.World.ChanceFor(call.Now.UtcTicks + player.Materials.Values.Sum()).Next(Certain)
            < Odds(call, recipe, steps);
        if (made)
            call.Purse.Grant(Reward.Cloth(recipe.Cloth));
        call.Report(new PlayerEvent(PlayerEventKind.ClothMade, Subject: recipe.Id, Value: made ? 1 : 0));
        return new()
        {
            flag = made,
            gold = player.Gold,
            cloth = made ? recipe.Cloth : 0,
        };
    }

    private static int Odds(Call call, Recipe recipe, int steps)
    {
        var vip = Vip.Privilege(call, MakingBonusPrivilege);
        var activity = int.TryParse(call.FindActivity(ActivityKind.MakingBonus)?.Flag, out var bonus) ? bonus : 0;
        return Math.Min(Certain, recipe.Lucky + StepPoints * steps + vip + activity);
    }
}
