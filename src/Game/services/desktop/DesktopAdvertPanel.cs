using System.Globalization;
using Engine;

namespace Game.Services.Desktop;

/// <summary>
/// The desktop advert on screen: a kept-alive object "DesktopAdvert" whose canvas draws above
/// every other, with a dark panel over the whole screen that takes every touch, the title
/// "Advert", a countdown in whole seconds of unscaled time and "Btn_Close". A rewarded video can be
/// closed at once but pays only once its countdown has ended; an interstitial's close button
/// appears when its countdown ends. Closing sends the device's messages, through the bridge, to
/// "NativeCallBack": a reward, when earned, then the close.
/// </summary>
public sealed class DesktopAdvertPanel : Behaviour
{
    public const string ObjectName = "DesktopAdvert";
    public const string CloseName = "Btn_Close";
    public const string CountdownName = "Countdown";

    /// <summary>The highest sorting order: nothing draws above the advert or takes a touch from it.</summary>
    public const int SortingOrder = short.MaxValue;

    private static readonly Color Backdrop = new(0.05f, 0.06f, 0.08f, 0.97f);
    private static readonly Color TitleColor = new(0.97f, 0.97f, 0.95f);
    private static readonly Color CountdownColor = new(0.75f, 0.78f, 0.82f);
    private static readonly Color CloseColor = new(0.8f, 0.32f, 0.26f);

    private long _startTicks;
    private long _durationTicks;
    private Text? _countdown;
    private SceneObject? _close;
    private Action<DesktopAdvertPanel>? _closed;
    private bool _isClosed;

    public DesktopAdvertKind Kind { get; private set; }

    /// <summary>The countdown has ended: a rewarded video pays on close, an interstitial can be closed.</summary>
    public bool Finished { get; private set; }

    /// <summary>The countdown's text as the player reads it.</summary>
    public string CountdownText => _countdown != null ? _countdown.Content : "";

    internal static DesktopAdvertPanel Build(World world, DesktopAdvertKind kind, float seconds, Action<DesktopAdvertPanel> closed)
    {
        var canvas = Canvas.CreateScreenCanvas(ObjectName);
        canvas.SortingOrder = SortingOrder;
        var root = canvas.Transform;
        EngineObject.KeepAcrossScenes(root.GameObject);
        var panel = root.GameObject.AddComponent<DesktopAdvertPanel>();
        panel.Kind = kind;
        panel._startTicks = world.Clock.UnscaledTicks;
        panel._durationTicks = GameClock.ToTicks(seconds);
        panel._closed = closed;

        var backdrop = Child(root, "Panel", Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        backdrop.Transform.AnchorMin = Vector2.Zero;
        backdrop.Transform.AnchorMax = Vector2.One;
        backdrop.Color = Backdrop;
        backdrop.RaycastTarget = true;
        Label(root, "Title", "Advert", 72, TitleColor, new Vector2(0f, 110f));
        panel._countdown = Label(root, CountdownName, "", 40, CountdownColor, new Vector2(0f, 10f));
        panel._close = CloseButton(root, panel.Close);
        panel._close.SetActive(kind == DesktopAdvertKind.Reward);
        panel.Refresh(world.Clock.UnscaledTicks);
        return panel;
    }

    protected override void Update() => Refresh(OwnWorld.Clock.UnscaledTicks);

    /// <summary>
    /// Ends the advert: a rewarded video sends "RewardCallBack" "1" when its countdown has ended,
    /// then "RewardClose"; an interstitial, once its countdown has ended, sends "InterstitialClose".
    /// </summary>
    public void Close()
    {
        if (_isClosed || (Kind == DesktopAdvertKind.Interstitial && !Finished)) return;
        _isClosed = true;
        var bridge = AndroidBridge.Of(OwnWorld);
        if (Kind == DesktopAdvertKind.Reward)
        {
            if (Finished) bridge.SendMessage(NativeCallBack.ObjectName, nameof(NativeCallBack.RewardCallBack), "1");
            bridge.SendMessage(NativeCallBack.ObjectName, nameof(NativeCallBack.RewardClose), "");
        }
        else bridge.SendMessage(NativeCallBack.ObjectName, nameof(NativeCallBack.InterstitialClose), "");
        _closed?.Invoke(this);
        Destroy(GameObject);
    }

    private World OwnWorld => GameObject.World ?? World.Require();

    private void Refresh(long nowTicks)
    {
        if (Finished || _countdown == null) return;
        long left = _durationTicks - (nowTicks - _startTicks);
        if (left > 0)
        {
            long whole = (left + GameClock.TicksPerSecond - 1) / GameClock.TicksPerSecond;
            string lead = Kind == DesktopAdvertKind.Reward ? "Reward in " : "Close in ";
            _countdown.Content = lead + whole.ToString(CultureInfo.InvariantCulture) + " s";
            return;
        }
        Finished = true;
        _countdown.Content = Kind == DesktopAdvertKind.Reward ? "Reward granted" : "Advert finished";
        if (_close != null) _close.SetActive(true);
    }

    private static SceneObject Child(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.AnchorMin = o.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        o.Transform.SizeDelta = size;
        o.Transform.AnchoredPosition = position;
        return o;
    }

    private static Text Label(Transform parent, string name, string content, int size, Color color, Vector2 position)
    {
        var label = Child(parent, name, position, new Vector2(900f, size * 1.6f)).AddComponent<Text>();
        label.Content = content;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        return label;
    }

    private static SceneObject CloseButton(Transform parent, Action close)
    {
        var o = Child(parent, CloseName, new Vector2(0f, -130f), new Vector2(240f, 76f));
        var image = o.AddComponent<Image>();
        image.Sprite = Sprite.FromPlaceholder(CloseName, new SpritePlaceholder
        {
            Width = 240, Height = 76, Color = CloseColor, Label = "Close", Kind = "button",
        });
        image.RaycastTarget = true;
        o.AddComponent<Button>().OnClick.AddListener(close);
        return o;
    }
}
