/*
 * Starts the real program with options or surroundings it cannot work with, and checks that it
 * ends with a nonzero exit code and a single line of advice. Each test sets up one obstacle, in
 * its scratch folder or in the environment, and leaves the run and the checks to AssertRefused.
 * Arguments supplies a data folder and a free port, so that these do not become a second obstacle.
 */
using System.Net;
using System.Net.Sockets;

namespace Dravo.Tests;

public sealed class StartProblemTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData("--frock", "--help")]
    [InlineData("--server nowhere", "Give --server an address")]
    public void A_wrong_option_is_explained(string option, string advice) =>
        AssertRefused([.. Arguments(), .. option.Split(' ')], advice);

    /// <summary>
    /// The second address is well formed, so it fails only when the program tries to use it. The
    /// case needs a machine that does not have that address.
    /// </summary>
    [Theory]
    [InlineData("nowhere", "Give --listen an address")]
    [InlineData("10.99.99.99", "10.99.99.99 is no address of this machine.")]
    public void An_address_to_listen_on_that_cannot_be_used_is_explained(string address, string advice) =>
        AssertRefused(["serve", .. Arguments(), "--listen", address], advice);

    [Fact]
    public void A_port_that_is_not_a_number_is_explained() =>
        AssertRefused(["--data", scratch["data"], "--port", "27x60"], "Give --port a number from 0 to 65535.");

    [Fact]
    public void A_missing_display_is_explained()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have one.");
        AssertRefused(Arguments(), "There is no display");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_explained()
    {
        // A plain file stands where the parent folder should be, so nothing can be created beneath
        // it, whatever rights the user has.
        File.WriteAllText(scratch["file"], "");
        AssertRefused(["--data", scratch["file/data"]], "Choose another with --data");
    }

    [Fact]
    public void A_port_that_another_program_holds_is_explained()
    {
        // The display is there so that the taken port, not a missing display, is what stops the
        // start.
        using var display = new VirtualDisplay();
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();

        AssertRefused(
            Arguments(((IPEndPoint)other.LocalEndpoint).Port),
            "use --port",
            new() { ["DISPLAY"] = display.Name }
        );
    }

    [Fact]
    public void A_missing_chinese_font_is_explained()
    {
        using var display = new VirtualDisplay();
        // A configuration that names no font folders hides the machine's own fonts from the
        // program.
        File.WriteAllText(scratch["fonts.conf"], "<fontconfig/>");

        AssertRefused(
            Arguments(),
            "No Chinese font",
            new() { ["DISPLAY"] = display.Name, ["FONTCONFIG_FILE"] = scratch["fonts.conf"] }
        );
    }

    [Fact]
    public void A_damaged_save_is_explained_on_the_terminal_and_in_the_log_and_kept()
    {
        Directory.CreateDirectory(scratch["data/saves"]);
        // Reading the greeting waits until the server is up, and the block disposes it before its
        // save is overwritten.
        using (var first = new RealProgram(["serve", .. Arguments()]))
            Assert.StartsWith("Serving at", first.Process.StandardOutput.ReadLine());
        var save = scratch["data/saves/saves.db"];
        File.WriteAllText(save, new string('x', 4096));

        AssertRefused(["serve", .. Arguments()], $"The saves in {save} are damaged. Nothing was changed.");

        Assert.Contains("Move the file aside", File.ReadAllText(scratch["data/dravo.log"]));
        Assert.Equal(new string('x', 4096), File.ReadAllText(save));
    }

    private static void AssertRefused(string[] arguments, string advice, Dictionary<string, string>? environment = null)
    {
        using var program = new RealProgram(arguments, environment);
        var (exitCode, errors) = program.WaitForExit();

        Assert.NotEqual(0, exitCode);
        // A second line, such as a stack trace, fails here. Empty output splits into one empty
        // piece, which then lacks the advice.
        Assert.Contains(advice, Assert.Single(errors.Split('\n')));
    }

    private string[] Arguments(int? port = null) =>
        ["--data", scratch["data"], "--port", $"{port ?? RealProgram.FreePort()}"];
}
