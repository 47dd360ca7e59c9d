using Dravo.Desktop;

namespace Dravo.Tests;

public sealed class ButtonCopiesTests
{
    /// <summary>
    /// Each event is "v" (a press) or "^" (a release), its button, "@" and its server time; "!" marks a copy. "-" is
    /// the window losing the focus and "+" gaining it: the press that gives it the focus goes unheard, and its copy
    /// is the click.
    /// </summary>
    [Theory]
    [InlineData("v1@10 ^1@10 v1@10! ^1@10!")]
    [InlineData("v1@10 v1@10! ^1@90 ^1@90!")]
    [InlineData("v1@10 ^1@10 v1@25 ^1@25 v1@10! ^1@10! v1@25! ^1@25!")]
    [InlineData("v1@10 ^1@10 v1@11 ^1@11 v1@12 ^1@12")]
    [InlineData("v1@10 v3@10 ^3@10 ^1@10")]
    [InlineData("v4@10 ^4@10 v4@10 ^4@10")]
    [InlineData("- v1@10 ^1@10 + v1@10 ^1@10")]
    [InlineData("- v1@10 + v1@10 ^1@40 ^1@40!")]
    public void A_copy_repeats_the_time_of_a_recent_event_of_its_kind(string events)
    {
        var copies = new ButtonCopies();
        foreach (var happening in events.Split(' '))
        {
            if (happening is "-" or "+")
            {
                copies.Focused = happening == "+";
                continue;
            }
            var (button, time) = (happening[1] - '0', happening[3..].TrimEnd('!'));
            var isCopy = copies.IsCopy(happening[0] == 'v', (uint)button, ulong.Parse(time));
            Assert.True(isCopy == happening.EndsWith('!'), $"{happening} in {events}");
        }
    }
}
