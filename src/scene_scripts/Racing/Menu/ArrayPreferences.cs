/*
 * Stores a colour under a key as four floats and reads it back. SetFloats and GetFloats share one
 * layout, so a change to one needs the same change in the other. A missing or malformed record
 * gives an empty array, which GetColor turns into Color.Clear.
 */
using System.Buffers.Binary;

namespace Kestrune.SceneScripts;

/// <summary>Arrays in the preference store: the Base64 text of a type byte and then the values, little-endian.</summary>
public static class ArrayPreferences
{
    /// <summary>
    /// The numeric value is saved in the record, so moving Float would make saved colours fail the
    /// type check.
    /// </summary>
    private enum ArrayType : byte
    {
        Float,
        Int32,
        Bool,
        String,
        Vector2,
        Vector3,
        Quaternion,
        Color,
    }

    public static void SetColor(string key, Color color) => SetFloats(key, color.R, color.G, color.B, color.A);

    /// <summary>All zeros when the record is missing, damaged or too short.</summary>
    public static Color GetColor(string key) =>
        GetFloats(key) is [var red, var green, var blue, var alpha, ..] ? new(red, green, blue, alpha) : Color.Clear;

    private static void SetFloats(string key, params ReadOnlySpan<float> values)
    {
        var bytes = new byte[1 + values.Length * sizeof(float)];
        bytes[0] = (byte)ArrayType.Float;
        for (var i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(1 + i * sizeof(float)), values[i]);
        PreferenceStore.SetString(key, Convert.ToBase64String(bytes));
    }

    private static float[] GetFloats(string key)
    {
        if (!PreferenceStore.Has(key))
            return [];
        var text = PreferenceStore.GetString(key);
        // Base64 decodes to fewer bytes than it has characters, so this is room enough.
        var bytes = new byte[text.Length];
        // When nothing is decoded the length is 0, and -1 % 4 is -1, so the record is refused
        // before bytes[0] is read.
        if (!Convert.TryFromBase64String(text, bytes, out var length) || (length - 1) % sizeof(float) != 0)
        {
            Log.Error($"Corrupt preference file for {key}");
            return [];
        }
        if (bytes[0] != (byte)ArrayType.Float)
        {
            Log.Error($"{key} is not a {ArrayType.Float} array");
            return [];
        }
        return [.. bytes[1..length].Chunk(sizeof(float)).Select(four => BinaryPrimitives.ReadSingleLittleEndian(four))];
    }
}
