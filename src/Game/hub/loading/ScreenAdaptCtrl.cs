using System.Globalization;
using Engine;

/// <summary>
/// Fits the canvas scaler on its object to the screen's shape when it starts and records the
/// screen class: narrower than the reference matches the width, wider matches the height and
/// scales the 1136 x 640 design to the full width. A tablet is a screen whose long side is at
/// most 1.7 times its short side; a window taller than wide counts as portrait.
/// </summary>
public sealed class ScreenAdaptCtrl : Behaviour
{
    /// <summary>Long side over short side at or below which a screen counts as a tablet.</summary>
    public const float PadRatio = 1.7f;

    public static bool IsPad { get; private set; }

    /// <summary>Screen width / height.</summary>
    public static float ScreenAspect { get; private set; }

    public static Vector3 FullScreenScale { get; private set; }

    public static Vector3 FullScreenSize { get; private set; }

    /// <summary>A tall, narrow screen (aspect 0.5 or less).</summary>
    public static bool IsNotch => ScreenAspect <= 0.5f;

    static ScreenAdaptCtrl() => StaticState.OnReset(() =>
    {
        IsPad = false;
        ScreenAspect = 0f;
        FullScreenScale = Vector3.Zero;
        FullScreenSize = Vector3.Zero;
    });

    protected override void Start() => ScreenAdapt();

    public void ScreenAdapt()
    {
        var screen = World.Require().Screen;
        string model = screen.DeviceModel.ToLowerInvariant();
        EngineLog.Info(model);
        if (model.StartsWith("ipad", StringComparison.Ordinal))
        {
            IsPad = true;
            EngineLog.Info("Screen adapt IPad");
        }

        var scaler = GetComponent<CanvasScaler>();
        var reference = scaler != null ? scaler.ReferenceResolution : new Vector2(1136, 640);
        float width = screen.Width, height = screen.Height;
        ScreenAspect = width / height;
        if (ScreenAspect < reference.x / reference.y)
        {
            if (scaler != null) scaler.MatchWidthOrHeight = 0f;
            FullScreenScale = Vector3.One;
            FullScreenSize = new Vector3(reference.x, reference.y, 0f);
        }
        else
        {
            if (scaler != null) scaler.MatchWidthOrHeight = 1f;
            float b = width / (height / 640f * 1136f);
            FullScreenScale = new Vector3(b, b, 1f);
            FullScreenSize = new Vector3(1136f * b, 640f * b, 0f);
        }

        bool portrait = screen.Orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown || height > width;
        IsPad = portrait ? height / width <= PadRatio : width / height <= PadRatio;
        Log.i(string.Format(CultureInfo.InvariantCulture, "适配 is ipad {0}", IsPad));
    }
}
