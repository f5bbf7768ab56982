/// <summary>Marks a text field that holds several lines.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MultiLine : Attribute;
