using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kestrune.Engine;

/// <summary>
/// JSON for plain records: their public fields under their own names, in declaration order. Vectors and rotations are
/// objects of x, y, z and w; colours of r, g, b and a.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ChooseMembers } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, s_options);

    /// <summary>Null for text that is no such record. Missing and null members keep their initial values; others are ignored.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, s_options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void ChooseMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        var isColor = type.Type == typeof(Color);
        var isMathematical = isColor || type.Type.Namespace == typeof(Vector3).Namespace;
        foreach (var member in type.Properties.ToArray())
        {
            if (!isColor && member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            else if (isMathematical)
                member.Name = member.Name.ToLowerInvariant();
            if (member.Set is { } set)
                member.Set = (record, value) => Assign(set, record, value);
        }
    }

    private static void Assign(Action<object, object?> set, object record, object? value)
    {
        // A number too large for a float would otherwise come in as infinity.
        if (value is float number && !float.IsFinite(number))
            throw new JsonException("A number is out of range.");
        if (value is not null)
            set(record, value);
    }
}
