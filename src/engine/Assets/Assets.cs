namespace Kestrune.Engine;

/// <summary>Assets and templates by name. Each is made when first asked for and then kept.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> s_entries = [];

    static Assets() => Statics.OnReset(s_entries.Clear);

    /// <summary>Says how to make what is called <paramref name="name"/>, replacing any earlier entry.</summary>
    public static void Register(string name, Func<object> make) => s_entries[name] = new(() => Named(make(), name));

    /// <summary>Null for an unknown name or another type. A template also answers for the components on its root.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        var value = s_entries.GetValueOrDefault(name)?.Value;
        return value as T ?? (value as SceneEntity)?.Get<T>();
    }

    /// <summary>Loads something that the program cannot run without.</summary>
    public static T Require<T>(string name)
        where T : class =>
        Load<T>(name) ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered as \"{name}\".");

    private static object Named(object value, string name)
    {
        if (value is Asset { Name: "" } asset)
            asset.Name = name;
        return value;
    }
}
