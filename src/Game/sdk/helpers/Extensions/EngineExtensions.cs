using System.Globalization;
using System.Text.RegularExpressions;
using Engine;

/// <summary>
/// Helpers on scene objects and transforms (searches by name, tag and component, position
/// setters, showing and hiding) and small text, number and list helpers. They log problems and
/// answer none, 0 or the given default; they never raise for a missing child or a bad number.
/// </summary>
public static partial class EngineExtensions
{
    private const string ComponentMissing = "Component is null, type = ";

    // ---- searches ----

    /// <summary>The first visit result that is present and differs from <paramref name="failReturnValue"/>, breadth first (the root first).</summary>
    public static TResult BFSVisit<TPara, TResult>(this Transform root, Func<Transform, TPara, TResult> visitFunc, TPara para, TResult failReturnValue = default!)
    {
        TResult result = visitFunc(root, para);
        if (IsHit(result, failReturnValue)) return result;
        var queue = new Queue<Transform>();
        queue.Enqueue(root);
        while (queue.Count > 0)
        {
            Transform node = queue.Dequeue();
            for (int i = 0; i < node.ChildCount; i++)
            {
                Transform child = node.GetChild(i);
                result = visitFunc(child, para);
                if (IsHit(result, failReturnValue)) return result;
                queue.Enqueue(child);
            }
        }
        return failReturnValue;
    }

