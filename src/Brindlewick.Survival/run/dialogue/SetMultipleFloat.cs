namespace Vyr.Scripts.Core;

/// <summary>Stores the product of two values of a graph in a third.</summary>
public sealed class SetMultipleFloat : ActionTask
{
    public GraphValue<float> valueA = 0;
    public GraphValue<float> valueB = 0;
    public GraphValue<float> valueC = 0;

    public override string Caption => $"{valueA} = {valueB}*{valueC}";

    protected override void OnStart()
    {
        Write(valueA, Read(valueC) * Read(valueB));
        End();
    }
}
