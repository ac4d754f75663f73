/*
 * Turns the preference values into JSON and back for PreferenceFile. JSON has a single number
 * type, so the spelling of a number carries whether it is a float or an int, and Write and Read
 * must agree on it. Read throws when the text is not JSON or its root is no object, which
 * PreferenceFile treats as damage.
 */
using System.Text.Json;

namespace Kestrune.Engine;

/// <summary>The store as one flat JSON object. A number with a fraction or an exponent is a float, any other an int.</summary>
internal static class PreferenceJson
{
    private static readonly char[] s_floatMarks = ['.', 'e', 'E'];

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            // A float spelt without a mark, such as 3, is written as 3.0; otherwise Read would
            // return an int and GetFloat would give its fallback.
            if (value is float number)
                json.WriteRawValue(number.Shortest() + (number.Shortest().ContainsAny(s_floatMarks) ? "" : ".0"));
            else if (value is int whole)
                json.WriteNumberValue(whole);
            else
                json.WriteStringValue((string)value);
        }
        json.WriteEndObject();
    }

    /// <summary>Members that the store could not have written are left out.</summary>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        Dictionary<string, object> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (ValueOf(member.Value) is { } value)
                values[member.Name] = value;
        }
        return values;
    }

    /// <summary>
    /// Null drops the member: 1e99 is not finite as a float, 3000000000 does not fit an int.
    /// </summary>
    private static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.GetRawText().ContainsAny(s_floatMarks) => float.IsFinite(
                element.GetSingle()
            )
                ? element.GetSingle()
                : null,
            JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
            _ => null,
        };
}
