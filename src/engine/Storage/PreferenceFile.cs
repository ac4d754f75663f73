using System.Text.Json;

namespace Kestrune.Engine;

/// <summary>"prefs.json" and its backup. At every moment one of the two holds the last complete write.</summary>
internal sealed class PreferenceFile(string folder) : IDisposable
{
    private readonly string _path = Path.Combine(folder, "prefs.json");
    private FileStream? _claim;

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
            var reason =
                error is IOException && File.Exists(lockPath)
                    ? "Another running copy of the game is using"
                    : "The game cannot write to";
            Log.Warning($"{reason} {folder}: progress made in this one will not be saved.");
            return false;
        }
    }

    /// <param name="tidyUp">Whether damaged files may be moved aside.</param>
    public Dictionary<string, object> Read(bool tidyUp) => TryRead(_path, tidyUp) ?? TryRead(BackupPath, tidyUp) ?? [];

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

    private static Dictionary<string, object>? TryRead(string path, bool tidyUp)
    {
        try
        {
            return File.Exists(path) ? PreferenceJson.Read(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsDiskError(error))
        {
            Log.Warning($"{path} is damaged ({error.Message})" + (tidyUp ? MoveAside(path) : "."));
            return null;
        }
    }

    /// <summary>Returns the end of the sentence that reports it.</summary>
    private static string MoveAside(string path)
    {
        var refuge = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, refuge);
            return $"; it is kept as {Path.GetFileName(refuge)}.";
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return $" and could not be moved aside: {error.Message}";
        }
    }

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
