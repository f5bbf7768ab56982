using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The wrapping that the gift screens share.</summary>
internal static class GiftLooks
{
    public static readonly Color Sunlit = Color.Hex(0xffe9a0);
    public static readonly Color Lilac = Color.Hex(0xe6d2ff);

    public static Image Bow() => Icon("gifts/bow", 150).On(Anchor.TopLeft, 50, -32).Rocking(12, 20, 1.6f);

    /// <summary>A dark pill with a caption and a time, which is its direct child.</summary>
    public static Image Timer(string key, float width, out Label time) => Patch(Theme.Dark, radius: 22).Named("Timer").Sized(width, 44).Holding(
        Text(key).Colored(Theme.Cream).Aligned(Anchor.Left).Filling(22, 0, 140, 0),
        Title(size: 26).Colored(Theme.Gold).Aligned(Anchor.Left).Sized(124, 44).At(Anchor.Right, -10).As(out time));
}
