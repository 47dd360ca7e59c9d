/*
 * Feeds banned words and chat text to FilterWord and WordsFilter and compares the masked result
 * character by character. The first test gives a filter its own words through LoadDictionary, and
 * the second names a packaged list in the constructor. The last two go through the static
 * WordsFilter, inside a TestStage.
 */
namespace Dravo.Tests;

public sealed class WordsFilterTests
{
    /// <summary>
    /// Signs between the letters of a match are masked too, so "A b-C" gives five asterisks.
    /// Matching ignores case, but a full-width word catches plain text and not the reverse. In
    /// "a-zx" the start of "ab" breaks off at z, and x is still found. Blank entries match nothing.
    /// </summary>
    [Theory]
    [InlineData("abc", "xabc", "x***")]
    [InlineData("abc", "xab-", "xab-")]
    [InlineData("abc", "-A b-C!", "-*****!")]
    [InlineData("bad", "ｂａｄ", "ｂａｄ")]
    [InlineData("ＢＡＤ", "bad", "***")]
    [InlineData("坏蛋", "你是坏 蛋吗，坏蛋", "你是***吗，**")]
    [InlineData("ac|ab", "abc", "***")]
    [InlineData("abc|ab", "abcd", "**cd")]
    [InlineData("x|ab", "a-zx", "a-z*")]
    [InlineData("|| |", "a b", "a b")]
    public void Banned_words_are_masked_with_the_signs_inside_them(string words, string text, string expected)
    {
        var filter = new FilterWord { SourctText = text };
        filter.LoadDictionary(words);

        Assert.Equal(expected, filter.Filter('*'));
    }

    [Theory]
    [InlineData("badwords")]
    [InlineData("badwords_mi")]
    public void Every_packaged_word_is_caught_and_no_suggested_name_is(string list)
    {
        using var stage = new TestStage();
        var filter = new FilterWord(list);
        var halves = App
            .Resources.Find("NameList")!
            .Text!.Split('\n')
            .Select(line => line.Split(','))
            .Where(pair => pair.Length == 2)
            .ToList();
        // Joins each first half with every second half, so n lines give n times n names.
        var names = halves.SelectMany(_ => halves, (first, second) => first[0] + second[1]);

        // Trimming asterisks to nothing proves that the whole word was masked, not just a part.
        Assert.All(App.Resources.Find(list)!.Text!.Split('|'), word => Assert.Equal("", Masked(word).Trim('*')));
        Assert.All(names, name => Assert.Equal(name, Masked(name)));

        string Masked(string text)
        {
            filter.SourctText = text;
            return filter.Filter('*');
        }
    }

    /// <summary>
    /// Dots and spaces count: "f.u.c.k" becomes seven asterisks. The last six rows must come back
    /// unchanged, whatever is added to the list.
    /// </summary>
    [Theory]
    [InlineData("你这个傻逼", "你这个**")]
    [InlineData("滚蛋吧，笨 蛋！", "**吧，***！")]
    [InlineData("草泥马", "***")]
    [InlineData("加我微信领钻石", "****领钻石")]
    [InlineData("You are an IDIOT", "You are an *****")]
    [InlineData("f.u.c.k you", "******* you")]
    [InlineData("shut up, b1tch", "*******, *****")]
    [InlineData("我们去操场做体操，其他妈妈也来了", "我们去操场做体操，其他妈妈也来了")]
    [InlineData("今日你好吗？我想死你了！", "今日你好吗？我想死你了！")]
    [InlineData("我操心我的粉色pink粉裙子", "我操心我的粉色pink粉裙子")]
    [InlineData("Wish it would rain, who really knows", "Wish it would rain, who really knows")]
    [InlineData("Come closer, learn more in class", "Come closer, learn more in class")]
    [InlineData("My heroine wears a nude dress in size XXXL", "My heroine wears a nude dress in size XXXL")]
    public void The_packaged_list_masks_common_insults_and_leaves_everyday_talk_alone(string text, string expected)
    {
        using var stage = new TestStage();

        Assert.Equal(expected, WordsFilter.Filter(text));
        Assert.True(App.Resources.Find("badwords")!.Text!.Split('|').Length > 250);
    }

    [Fact]
    public void A_name_is_refused_for_a_banned_word_or_an_asterisk()
    {
        using var stage = new TestStage();

        Assert.Equal(
            [true, true, false, false],
            ((string[])["小坏蛋", "x*y", "草莓布丁", ""]).Select(WordsFilter.CheckWords)
        );
    }
}
