using Engine;

namespace Engine.Tests.UI;

/// <summary>A headless host with a 1136 x 640 screen canvas and helpers to build UI under it.</summary>
public class UiFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly Canvas Canvas;
    public readonly UiDriver Ui;

    public UiFixture()
    {
        Canvas = Canvas.CreateScreenCanvas("Canvas");
        Ui = Host.Ui();
        EventLog.Clear();
    }

    public virtual void Dispose() => Host.Dispose();

    public Transform Root => Canvas.Transform;

    /// <summary>An object under <paramref name="parent"/> (the canvas by default) centred on its parent's centre plus (x, y).</summary>
    public static SceneObject Node(string name, Transform parent, float x = 0, float y = 0, float w = 100, float h = 100)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.SizeDelta = new Vector2(w, h);
        o.Transform.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    /// <summary>An image (a raycast target) at (x, y) from the parent's centre.</summary>
    public Image Box(string name, float x = 0, float y = 0, float w = 100, float h = 100, Transform? parent = null) =>
        Node(name, parent ?? Root, x, y, w, h).AddComponent<Image>();

    /// <summary>A full-screen image stretched over the canvas.</summary>
    public Image Cover(string name, Transform? parent = null)
    {
        var img = Box(name, parent: parent);
        img.Transform.AnchorMin = Vector2.Zero;
        img.Transform.AnchorMax = Vector2.One;
        img.Transform.SizeDelta = Vector2.Zero;
        return img;
    }

    public static readonly List<string> EventLog = [];

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>Screen point of a canvas point given from the screen centre (the canvas is 1136 x 640 at scale 1).</summary>
    public static Vector2 Screen(float x, float y) => new(568 + x, 320 + y);
}

/// <summary>Writes every pointer event it gets into <see cref="UiFixture.EventLog"/> as "Name.Event".</summary>
public class PointerProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public PointerEventData? Last;
    public Action<PointerEventData>? OnBegin;
    public Action<PointerEventData>? OnEnd;
    public readonly List<Vector2> DragDeltas = [];
    /// <summary>Moves the object under the pointer on every drag, as a draggable piece does.</summary>
    public bool Follow;

    private void Log(string e, PointerEventData d) { Last = d; UiFixture.EventLog.Add($"{Name}.{e}"); }

    public void OnPointerDown(PointerEventData d) => Log("Down", d);
    public void OnPointerUp(PointerEventData d) => Log("Up", d);
    public void OnPointerClick(PointerEventData d) => Log("Click", d);
    public void OnPointerEnter(PointerEventData d) => Log("Enter", d);
    public void OnPointerExit(PointerEventData d) => Log("Exit", d);
    public void OnInitializePotentialDrag(PointerEventData d) => Log("InitDrag", d);
    public void OnBeginDrag(PointerEventData d) { Log("BeginDrag", d); OnBegin?.Invoke(d); }
    public void OnDrag(PointerEventData d)
    {
        Log("Drag", d);
        DragDeltas.Add(d.Delta);
        if (Follow) Transform.Position = new Vector3(d.Position.x, d.Position.y, 0);
    }
    public void OnEndDrag(PointerEventData d) { Log("EndDrag", d); OnEnd?.Invoke(d); }
    public void OnDrop(PointerEventData d) => Log("Drop", d);
}

/// <summary>Only takes clicks.</summary>
public class ClickProbe : Behaviour, IPointerClickHandler
{
    public int Clicks;
    public void OnPointerClick(PointerEventData d) { Clicks++; UiFixture.EventLog.Add($"{Name}.Click"); }
}