    /// <summary>The first visit result that is present and differs from <paramref name="failReturnValue"/>, depth first in pre-order.</summary>
    public static TResult DFSVisit<TPara, TResult>(this Transform root, Func<Transform, TPara, TResult> visitFunc, TPara para, TResult failReturnValue = default!)
    {
        var stack = new Stack<Transform>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            Transform node = stack.Pop();
            TResult result = visitFunc(node, para);
            if (IsHit(result, failReturnValue)) return result;
            for (int i = node.ChildCount - 1; i >= 0; i--) stack.Push(node.GetChild(i));
        }
        return failReturnValue;
    }

    public static Transform? FindChild_ByTag(this Transform trans, string tagName) =>
        trans.BFSVisit<string, Transform?>((t, tag) => t.GameObject.Tag == tag ? t : null, tagName, null);

    public static Transform? FindChild_ByName(this Transform trans, string Name) =>
        trans.BFSVisit<string, Transform?>(NameMatch, Name, null);

    public static SceneObject? FindChild_ByName(this SceneObject trans, string Name)
    {
        Transform? found = trans.Transform.FindChild_ByName(Name);
        return found == null ? null : found.GameObject;
    }

    /// <summary>Depth-first pre-order: <paramref name="parent"/> itself, then each child's subtree in order.</summary>
    public static SceneObject? FindChildGameObjectByName(this SceneObject parent, string childName)
    {
        Transform? found = parent.Transform.DFSVisit<string, Transform?>(NameMatch, childName, null);
        return found == null ? null : found.GameObject;
    }

    /// <summary>
    /// Depth-first pre-order below <paramref name="transform"/> (itself excluded), inactive objects
    /// included; none when <paramref name="includeInactive"/> is off and the object is inactive.
    /// <paramref name="recursive"/> does not change the search.
    /// </summary>
    public static Transform? GetChildByName(this Transform transform, string name, bool recursive = true, bool includeInactive = true)
    {
        if (!includeInactive && !transform.GameObject.ActiveInHierarchy) return null;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            Transform child = transform.GetChild(i);
            if (child.GameObject.Name == name) return child;
            Transform? inner = child.GetChildByName(name, recursive, true);
            if (inner != null) return inner;
        }
        return null;
    }

    /// <summary>The <typeparamref name="T"/> on the node at the slash path <paramref name="name"/>; logs what is missing when asked.</summary>
    public static T? FindComponent<T>(this Transform trans, string name, bool reportError = true) where T : class
    {
        Transform? node = trans.Find(name);
        if (node == null)
        {
            if (reportError) Log.e("Transform is null, name = " + name);
            return null;
        }
        T? component = node.GetComponent<T>();
        if (component == null && reportError) Log.e(ComponentMissing + typeof(T).Name);
        return component;
    }

    /// <summary>The <typeparamref name="T"/> on the first node named <paramref name="childName"/>, breadth first; no line when no node has the name.</summary>
    public static T? FindComponent_BFS<T>(this Transform trans, string childName) where T : class
    {
        Transform? node = trans.FindChild_ByName(childName);
        return node == null ? null : ComponentOf<T>(node);
    }

    /// <summary>The <typeparamref name="T"/> on the first node named <paramref name="childName"/>, depth first.</summary>
    public static T? FindComponent_DFS<T>(this Transform trans, string childName) where T : class
    {
        Transform? node = trans.DFSVisit<string, Transform?>(NameMatch, childName, null);
        if (node == null)
        {
            Log.e(string.Format(CultureInfo.InvariantCulture, "cann't find child transform {0} in {1}", childName, trans.GameObject.Name));
            return null;
        }
        return ComponentOf<T>(node);
    }

    /// <summary>Without <paramref name="recursive"/> the engine's own collection; with it, descendants before their ancestors.</summary>
    public static T[] FindComponentsInChildren<T>(this Transform transform, bool recursive = true, bool includeInactive = true) where T : class
    {
        if (!recursive) return transform.GameObject.GetComponentsInChildren<T>(includeInactive);
        var list = new List<T>();
        transform.GetChildren(includeInactive, list);
        return [.. list];
    }

    /// <summary>Adds to <paramref name="list"/> each child's gathering in order, then this node's own <typeparamref name="T"/>; an inactive node is skipped whole unless <paramref name="includeInactive"/>.</summary>
    public static void GetChildren<T>(this Transform t, bool includeInactive, List<T> list) where T : class
    {
        if (!includeInactive && !t.GameObject.ActiveInHierarchy) return;
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).GetChildren(includeInactive, list);
        T? own = t.GetComponent<T>();
        if (own != null) list.Add(own);
    }

    /// <summary>
    /// The <typeparamref name="T"/> on <paramref name="transform"/>, else the first on an active
    /// ancestor. Call it by its class name: the component's own method of this name takes the call syntax.
    /// </summary>
    public static T? GetComponentsInParent<T>(Transform? transform) where T : class
    {
        if (transform == null) return null;
        return transform.GetComponent<T>() ?? transform.GetComponentInParent<T>();
    }

    // ---- setters ----

    public static void InitTransformLocal(this Transform trans)
    {
        trans.LocalPosition = Vector3.Zero;
        trans.LocalScale = Vector3.One;
        trans.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Local position zero and scale one; the rotation is kept.</summary>
    public static void Reset(this SceneObject? go)
    {
        if (go == null) return;
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalScale = Vector3.One;
    }

    public static void SetPositionX(this Transform trans, float x) { Vector3 p = trans.Position; trans.Position = new Vector3(x, p.y, p.z); }

    public static void SetPositionY(this Transform trans, float y) { Vector3 p = trans.Position; trans.Position = new Vector3(p.x, y, p.z); }

    public static void SetPositionZ(this Transform trans, float z) { Vector3 p = trans.Position; trans.Position = new Vector3(p.x, p.y, z); }

    public static void SetLocalPositionX(this Transform trans, float x) { Vector3 p = trans.LocalPosition; trans.LocalPosition = new Vector3(x, p.y, p.z); }

    public static void SetLocalPositionY(this Transform trans, float y) { Vector3 p = trans.LocalPosition; trans.LocalPosition = new Vector3(p.x, y, p.z); }

    public static void SetLocalPositionZ(this Transform trans, float z) { Vector3 p = trans.LocalPosition; trans.LocalPosition = new Vector3(p.x, p.y, z); }

    public static Vector3 GetPositionZ_Zero(this Transform trans) { Vector3 p = trans.Position; return new Vector3(p.x, p.y, 0f); }

    /// <summary>Destroys every child from the last to the first except <paramref name="exclude"/>; at once or at the end of the frame.</summary>
    public static void RemoveAllChild(this Transform t, SceneObject? exclude = null, bool isImmediate = false)
    {
        for (int i = t.ChildCount - 1; i >= 0; i--)
        {
            SceneObject child = t.GetChild(i).GameObject;
            if (exclude != null && child == exclude) continue;
            if (isImmediate) EngineObject.DestroyImmediate(child);
            else EngineObject.Destroy(child);
        }
    }

    /// <summary>Makes the object's own flag <paramref name="value"/>: own flag checked first, then the effective state.</summary>
    public static void SetActiveTry(this SceneObject? gameObject, bool value)
    {
        if (gameObject == null) return;
        if (gameObject.ActiveSelf != value) gameObject.SetActive(value);
        if (gameObject.ActiveInHierarchy != value) gameObject.SetActive(value);
    }

    // ---- text, numbers and lists ----

    /// <summary>The integer of the text, "12.7" read as 12; <paramref name="defaultValue"/> when empty or unparsable.</summary>
    public static int ToInt(this string? fromInt, int defaultValue = 0)
    {
        if (string.IsNullOrEmpty(fromInt)) return defaultValue;
        string[] parts = fromInt.Split('.');
        if (parts.Length == 2) fromInt = parts[0];
        return int.TryParse(fromInt, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : defaultValue;
    }

    public static long ToLong(this string? fromInt, long defaultValue = 0) =>
        !string.IsNullOrEmpty(fromInt) && long.TryParse(fromInt, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : defaultValue;

    public static float ToFloat(this string? fromFloat, float defaultValue = 0f) =>
        !string.IsNullOrEmpty(fromFloat) && float.TryParse(fromFloat, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : defaultValue;

    /// <summary>The text after the first character of the last <paramref name="value"/> ("png" of "name.png" and "."); "" when it does not occur.</summary>
    public static string GetLastSuffix(this string str, string value)
    {
        if (string.IsNullOrEmpty(value)) return "";
        int at = str.LastIndexOf(value, StringComparison.Ordinal);
        return at < 0 ? "" : str[(at + 1)..];
    }

    /// <summary>The parts of <paramref name="target"/> split at the matches of the pattern <paramref name="value"/>.</summary>
    public static string[] Split_Regex(this string target, string value) => Regex.Split(target, value, RegexOptions.None, TimeSpan.FromSeconds(1));

    /// <summary>A random integer from the first to the second number, both included; 0 and an error line unless the list holds exactly two.</summary>
    public static long ToRandomValue(this List<long>? list)
    {
        if (list == null || list.Count != 2)
        {
            Log.e("==数组长度不够或者为空");
            return 0;
        }
        return (long)RandomSource.Shared.Range((float)list[0], (float)(list[1] + 1));
    }

    public static long ToRandomValue(this List<string>? list) =>
        (list == null ? null : list.Select(s => s.ToLong()).ToList()).ToRandomValue();

    public static bool IsNullOrEmpty<T>(this ICollection<T>? list) => list == null || list.Count == 0;

    /// <summary>
    /// Shuffles in place with a generator seeded from the clock: each index swaps with one drawn
    /// from 0 to n - 2, so the last index is never drawn and two items always swap.
    /// </summary>
    public static void RandomSortList<T>(this List<T> sources)
    {
        var random = new RandomSource(unchecked((int)C_SDK.DeviceClock.LocalNow.Ticks));
        int n = sources.Count;
        for (int i = 0; i < n; i++)
        {
            int j = random.Range(0, n - 1);
            if (j != i) (sources[i], sources[j]) = (sources[j], sources[i]);
        }
    }

    /// <summary>A deep copy through compact JSON; none and an error line on failure.</summary>
    public static T? CloneObj<T>(this T cloneTarget)
    {
        try
        {
            return JsonUtil.FromJson<T>(JsonUtil.ToJson(cloneTarget));
        }
        catch (Exception ex)
        {
            Log.e("Clone 失败 " + ex.Message);
            return default;
        }
    }

    private static Transform? NameMatch(Transform t, string name) => t.GameObject.Name == name ? t : null;

    private static T? ComponentOf<T>(Transform node) where T : class
    {
        T? component = node.GetComponent<T>();
        if (component == null) Log.e(ComponentMissing + typeof(T).Name);
        return component;
    }

    /// <summary>A visit result counts when it is present (a destroyed engine object is not) and is not the failure value.</summary>
    private static bool IsHit<TResult>(TResult result, TResult failReturnValue)
    {
        if (result is EngineObject engineObject) return engineObject != null && !EqualityComparer<TResult>.Default.Equals(result, failReturnValue);
        return result is not null && !EqualityComparer<TResult>.Default.Equals(result, failReturnValue);
    }
}
