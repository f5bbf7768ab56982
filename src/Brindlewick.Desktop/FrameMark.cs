namespace Brindlewick.Desktop;

/// <summary>The points that each frame of the window's loop passes, in this order, for whoever times its parts.</summary>
public enum FrameMark
{
    /// <summary>Before the window's size and the devices are read.</summary>
    Begun,

    /// <summary>The world has stepped, and the sound follows it.</summary>
    Stepped,

    /// <summary>The draw list is full.</summary>
    Listed,

    /// <summary>The new pictures of the atlas are in the texture.</summary>
    Uploaded,

    /// <summary>The last draw call has been issued. What remains is the rasteriser's work, the swap and the wait for the frame's turn.</summary>
    Drawn,

    /// <summary>The picture is on the screen, and the input of the next frame has come in.</summary>
    Shown,
}
