namespace Kestrune.SceneScripts;

/// <summary>Lap times as "01:02.50". Hundredths are cut off, not rounded.</summary>
public static class FormatSecondsScript
{
    public static string FormatSeconds(float seconds)
    {
        var (minutes, whole, hundredths) = Split(seconds);
        return FormattableString.Invariant($"{minutes:00}:{whole:00}.{hundredths:00}");
    }

    /// <summary>For a clock that changes every frame.</summary>
    public static void WriteTime(this UiText label, string prefix, float seconds)
    {
        var (minutes, whole, hundredths) = Split(seconds);
        label.Write($"{prefix}{minutes:00}:{whole:00}.{hundredths:00}");
    }

    private static (int Minutes, int Seconds, int Hundredths) Split(float seconds)
    {
        var all = (int)(seconds * 100);
        return (all / 6000, all % 6000 / 100, all % 100);
    }
}
