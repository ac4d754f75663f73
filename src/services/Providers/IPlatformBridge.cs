namespace Kestrune.Services;

/// <summary>Reaches the objects of a phone's own platform by name.</summary>
public interface IPlatformBridge
{
    /// <summary>The class whose static field "currentActivity" is the game's activity.</summary>
    string PlayerClassName { get; }

    IPlatformClass GetClass(string name);
    IPlatformObject NewObject(string className);
}

public interface IPlatformClass
{
    string GetStaticText(string field);
    IPlatformObject GetStaticObject(string field);
}

public interface IPlatformObject
{
    void Call(string method, params object[] arguments);
}
