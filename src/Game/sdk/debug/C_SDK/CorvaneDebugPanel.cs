using System.Globalization;
using Engine;

namespace C_SDK;

/// <summary>
/// A developer panel: a grid of named buttons over the screen, opened from the built-in template
/// "CorvaneDebugPanel". Buttons are added by the init action once the panel starts; the grid and
/// the close button are scaled to the screen (its height over 640 in landscape, its width over
/// 1136 in portrait).
/// </summary>
public sealed class CorvaneDebugPanel : Behaviour
{
    public const string TemplatePath = "CorvaneDebugPanel";
    public const string ItemPath = "DebugPanel/BtnItem";
    public const string GroupPath = "DebugPanel/BtnGroup";
    public const string ClosePath = "DebugPanel/Btn_Close";

    /// <summary>The panel shown last.</summary>
    private static CorvaneDebugPanel? self;

    static CorvaneDebugPanel() => StaticState.OnReset(() => self = null);

    /// <summary>The grid that holds the buttons.</summary>
    public GridLayoutGroup? m_BtnParent;

    /// <summary>The button template (inactive, with a label).</summary>
    public SceneObject? m_BtnItem;

    private Action? m_initAction;
    private Dictionary<string, SceneObject>? btns;

    /// <summary>The panel shown last, or null.</summary>
    public static CorvaneDebugPanel? Current => self;

    /// <summary>Opens the panel from the built-in template; null (and an error line) when the template is missing.</summary>
    public static CorvaneDebugPanel? ShowCorvaneDebugPanel()
    {
        var prototype = Resources.Load<SceneObject>(TemplatePath);
        if (prototype == null)
        {
            Log.e("The debug panel template '" + TemplatePath + "' is missing from the built-in resources.");
            return null;
        }
        EventSystem.Ensure();
        var made = Instantiate(prototype);
        made.Name = TemplatePath;
        var panel = made.AddComponent<CorvaneDebugPanel>();
        panel.m_BtnItem = Child(made, ItemPath).GameObject;
        panel.m_BtnParent = Child(made, GroupPath).GameObject.GetComponent<GridLayoutGroup>();
        var close = Child(made, ClosePath).GameObject.GetComponent<Button>();
        if (close != null) close.OnClick.AddListener(panel.Btn_Close);
        self = panel;
        return panel;
    }

    public void SetInitAction(Action? initAction) => m_initAction = initAction;

    protected override void Start()
    {
        btns = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        m_initAction?.Invoke();
        var screen = World.Require().Screen;
        float s = ScaleFor(screen.Width, screen.Height);
        if (m_BtnParent != null)
        {
            m_BtnParent.CellSize *= s;
            m_BtnParent.Spacing *= s;
        }
        var close = Transform.Find(ClosePath);
        if (close != null) close.LocalScale = new Vector3(close.LocalScale.x * s, close.LocalScale.y * s, close.LocalScale.z);
    }

    /// <summary>The panel's scale on a screen of that size: height / 640 when wider than high, else width / 1136.</summary>
    public static float ScaleFor(int width, int height) => width > height ? height / 640f : width / 1136f;

    /// <summary>
    /// Adds a button to the shown panel, keyed by its name or, for an empty name, by the number of
    /// buttons already there. No panel, a panel that has not started, or a key already taken is an error.
    /// </summary>
    public static SceneObject AddBtn(string? btnName, Action? clickAction)
    {
        var panel = self != null ? self : throw new InvalidOperationException("No debug panel is shown.");
        var table = panel.btns ?? throw new InvalidOperationException("The debug panel has not started yet.");
        if (panel.m_BtnItem == null || panel.m_BtnParent == null) throw new InvalidOperationException("The debug panel has no button template or grid.");
        string key = string.IsNullOrEmpty(btnName) ? table.Count.ToString(CultureInfo.InvariantCulture) : btnName;
        if (table.ContainsKey(key)) throw new ArgumentException($"The debug panel already has a button '{key}'.", nameof(btnName));
        var item = Instantiate(panel.m_BtnItem, panel.m_BtnParent.Transform);
        item.Name = key;
        var label = item.GetComponentInChildren<Text>(true);
        if (label != null) label.Content = btnName ?? "";
        var button = item.GetComponent<Button>();
        if (clickAction != null && button != null) button.OnClick.AddListener(clickAction);
        item.SetActive(true);
        table.Add(key, item);
        return item;
    }

    /// <summary>The buttons added so far, by key.</summary>
    public IReadOnlyDictionary<string, SceneObject> Buttons => btns ?? [];

    public void Btn_Close() => Destroy(GameObject);

    private static Transform Child(SceneObject root, string path)
    {
        var child = root.Transform.Find(path);
        return child != null ? child : throw new InvalidOperationException($"The debug panel template has no '{path}'.");
    }
}
