/// <summary>
/// Tests a layer against a mask by asking the mask's own Contains.
/// </summary>
public static class Layers
{
    public static bool LayerInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);
}
