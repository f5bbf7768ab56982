/// <summary>One saved entry, as a tool that inspects saves would list it.</summary>
public sealed class SaveElement
{
    public bool edit;
    public string key = "";
    public object? value;
}
