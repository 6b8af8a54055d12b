namespace Engine.Desktop;

/// <summary>
/// What a host needs of the desktop: input, sound and the system's services. They exist before the window does, so that
/// a scene can be built while it opens.
/// </summary>
public sealed class DesktopDevices : IDisposable
{
    /// <param name="windowSize">In pixels; without one the window is 9:16 and fits the monitor.</param>
    /// <exception cref="StartException">There is no display.</exception>
    public DesktopDevices(string title, Vector2? windowSize)
    {
        Display.Prepare();
        (Title, WindowSize, Platform) = (title, windowSize, new DesktopPlatform(title));
    }

    internal string Title { get; }

    internal Vector2? WindowSize { get; }

    internal WindowInput Input { get; } = new();

    internal DesktopPlatform Platform { get; }

    /// <summary>Options for a host that lives on this desktop.</summary>
    public HostOptions Connect(HostOptions options) =>
        options with
        {
            Input = Input,
            Platform = Platform,
            ScreenSize = GameWindow.ColumnIn(WindowSize ?? Display.LargestDefaultSize).Size,
            WindowWidth = (WindowSize ?? Display.LargestDefaultSize).X,
        };

    public void Dispose() => Platform.Dispose();
}
