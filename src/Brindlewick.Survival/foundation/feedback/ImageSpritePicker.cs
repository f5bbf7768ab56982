namespace QuobEngine.Core;

/// <summary>Shows one of several pictures on the object's image.</summary>
public sealed class ImageSpritePicker : Component
{
    public Sprite[] frames = [];
    public bool isPixelPerfect;

    private Image? cacheImage;

    public Image Image => cacheImage ??= Require<Image>();

    /// <summary>An index without a frame leaves the picture as it is.</summary>
    public void setFrameIndex(int index)
    {
        if (index >= 0 && index < frames.Length) Image.Sprite = frames[index];
        if (isPixelPerfect) Image.SetNativeSize();
    }

    public void setFrameIndex(bool index) => setFrameIndex(index ? 1 : 0);
}
