namespace Engine;

/// <summary>
/// Captures of the drawn screen into textures. A capture asked for during a frame is filled right
/// after that frame is drawn, before its end-of-frame waits resume, by the host's
/// <see cref="Capturer"/>; headless, where nothing is drawn, the texture is filled with
/// <see cref="HeadlessFill"/>.
/// </summary>
public sealed class ScreenCapture
{
    private readonly List<ScreenCaptureRequest> _pending = [];
    private readonly ScreenInfo _screen;

    private ScreenCapture(World world)
    {
        world.AddPhaseHandler(FramePhase.Draw, Fulfil, 1000);
        _screen = world.Screen;
    }

    public static ScreenCapture Of(World world) => world.GetService(w => new ScreenCapture(w));

    /// <summary>Copies the frame just drawn into the texture; set by a host that draws.</summary>
    public Action<Texture2D>? Capturer { get; set; }

    /// <summary>What a headless capture shows.</summary>
    public Color HeadlessFill { get; set; } = Color.Black;

    /// <summary>A texture of the screen's size for captures.</summary>
    public Texture2D CreateScreenTexture() => new(_screen.Width, _screen.Height) { Name = "Screen" };

    /// <summary>Asks for this frame's picture in <paramref name="target"/>; wait on the request (or for the end of the frame).</summary>
    public ScreenCaptureRequest CaptureFrame(Texture2D target)
    {
        var request = new ScreenCaptureRequest(target);
        _pending.Add(request);
        return request;
    }

    private void Fulfil()
    {
        if (_pending.Count == 0) return;
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var r in batch)
        {
            if (Capturer is { } capture) Safe.Run(() => capture(r.Target), null, "screen capture");
            else r.Target.SetPixels(Enumerable.Repeat(HeadlessFill, r.Target.Width * r.Target.Height).ToArray());
            r.Target.Apply();
            r.Complete();
        }
    }
}

/// <summary>A capture asked for; a routine can yield it to wait until the texture holds the frame.</summary>
public sealed class ScreenCaptureRequest(Texture2D target) : IWait
{
    public Texture2D Target { get; } = target;
    public bool IsDone { get; private set; }
    public bool KeepWaiting => !IsDone;

    internal void Complete() => IsDone = true;
}
