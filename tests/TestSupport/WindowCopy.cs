using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// One copy of the window framework as the tests drive it, with window names as text: how its
/// sub-game starts (controller, package manager, template and sounds packages, sound on), how
/// its root canvas takes the layers, and its manager's operations.
/// </summary>
public abstract class WindowCopy(string name, string package)
{
    public string Name => name;

    /// <summary>The template package.</summary>
    public string Package => package;

    /// <summary>The window names in declaration order.</summary>
    public abstract string[] Names { get; }

    /// <summary>The names whose built template is still the generic placeholder (a titled panel with a bound "Btn_Close"), in order.</summary>
    public abstract string[] Placeholders { get; }

    /// <summary>Built windows that also close on a bound "Btn_Close" at their root, after the placeholders.</summary>
    public string[] AlsoClosable { get; init; } = [];

    /// <summary>The placeholders, then <see cref="AlsoClosable"/>.</summary>
    public string[] Closable => [.. Placeholders, .. AlsoClosable];

    public override string ToString() => name;

    public abstract void Start();

    /// <summary>Puts the copy's root canvas on <paramref name="canvas"/> with the layers; the finger hint, for the copies that have one.</summary>
    public abstract FingerHintCore? AttachRoot(SceneObject canvas, Transform[] layers);

    /// <summary>A detached template: a 640 x 400 panel with the window component and a "Btn_Close" bound to the close handler.</summary>
    public abstract SceneObject Template(string name, Sprite frame, bool probe, int depth);

    /// <summary>Unloads the copy's packages, keeping what was taken.</summary>
    public abstract void Unload();

    public abstract void Init();
    public abstract Behaviour? Open(string name);
    public abstract Behaviour? OpenAsProbe(string name);
    public abstract Behaviour? Get(string name);
    public abstract Behaviour? GetAsProbe(string name);
    public abstract void Close(string name);
    public abstract void CloseForGood(string name);
    public abstract IReadOnlyDictionary<string, SceneObject> Templates { get; }
    public abstract int Registered { get; }

    /// <summary>The name the window was initialised with.</summary>
    public abstract string NameOf(Behaviour window);
}

/// <summary>A copy over its manager and window types; <typeparamref name="TProbe"/> is the fixture window that counts its <c>Init</c>.</summary>
public sealed class WindowCopy<TName, TWindow, TProbe>(
    string name, string package, Action start, Action unload, Func<WindowRegistry<TName, TWindow>> manager,
    Func<SceneObject, Transform[], FingerHintCore?> attachRoot, Action<TName>? closeForGood, params string[] built)
    : WindowCopy(name, package)
    where TName : struct, Enum where TWindow : WindowBehaviour<TName>, new() where TProbe : TWindow, IInitProbe, new()
{
    private static TName Parse(string name) => Enum.Parse<TName>(name);

    public override string[] Names => [.. typeof(TName).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static).Select(f => f.Name)];
    public override string[] Placeholders => [.. Names.Except(built)];
    public override void Start() => start();
    public override FingerHintCore? AttachRoot(SceneObject canvas, Transform[] layers) => attachRoot(canvas, layers);
    public override void Unload() => unload();

    public override SceneObject Template(string name, Sprite frame, bool probe, int depth)
    {
        var root = SceneObject.CreateDetached(name);
        root.Transform.SizeDelta = new Vector2(640, 400);
        root.AddComponent<Image>().Sprite = frame;
        TWindow window = probe ? root.AddComponent<TProbe>() : root.AddComponent<TWindow>();
        window.m_Depth = depth;
        var close = SceneObject.CreateDetached("Btn_Close");
        close.Transform.SetParent(root.Transform, false);
        close.Transform.SizeDelta = new Vector2(200, 64);
        close.Transform.AnchoredPosition = new Vector2(0, -130);
        close.AddComponent<Image>();
        close.AddComponent<Button>().OnClick.BoundCalls.Add(new BoundCall { Target = window, Method = "Btn_CloseWindow" });
        return root;
    }

    public override void Init() => manager().Init();
    public override Behaviour? Open(string name) => manager().OpenWindow<TWindow>(Parse(name));
    public override Behaviour? OpenAsProbe(string name) => manager().OpenWindow<TProbe>(Parse(name));
    public override Behaviour? Get(string name) => manager().GetWindow<TWindow>(Parse(name));
    public override Behaviour? GetAsProbe(string name) => manager().GetWindow<TProbe>(Parse(name));
    public override void Close(string name) => manager().CloseWindow(Parse(name));
    public override void CloseForGood(string name) => (closeForGood ?? throw new InvalidOperationException($"{Name} has no destroying close"))(Parse(name));
    public override IReadOnlyDictionary<string, SceneObject> Templates => manager().m_WindowPrefabDic;
    public override int Registered => manager().m_WindowDic.Count;
    public override string NameOf(Behaviour window) => ((TWindow)window).m_WindowName.ToString();
}
