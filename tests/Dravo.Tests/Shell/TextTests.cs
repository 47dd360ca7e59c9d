/*
 * Checks how texts and dialogue are looked up in the database and how long found texts are kept.
 * The constructor opens the database for each test, after the stage exists, and the tests insert
 * their own rows under high ids. LangHelper is apart from this: it reads its texts from JSON.
 */
using System.Text.Json.Nodes;

namespace Dravo.Tests;

public sealed class TextTests : IDisposable
{
    private const int Id = 900001;

    private readonly TestStage stage = new();
    private readonly LanguageHelper language = LanguageHelper.InStance;
    private readonly SqliteHelper database = DBHelper.InStance.GetTleDBHelper();

    public TextTests() => Assert.True(DBHelper.InStance.Start());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_found_text_is_kept_until_the_language_changes_and_a_missing_one_is_a_fault_and_not_kept()
    {
        stage.ExpectFault($"There is no text {Id}");
        // Id 0 gives null without a fault, unlike an unknown id.
        Assert.Null(language.FindLanguage(0));
        Assert.False(stage.Logged("There is no text"));
        Assert.Null(language.FindLanguage(Id));
        Assert.True(stage.Logged($"There is no text {Id}"));
        // The miss above was not remembered, so the row is found as soon as it exists.
        database.Insert("language", Id, "花园{0}", "庭", "정원", "花園");
        Assert.Equal("花园2", Texts.Format(Id, 2));

        database.Update("language", "CH", "改过了", "ID", Id);
        // Setting the language already in use drops nothing, so the old text is still returned
        // although the row has changed. Only a real change of language makes the next lookup read
        // the database.
        language.SetLanguage(SystemLanguage.Chinese);
        Assert.Equal("花园{0}", language.FindLanguage(Id));

        language.SetLanguage(SystemLanguage.Other);
        Assert.Equal("花園", language.FindLanguage(Id));
    }

    [Fact]
    public void Dialogue_and_texts_last_only_while_the_database_is_open()
    {
        database.Insert("language", Id, "早安", "", "", "");
        database.Insert("talk", Id + 1, 2, 3, Id, 4, 5);
        DialogTextHelper.InStance.Start();
        // The talk row stores only the text's id; the dialogue comes back with the text itself.
        Assert.Equal(new DialogText(Id + 1, 2, 3, "早安", 4, 5), DialogTextHelper.InStance.FindDialogText(Id + 1));

        DBHelper.InStance.Close();

        Assert.Null(DialogTextHelper.InStance.FindDialogText(Id + 1));
        // With the database closed a text is empty, whereas a missing one in an open database is
        // null.
        Assert.Equal("", language.FindLanguage(Id));
    }

    [Fact]
    public void A_module_text_is_found_by_its_key_and_a_missing_one_is_empty()
    {
        var module = LangHelper.InStance;
        module.InitConfigData(JsonNode.Parse("""{ "12": { "id": 12, "txt": "A" } }""")!);

        Assert.Equal(("A", ""), (module.getLangMoById(12), module.getLangMoById(13)));
    }
}
