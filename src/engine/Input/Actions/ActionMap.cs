using System.Text.Json;

namespace Kestrune.Engine;

/// <summary>
/// Input actions read from JSON:
/// <code>
/// { "name": "...", "version": 1, "controlSchemes": ["Gamepad"], "maps": { "Vehicle": {
///     "Steering": { "processors": [], "bindings": [
///         { "scheme": "Gamepad", "path": "gamepad/LeftX", "processors": ["deadZone(0.15)"] },
///         { "negative": "keyboard/A|Left", "positive": "keyboard/D|Right", "processors": ["ease(4, 6)"] },
///         { "left": "...", "right": "...", "down": "...", "up": "..." } ] } } } }
/// </code>
/// All control schemes are live at once.
/// </summary>
public sealed class ActionMap : Asset
{
    private static readonly List<ActionMap> s_enabled = [];

    private readonly Dictionary<(string Map, string Action), InputAction> _actions = [];

    static ActionMap() => Statics.OnReset(s_enabled.Clear);

    private ActionMap() { }

    public InputAction this[string map, string action] => _actions[(map, action)];

    /// <exception cref="ArgumentException">A binding names a scheme, control or processor that does not exist.</exception>
    public static ActionMap FromJson(string json)
    {
        var document =
            JsonSerializer.Deserialize<Document>(json, JsonSerializerOptions.Web)
            ?? throw new ArgumentException("The action map is empty.");
        var result = new ActionMap { Name = document.Name };
        foreach (var (map, actions) in document.Maps)
        foreach (var (name, action) in actions)
            result._actions[(map, name)] = new(
                name,
                [.. action.Bindings.Select(binding => Bind(binding, document))],
                action.Processors ?? []
            );
        return result;
    }

    /// <summary>From now on the actions follow the devices.</summary>
    public void Enable()
    {
        if (!s_enabled.Contains(this))
            s_enabled.Add(this);
    }

    internal static void UpdateEnabled()
    {
        for (var i = 0; i < s_enabled.Count; i++)
        {
            foreach (var action in s_enabled[i]._actions.Values)
                action.Update();
        }
    }

    private static InputBinding Bind(BindingEntry entry, Document document)
    {
        if (entry.Scheme is { } scheme && document.ControlSchemes?.Contains(scheme) != true)
            throw new ArgumentException($"\"{document.Name}\" has no control scheme \"{scheme}\".");
        var processors = entry.Processors ?? [];
        return entry.Path is { } path ? InputBinding.Control(path, processors)
            : (entry.Negative ?? entry.Positive) is not null
                ? InputBinding.Axis(entry.Negative, entry.Positive, processors)
            : InputBinding.Vector(entry.Left, entry.Right, entry.Down, entry.Up, processors);
    }

    private sealed record Document(
        string Name,
        string[]? ControlSchemes,
        Dictionary<string, Dictionary<string, ActionEntry>> Maps
    );

    private sealed record ActionEntry(BindingEntry[] Bindings, string[]? Processors);

    private sealed record BindingEntry(
        string? Scheme,
        string? Path,
        string? Negative,
        string? Positive,
        string? Left,
        string? Right,
        string? Down,
        string? Up,
        string[]? Processors
    );
}
