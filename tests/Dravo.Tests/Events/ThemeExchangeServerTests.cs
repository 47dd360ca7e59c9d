/*
 * Trades clothes for the day's theme: request 6907 describes it and 6908 takes it, giving stars
 * and the theme's clothes for one piece of each needed cloth. The theme is read from the reply, so
 * no id is fixed in the test.
 */
using Dravo.Tests.Server;

namespace Dravo.Tests.Events;

public sealed class ThemeExchangeServerTests
{
    [Fact]
    public async Task The_day_s_theme_is_taken_once_for_one_of_each_needed_cloth_and_counts_as_a_deed()
    {
        await using var rig = await ServerRig.WithPlayer();
        var theme = await rig.Do(6907);
        var (id, needed) = (theme.Int("id"), theme["param"]!.AsArray().Select(n => (int)n!).ToList());
        Assert.True((bool)theme["flag"]!);
        await rig.Refused(33, 6908, new { theme = id + 1 });
        await rig.Refused(86, 6908, new { theme = id });

        rig.Server.EditPlayer(ServerRig.Uid, player => needed.ForEach(cloth => player.AddCloth(cloth)));
        // Counted after the gift, as she may own some already, so that a drop of exactly one
        // shows.
        var pieces = needed.ToDictionary(cloth => cloth, cloth => rig.Save.Clothes[cloth].Count);
        var stars = (await rig.Do(6908, new { theme = id })).Int("stars");
        Assert.True(stars > 0);
        Assert.Equal(stars, rig.Save.Materials[76]);
        Assert.All(needed, cloth => Assert.Equal(pieces[cloth] - 1, rig.Save.Clothes[cloth].Count));
        Assert.All(theme["theme"]!.AsArray(), cloth => Assert.True(rig.Save.Clothes.ContainsKey((int)cloth!)));
        await rig.Refused(34, 6908, new { theme = id });
        Assert.False((bool)(await rig.Do(6907))["flag"]!);
    }
}
