using Dravo.Server.Net;
using Dravo.Server.Profile;

namespace Dravo.Server.Events;

/// <param name="Outfit">What she is given, one of each.</param>
/// <param name="Needed">What she hands in, one of each.</param>
internal sealed record ExchangeTheme(int Id, int[] Outfit, int[] Needed, int Stars);

/// <summary>The themes take turns, one a day, the same for every player.</summary>
internal static class DailyExchange
{
    public static ExchangeTheme Today(Call call)
    {
        var themes = call.Tables.ExchangeThemes.Values.ToList();
        return themes[call.Today.DayNumber % themes.Count];
    }
}

internal sealed class AskExchangeTheme : Command<CSAskDailyExchangeTheme, SCRetDailyExchangeTheme>
{
    protected override SCRetDailyExchangeTheme Answer(Call call, CSAskDailyExchangeTheme request)
    {
        var theme = DailyExchange.Today(call);
        return new SCRetDailyExchangeTheme
        {
            id = theme.Id,
            flag = !call.Player.Today.ThemeExchanged,
            theme = [.. theme.Outfit],
            param = [.. theme.Needed],
        };
    }
}

/// <summary>Takes one of each needed cloth and gives the day's outfit and its stars, once a day.</summary>
internal sealed class ExchangeForTheme : Command<CSAskDailyExchange, SCRetDailyExchange>
{
    protected override SCRetDailyExchange Answer(Call call, CSAskDailyExchange request)
    {
        var theme = DailyExchange.Today(call);
        var player = call.Player;
        Refusal.Unless(request.theme == theme.Id, Notice.ENotice_DailyExchange_InvalidTheme);
        Refusal.If(player.Today.ThemeExchanged, Notice.ENotice_DailyExchange_HashChanged);
        Refusal.Unless(
            theme.Needed.All(cloth => player.Clothes.GetValueOrDefault(cloth)?.Count > 0),
            Notice.ENotice_cloth_NoItem
        );
        foreach (var cloth in theme.Needed)
            player.Clothes[cloth].Count--;
        call.Purse.Grant([Reward.Material(Purse.StarMaterial, theme.Stars), .. theme.Outfit.Select(Reward.Cloth)]);
        player.Today.ThemeExchanged = true;
        call.Report(new PlayerEvent(PlayerEventKind.ThemeExchanged, Subject: theme.Id));
        return new SCRetDailyExchange { stars = theme.Stars };
    }
}
