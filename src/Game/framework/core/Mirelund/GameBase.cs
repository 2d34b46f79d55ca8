using System.Collections;
using Engine;

namespace Mirelund;

/// <summary>
/// The component base of every Mirelund object with behaviour (missions, panels, pop-ups, windows,
/// operations, animations, the guide): one call each for touch blocking, progress, dialogues, top
/// tips, delayed calls, sounds, screen shake and batch show and hide. It keeps no game state of its
/// own; a missing root canvas, window or manager makes its call do nothing. The batch operations
/// walk their arrays in order, log an empty entry and go on.
/// </summary>
public class GameBase : Behaviour
{
    /// <summary>The wait, in seconds of game time, before <see cref="ShowChat"/> and <see cref="ShowChatNoSave"/> start their dialogue.</summary>
    public float m_DelayedChatTimes;

    /// <summary>Set by the first <see cref="Init"/>.</summary>
    [NonSerialized] public bool m_Init;

    /// <summary>Called by the object's owner before first use; overrides call the base first.</summary>
    public virtual void Init() => m_Init = true;

    // ---- touch and windows ----

    /// <summary>Scene taps are allowed while the root canvas's scene blocker is inactive; false activates it, true deactivates it.</summary>
    public bool CanTouch
    {
        get => Allowed(Blocker(c => c.m_GameTouchGo));
        set => Block(Blocker(c => c.m_GameTouchGo), !value);
    }

    /// <summary>The same with the root canvas's UI blocker; the two blockers are independent.</summary>
    public bool CanUITouch
    {
        get => Allowed(Blocker(c => c.m_UITouchGo));
        set => AllowUITouch(value);
    }

    /// <summary><see cref="CanUITouch"/> for an object on another base (the guide).</summary>
    public static void AllowUITouch(bool allowed) => Block(Blocker(c => c.m_UITouchGo), !allowed);

    /// <summary>The bag window when it exists.</summary>
    public Window_Bag? Bag => Window_Bag.GetWindow();

    /// <summary>Shows the HUD and the bag, each when it exists.</summary>
    public void ShowUI() => OnCanvas(canvas => canvas.ShowUI());

    /// <summary>Hides the HUD and the bag, each when it exists.</summary>
    public void HideUI() => OnCanvas(canvas => canvas.HideUI());

    /// <summary>The HUD shows the man or cat form again.</summary>
    public void ResetHandstand()
    {
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.ResetHandstand(false);
    }

    // ---- progress (the mission store, through the progress facade) ----

    public void SaveDo(string key) => DataMgr.SaveDo(key);

    public void DeleteDo(string key) => DataMgr.DeleteData(key);

    public void SaveInt(string key, int value) => DataMgr.SaveInt(key, value);

    public void SaveString(string key, string value) => DataMgr.SaveString(key, value);

    public void SaveBool(string key, bool value) => DataMgr.SaveBool(key, value);

    public void SaveFloat(string key, float value) => DataMgr.SaveFloat(key, value);

    public void SaveLong(string key, long value) => DataMgr.SaveLong(key, value);

    public bool IsDo(string key) => DataMgr.IsDo(key);

    public bool HaveKey(string key) => DataMgr.HaveKey(key);

