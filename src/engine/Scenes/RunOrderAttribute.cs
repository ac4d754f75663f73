namespace Kestrune.Engine;

/// <summary>
/// Orders a type's first-frame, step, frame and late-frame callbacks among all others: lower runs earlier, the default
/// is 0, and equals run in creation order.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
