using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>
/// A message for a copy of the game that cannot start, alone in a small window: the shared popup's notice on the game's
/// backdrop, enlarged to be read there.
/// </summary>
public static class NoticeScreen
{
    private const float Width = 600;
    private const float ButtonRoom = 84;

    // The popup is laid out for a window as large as the game's.
    private const float Enlarged = 1.8f;

    /// <summary>Needs only the game's pictures and texts, and an event system.</summary>
    public static Canvas Build(string message, Action onOk)
    {
        var notice = Panel("shell/notice", Theme.Blue, Width, 330,
            Paragraph(null, Width, size: 26).Saying(message).Filling(8, 0, 8, ButtonRoom),
            Button("shell/ok", onClick: onOk).Named("OK").AsDefault().AsCancel().At(Anchor.Bottom));
        notice.Transform.LocalScale = new Vector3(Enlarged, Enlarged, 1);
        return Screen("Notice", CanvasOrder.Screen, Backdrop(), notice);
    }
}
