using System.Diagnostics.CodeAnalysis;

namespace Kestrune.Engine;

/// <summary>
/// The player's progress and options: ints, floats and texts by key. A key that holds another type reads as the
/// default. Until <see cref="Open"/> the store lives in memory only. It is written between frames, so whatever one
/// frame changes is stored whole or not at all.
/// </summary>
public static class PreferenceStore
{
    private static Dictionary<string, object> s_values = [];
    private static PreferenceWriter? s_writer;
    private static bool s_changed;
    private static bool s_urgent;
    private static readonly Queue<string> s_notices = [];

    static PreferenceStore() =>
        Statics.OnReset(() =>
        {
            Close();
            s_values.Clear();
            s_notices.Clear();
        });

    /// <summary>Reads the folder's file, and keeps it up to date unless another running copy already does.</summary>
    public static void Open(string folder)
    {
        Close();
        var file = new PreferenceFile(folder, s_notices.Enqueue);
        var writable = file.TryClaim();
        s_values = file.Read(tidyUp: writable);
        s_writer = writable ? new(file, s_notices.Enqueue) : null;
    }

    /// <summary>Writes what is left, waits for it, and lets go of the file.</summary>
    public static void Close()
    {
        s_writer?.Finish(s_changed ? new(s_values) : null);
        (s_writer, s_changed, s_urgent) = (null, false, false);
    }

    /// <summary>
    /// Takes the next trouble with the save that the player must be told of: a damaged save, or progress that is not
    /// being saved. Each is there once, in the player's words, oldest first.
    /// </summary>
    public static bool TryTakeNotice([NotNullWhen(true)] out string? notice) => s_notices.TryDequeue(out notice);

    public static bool Has(string key) => s_values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>What is not a finite number is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => s_changed |= s_values.Remove(key);

    public static void DeleteAll()
    {
        s_changed |= s_values.Count > 0;
        s_values.Clear();
    }

    /// <summary>Has changes written after this frame, instead of within the second.</summary>
    public static void SaveSoon() => s_urgent = s_changed;

    internal static void EndFrame()
    {
        if (
            s_writer is not { IsBusy: false } writer
            || !(s_changed || writer.HasFailed)
            || !(s_urgent || writer.IsRested)
        )
            return;
        writer.Start(new(s_values));
        s_changed = s_urgent = false;
    }

    private static T Get<T>(string key, T fallback) => s_values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (s_values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;
        s_values[key] = value;
        s_changed = true;
    }
}
