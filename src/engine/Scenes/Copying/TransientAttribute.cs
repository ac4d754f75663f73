namespace Kestrune.Engine;

/// <summary>Keeps a component's public member out of copies, which start from its initial value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event)]
public sealed class TransientAttribute : Attribute;
