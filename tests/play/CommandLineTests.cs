/*
 * Starts the playtest tool or the game with input that must be refused, and checks the exit code
 * and the message on standard error. The log is read only after Finish, which waits for the
 * process to end and for the last of its log to arrive.
 */
namespace Kestrune.Play.Tests;

public sealed class CommandLineTests
{
    private static readonly string[] s_emptyScene = ["--app", "workshop", "--scene", "Empty"];

    [Theory]
    [InlineData("expect Clock.FrameCount > 5", "found 1")]
    [InlineData("until \"Nobody\":Transform.Position.X > 0 within 1", "nothing to read")]
    [InlineData("print Clock.Colour", "Clock has no such")]
    [InlineData("load \"Moon\"", "\"Empty\"")]
    [InlineData("fly 3", "none of the steps")]
    public void A_failed_step_ends_the_script_with_its_line_and_what_was_found(string step, string finding)
    {
        using var game = GameProcess.Playtest(s_emptyScene).Send($"# A comment.\n{step}");

        Assert.Equal(1, game.Finish());
        Assert.StartsWith($"line 2: {step}", game.Log[^1]);
        Assert.Contains(finding, game.Log[^1]);
    }

    [Theory]
    [InlineData("--colour", "--scene")]
    [InlineData("chess", "city")]
    [InlineData("--size 12", "1280x720")]
    [InlineData("--scene Moon", "Valid scenes")]
    [InlineData("--server http://relay:47615", "HOST:PORT")]
    [InlineData("--server :47615", "HOST:PORT")]
    public void A_mistake_on_the_command_line_gets_one_line_that_says_what_is_valid(string arguments, string advice)
    {
        using var game = GameProcess.Play(arguments.Split(' '));

        Assert.NotEqual(0, game.Finish());
        // Single fails on a second line as well as on none, so a stack trace cannot slip through.
        Assert.Contains(advice, Assert.Single(game.Log));
    }

    [Theory]
    [InlineData("", "--data takes the path of a folder, such as")]
    [InlineData("   ", "--data takes the path of a folder, such as")]
    [InlineData("{file}", "{file} is a file")]
    [InlineData("{file}/save", "{file} is a file")]
    public void A_data_folder_that_cannot_be_one_is_refused_in_one_line(string folder, string advice)
    {
        // The file really exists, so "{file}/save" asks for a folder beneath a file. Its name is
        // known only now, hence the placeholder in both the argument and the advice.
        var file = Path.GetTempFileName();
        try
        {
            using var game = GameProcess.Play(["--data", folder.Replace("{file}", file)]);

            Assert.Equal(2, game.Finish());
            Assert.Contains(advice.Replace("{file}", file), Assert.Single(game.Log));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
