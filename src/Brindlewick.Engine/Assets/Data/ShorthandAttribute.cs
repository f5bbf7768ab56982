namespace Brindlewick.Engine;

/// <summary>Marks the field that is meant when a data file gives one value for the whole record. Without it, the first.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShorthandAttribute : Attribute;
