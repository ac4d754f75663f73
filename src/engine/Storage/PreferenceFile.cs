using System.Text.Json;

namespace Kestrune.Engine;

/// <summary>"prefs.json" and its backup. At every moment one of the two holds the last complete write.</summary>
/// <param name="tell">Hears each trouble that the player must know of, in words meant for them.</param>
internal sealed class PreferenceFile(string folder, Action<string> tell) : IDisposable
{
    private readonly string _path = Path.Combine(folder, "prefs.json");
    private FileStream? _claim;

    /// <summary>What the player is told when progress cannot reach the disk.</summary>
    public string NotSaving => $"Progress is not being saved: the game cannot write to {folder}.";

    private string BackupPath => _path + ".bak";

    /// <summary>Takes the sole right to write. The system takes it back when the process ends, however it ends.</summary>
    public bool TryClaim()
    {
        var lockPath = Path.Combine(folder, "prefs.lock");
        try
        {
            Directory.CreateDirectory(folder);
            _claim = new(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            var heldElsewhere = error is IOException && File.Exists(lockPath);
            var reason = heldElsewhere ? "Another running copy of the game is using" : "The game cannot write to";
            Log.Warning($"{reason} {folder}: progress made in this one will not be saved. ({error.Message})");
            tell(
                heldElsewhere
                    ? "Another copy of the game is running, so progress made in this one is not saved."
                    : NotSaving
            );
            return false;
        }
    }

    /// <param name="tidyUp">Whether damaged files may be moved aside.</param>
    public Dictionary<string, object> Read(bool tidyUp)
    {
        if (TryRead(_path, tidyUp, out var damaged) is { } values)
            return values;
        var backup = TryRead(BackupPath, tidyUp, out var damagedBackup);
        if (damaged is not null && backup is not null)
            tell("Your save was damaged, so the game went back to its backup.");
        else if ((damaged ?? damagedBackup) is { } keptAt)
            tell(
                $"Your save was damaged, with no backup to go back to: progress starts afresh.\nThe damaged file is kept as {keptAt}."
            );
        return backup ?? [];
    }

    /// <summary>Returns why it failed, or null.</summary>
    public string? TryWrite(Dictionary<string, object> values)
    {
        var temporary = _path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                PreferenceJson.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(_path))
                File.Replace(temporary, _path, BackupPath);
            else
                File.Move(temporary, _path);
            return null;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return error.Message;
        }
    }

    public void Dispose() => _claim?.Dispose();

    /// <param name="keptAt">Where a damaged file now lies; null when the file is sound or absent.</param>
    private static Dictionary<string, object>? TryRead(string path, bool tidyUp, out string? keptAt)
    {
        keptAt = null;
        try
        {
            return File.Exists(path) ? PreferenceJson.Read(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsDiskError(error))
        {
            keptAt = path;
            var end = ".";
            if (tidyUp)
                (keptAt, end) = MoveAside(path);
            Log.Warning($"{path} is damaged ({error.Message}){end}");
            return null;
        }
    }

    /// <summary>Returns where the file is now, and the end of the sentence that reports it.</summary>
    private static (string KeptAt, string End) MoveAside(string path)
    {
        var refuge = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, refuge);
            return (refuge, $"; it is kept as {Path.GetFileName(refuge)}.");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return (path, $" and could not be moved aside: {error.Message}");
        }
    }

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
