/*
 * Offers two commands, build and check, which both read the checkout through ContentBuild and end
 * with Report's exit code. Build writes the package only if ContentBuild comes back without
 * problems. Check stops at such problems too, and otherwise draws the contact sheets before it
 * runs the rules, so the sheets are there even when a rule is broken.
 */
using System.CommandLine;
using Dravo.Content;
using Dravo.Content.Checks;
using Dravo.Content.Story;

var build = new Command("build", "Package content/ into artifacts/packaged/.");
build.SetAction(_ => Build(ContentFolders.OfCheckout()));

var check = new Command("check", "Check the content against the game's rules, and draw artifacts/sheets/.");
check.SetAction(_ => Check(ContentFolders.OfCheckout()));

return new RootCommand("Builds and checks Dravo's content.") { build, check }
    .Parse(args)
    .Invoke();

static int Build(ContentFolders folders)
{
    var content = new ContentBuild(folders, ContentBuild.GameRules);
    if (!content.Problems.Any)
        Console.WriteLine(
            $"Content: {content.Package.WriteTo(folders.Packaged)} of {content.Package.Assets.Count()} files written."
        );
    return Report(content.Problems);
}

static int Check(ContentFolders folders)
{
    var content = new ContentBuild(folders, ContentBuild.GameRules);
    if (content.Problems.Any)
        return Report(content.Problems);
    new ContactSheets(folders, content.Package, new StoryTables(content.Tables)).Write();
    Console.WriteLine($"Contact sheets are in {folders.Sheets}.");
    content.Problems.Guard(new PictureCheck(folders, content).Run);
    // Each feature has a Guard of its own, so one that gives up with a ContentException does not
    // keep the next from running.
    foreach (var feature in ContentBuild.GameRules)
        content.Problems.Guard(() => feature.Check(content.Tables, content.Problems));
    return Report(content.Problems);
}

static int Report(Problems problems)
{
    foreach (var problem in problems.All)
        Console.Error.WriteLine(problem);
    return problems.Any ? 1 : 0;
}
