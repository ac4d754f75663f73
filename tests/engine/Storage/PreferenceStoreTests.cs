/*
 * Checks that PreferenceStore keeps values over restarts and survives damaged files, failed writes
 * and a second running copy. Each test has a temporary folder, and Save plays one whole run of the
 * game: open, set, close. A save goes through prefs.json.tmp and leaves the previous prefs.json as
 * the .bak file, while prefs.lock marks the folder as taken. Tests put these files into a bad
 * state by hand, reopen the store and check the value, the log or the notice for the player.
 */
namespace Kestrune.Engine.Tests;

public sealed class PreferenceStoreTests : RuntimeTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kestrune-").FullName;

    private string Prefs => Path.Combine(_folder, "prefs.json");

    [Fact]
    public void Values_keep_their_types_from_run_to_run()
    {
        PreferenceStore.Open(_folder);
        PreferenceStore.SetInt("Money", -7);
        PreferenceStore.SetFloat("Volume", 1);
        PreferenceStore.SetString("Name", "Zoë \"Z\"");

        Reopen();

        Assert.Equal(
            (-7, 1f, "Zoë \"Z\""),
            (PreferenceStore.GetInt("Money"), PreferenceStore.GetFloat("Volume"), PreferenceStore.GetString("Name"))
        );
        // Asking for a value as another type gives the default, not a conversion: Volume was
        // stored as a float, so GetInt returns 5 although its value is 1.
        Assert.Equal(
            (5, 5f, "none"),
            (
                PreferenceStore.GetInt("Volume", 5),
                PreferenceStore.GetFloat("Money", 5),
                PreferenceStore.GetString("Money", "none")
            )
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Money\": 2")]
    [InlineData("[1]")]
    public void A_damaged_file_is_kept_aside_and_the_backup_used(string damaged)
    {
        // Two runs are needed: the second moves the file with 1 to the backup, which is why 1
        // comes back after the damage.
        Save(money: 1);
        Save(money: 2);
        File.WriteAllText(Prefs, damaged);

        Reopen();
        Assert.Equal(1, PreferenceStore.GetInt("Money"));
        Save(money: 3);

        // A later save must not overwrite the damaged text, so that it can still be recovered.
        Assert.Equal(damaged, File.ReadAllText(Prefs + ".damaged-1"));
    }

    [Fact]
    public void A_kill_between_the_two_renames_leaves_the_backup()
    {
        Save(money: 1);
        // Rebuilds the state between the renames: the old file is already the backup and no new
        // one has taken its place. The temporary file holds broken text, so reading it would not
        // give 1.
        File.Move(Prefs, Prefs + ".bak");
        File.WriteAllText(Prefs + ".tmp", "{ \"Mon");

        Reopen();

        Assert.Equal(1, PreferenceStore.GetInt("Money"));
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_last_one()
    {
        Save(money: 1);
        // A folder with the temporary file's name makes it impossible to create that file, so the
        // save fails before it touches prefs.json.
        Directory.CreateDirectory(Prefs + ".tmp");

        Save(money: 2);
        Reopen();

        Assert.Single(Messages(LogLevel.Error));
        Assert.Equal(1, PreferenceStore.GetInt("Money"));
    }

    [Fact]
    public void A_second_copy_reads_but_does_not_write()
    {
        Save(money: 1);
        // The first save left the lock file behind, so it can be opened here. Holding it without
        // sharing is what another running copy does.
        using (new FileStream(Path.Combine(_folder, "prefs.lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Save(money: 2);

        Reopen();

        Assert.Contains("Another running copy", Assert.Single(Messages(LogLevel.Warning)));
        Assert.Equal(1, PreferenceStore.GetInt("Money"));
    }

    [Theory]
    [InlineData("damaged", "went back to its backup")]
    [InlineData("damaged, no backup", "progress starts afresh.\nThe damaged file is kept as {prefs}.damaged-1.")]
    [InlineData("held by another copy", "Another copy of the game is running")]
    [InlineData("folder is a file", "Progress is not being saved: the game cannot write to {folder}.")]
    [InlineData("writes fail", "Progress is not being saved: the game cannot write to {folder}.")]
    public void Trouble_with_the_save_is_told_to_the_player_once(string trouble, string told)
    {
        Save(money: 1);
        Save(money: 2);
        var folder = _folder;
        // Stays null in the other cases, which the using statement below accepts.
        FileStream? claim = null;
        switch (trouble)
        {
            case "damaged":
                File.WriteAllText(Prefs, "{ \"Money\": 2");
                break;
            case "damaged, no backup":
                File.WriteAllText(Prefs, "{ \"Money\": 2");
                File.Delete(Prefs + ".bak");
                break;
            case "held by another copy":
                claim = new(Path.Combine(_folder, "prefs.lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
                break;
            case "folder is a file":
                // A path below an existing file can't be created as a folder.
                folder = Path.Combine(Prefs, "inside");
                break;
            case "writes fail":
                Directory.CreateDirectory(Prefs + ".tmp");
                break;
        }

        using (claim)
        {
            Restart();
            PreferenceStore.Open(folder);
            // Three rounds with changing values repeat the trouble, yet one notice is expected.
            // The sleep passes real time between the two frames, so a save that ends outside the
            // frame loop can be noticed.
            for (var second = 0; second < 3; second++)
            {
                PreferenceStore.SetInt("Money", 3 + second);
                PreferenceStore.SaveSoon();
                RunFrames(1);
                Thread.Sleep(50);
                RunFrames(1);
            }
            PreferenceStore.Close();
        }

        Assert.True(PreferenceStore.TryTakeNotice(out var notice));
        Assert.Contains(told.Replace("{prefs}", Prefs).Replace("{folder}", folder), notice);
        Assert.False(PreferenceStore.TryTakeNotice(out _));
    }

    [Fact]
    public void A_sound_save_is_read_without_a_word()
    {
        Save(money: 1);
        // Only the backup is broken. It is not needed while the main file can be read, so the
        // player is told nothing.
        File.WriteAllText(Prefs + ".bak", "{ \"Mon");

        Reopen();

        Assert.Equal(1, PreferenceStore.GetInt("Money"));
        Assert.False(PreferenceStore.TryTakeNotice(out _));
    }

    public override void Dispose()
    {
        // The base class cleans up first, as Windows can't delete a folder with a file still open
        // in it.
        base.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private void Save(int money)
    {
        Reopen();
        PreferenceStore.SetInt("Money", money);
        PreferenceStore.Close();
    }

    /// <summary>
    /// Restart drops the state of the run before, so values seen after Open come from disk.
    /// </summary>
    private void Reopen()
    {
        Restart();
        PreferenceStore.Open(_folder);
    }
}
