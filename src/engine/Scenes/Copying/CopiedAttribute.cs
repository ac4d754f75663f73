namespace Kestrune.Engine;

/// <summary>Has a component's private field, or auto-property without a public setter, go along into copies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CopiedAttribute : Attribute;