    public int GetInt(string key, int defaultValue) => DataMgr.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue) => DataMgr.GetString(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => DataMgr.GetFloat(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => DataMgr.GetBool(key, defaultValue);

    // ---- dialogue and tips ----

    /// <summary>Starts the paragraph in the dialogue window and returns it; none when it does not start (a saved paragraph already seen).</summary>
    public Window_Chat? StartChat(string ChatId, Action<ChatEndItem>? EndAction = null, bool IsSave = true, bool IsPureText = false, bool IsMovie = false) =>
        Window_Chat.StartChat1(ChatId, EndAction is null ? null : () => EndAction(new ChatEndItem { ChatId = ChatId, IsLast = true }), IsSave, IsPureText, IsMovie);

    /// <summary>After <see cref="m_DelayedChatTimes"/> starts the paragraph as a saved one: it shows once.</summary>
    public void ShowChat(string ChatId) => AfterChatDelay(() => Window_Chat.StartChat(ChatId, null, true, false, false));

    /// <summary>After <see cref="m_DelayedChatTimes"/> starts the paragraph unsaved, so it plays every time, with <paramref name="EndAction"/>.</summary>
    public void ShowChatNoSave(string ChatId, Action<ChatEndItem>? EndAction) => AfterChatDelay(() => Window_Chat.StartChatNoSave(ChatId, EndAction, false, false));

    private void AfterChatDelay(Action start)
    {
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(m_DelayedChatTimes, start);
    }

    /// <summary>The top tip: the language text of the id, or the text itself when it has none; empty shows nothing.</summary>
    public void ShowTop(string str) => OnCanvas(canvas => canvas.ShowTop(str));

    /// <summary>Hides the top tip at once.</summary>
    public void HideTopText() => OnCanvas(canvas => canvas.HideTopText());

    /// <summary>Shows the clue that this key completes, with its picture pop-up.</summary>
    public void ShowClue(string key) => ClueManager.Instance.ShowClue(key, true);

    // ---- delayed calls (the game's delayed-call runner, which outlives the sub-game) ----

    public void DelayStart(float time, Action action) => DelayCallAction.Instance.DelayStart(time, action);

    public void DelayAction(float time, Action action) => DelayCallAction.Instance.DelayAction(time, action);

    /// <summary>Starts the routine under the name, first stopping one of the same name.</summary>
    public void AddCoroutine(string name, IEnumerator routine) => DelayCallAction.Instance.AddCoroutine(name, routine);

    public void RemoveCoroutine(string name) => DelayCallAction.Instance.RemoveCoroutine(name);

    // ---- sound and shake ----

    public void PlayEffect(string soundName) => OnSound(sound => sound.PlayEffect(soundName));

    /// <summary>Stops the effect that sounds, then plays this one.</summary>
    public void PlayEffectAgain(string soundName) => OnSound(sound =>
    {
        sound.StopEffect();
        sound.PlayEffect(soundName);
    });

    /// <summary>Plays the effect only while no other sounds.</summary>
    public void PlayEffectNoSuccession(string soundName) => OnSound(sound => sound.PlayEffectNoSuccession(soundName));

    public void PlayBGM(string soundName) => OnSound(sound => sound.PlayBGM(soundName));

    /// <summary>Shakes the screen for half a second (and vibrates when vibration is on).</summary>
    public void DoShake() => DoShake(UIRoot.ShakeSeconds);

    public void DoShake(float times) => OnCanvas(canvas => canvas.DoShake(times));

    // ---- batch show and hide ----

    /// <summary>Each image invisible: at once with <paramref name="now"/>, else faded out over 1 s.</summary>
    public void HideImages(Image?[]? images, bool now)
    {
        foreach (var image in Walk(images, "HideImages Image is NULL--->"))
            if (now) image.InVisiable();
            else image.Hide(UiFade.Seconds);
    }

    /// <summary>Each image visible: at once with <paramref name="now"/>, else faded in over 1 s.</summary>
    public void ShowImages(Image?[]? images, bool now)
    {
        foreach (var image in Walk(images, "ShowImages Image is NULL--->"))
            if (now) image.Visiable();
            else image.Show(UiFade.Seconds);
    }

    public void InVisiable(Image?[]? images)
    {
        foreach (var image in Walk(images, "InVisiable Image is NULL--->")) image.InVisiable();
    }

    public void Visiable(Image?[]? images)
    {
        foreach (var image in Walk(images, "Visiable Image is NULL--->")) image.Visiable();
    }

    /// <summary>Each text at alpha 0: at once with <paramref name="now"/>, else faded over 1 s.</summary>
    public void HideText(Text?[]? texts, bool now)
    {
        foreach (var text in Walk(texts, "HideTexts Text is NULL--->"))
            if (now) text.InVisiable();
            else text.Hide();
    }

    /// <summary>Each text at alpha 1: at once with <paramref name="now"/>, else faded over 1 s.</summary>
    public void ShowText(Text?[]? texts, bool now)
    {
        foreach (var text in Walk(texts, "ShowTexts Text is NULL--->"))
            if (now) text.Visiable();
            else text.Show();
    }

    public void InVisiable(Text?[]? texts)
    {
        foreach (var text in Walk(texts, "InVisiable Text is NULL--->")) text.InVisiable();
    }

    public void Visiable(Text?[]? texts)
    {
        foreach (var text in Walk(texts, "Visiable Text is NULL--->")) text.Visiable();
    }

    /// <summary>Each image catches taps or not.</summary>
    public void RayCastImages(Image?[]? images, bool flag)
    {
        foreach (var image in Walk(images, "RayCastImages Image is NULL--->", " --->Type :" + flag)) image.RaycastTarget = flag;
    }

    /// <summary>Each object active or inactive.</summary>
    public void ActiveObject(SceneObject?[]? objects, bool flag)
    {
        foreach (var obj in Walk(objects, "ActiveObject is NULL --->", "  --->Type :" + flag)) obj.SetActive(flag);
    }

    public void EnabledFalse(Behaviour?[]? components)
    {
        foreach (var component in Walk(components, "EnabledFalse Text is NULL--->")) component.Enabled = false;
    }

    public void EnabledTrue(Behaviour?[]? components)
    {
        foreach (var component in Walk(components, "EnabledTrue is NULL--->")) component.Enabled = true;
    }

    /// <summary>The present entries in order; each empty one logs its error with this object's name (and the tail) and is skipped.</summary>
    private IEnumerable<T> Walk<T>(T?[]? entries, string error, string tail = "") where T : EngineObject
    {
        if (entries is null) yield break;
        foreach (var entry in entries)
        {
            if (entry != null) yield return entry;
            else EngineLog.Error(error + GameObject.Name + tail);
        }
    }

    // ---- hierarchy and coordinates ----

    /// <summary>Destroys every direct child whose object is named <paramref name="childName"/>.</summary>
    public void RemoveChild(string childName)
    {
        foreach (var child in Transform.Children)
            if (child.GameObject.Name == childName) Destroy(child.GameObject);
    }

    /// <summary>Destroys every direct child, the last first.</summary>
    public void RemoveAllChild() => RemoveAllChild(Transform);

    public void RemoveAllChild(Transform? parent) => parent.RemoveAllChild();

    /// <summary>
    /// The centre of <paramref name="target"/>'s rectangle in the local space of <paramref name="parent"/>
    /// (the root canvas's rectangle when none is given): its world position to a screen point with the
    /// main camera, that point into the parent with the canvas's camera, then moved from the pivot to the centre.
    /// </summary>
    public static Vector2 UIPointConvert(Transform target, Transform? parent = null)
    {
        var canvas = UIRoot.Instance;
        var canvasComponent = canvas == null ? null : canvas.m_Canvas;
        if (parent == null && canvasComponent != null) parent = canvasComponent.Transform;
        if (parent == null) return target.AnchoredPosition;
        var screen = RectUtility.WorldToScreenPoint(Camera.Main, target.Position);
        RectUtility.ScreenPointToLocalPointInRectangle(parent, screen, canvasComponent == null ? null : canvasComponent.WorldCamera, out var local);
        var rect = target.Rect;
        return local + new Vector2(rect.width * (0.5f - target.Pivot.x), rect.height * (0.5f - target.Pivot.y));
    }

    private static UIRoot? Canvas => UIRoot.Instance;

    /// <summary>Runs <paramref name="act"/> on the root canvas when there is one.</summary>
    private static void OnCanvas(Action<UIRoot> act)
    {
        var canvas = Canvas;
        if (canvas != null) act(canvas);
    }

    /// <summary>Runs <paramref name="act"/> on the sound manager when there is one.</summary>
    private static void OnSound(Action<SoundManager> act)
    {
        var sound = SoundManager.Instance;
        if (sound != null) act(sound);
    }

    private static SceneObject? Blocker(Func<UIRoot, SceneObject?> which)
    {
        var canvas = Canvas;
        return canvas == null ? null : which(canvas);
    }

    private static bool Allowed(SceneObject? blocker) => blocker == null || !blocker.ActiveSelf;

    private static void Block(SceneObject? blocker, bool blocked)
    {
        if (blocker != null) blocker.SetActive(blocked);
    }
}
