using Engine;
using Game.Tests.Framework.Ui.Bag;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// A middle copy's canvas placed with its mission save loaded and its bag open, where a test puts
/// scene operations on spots under the mission panel and plays them by taps: on a spot, and on the
/// bag's slots to choose an item.
/// </summary>
public abstract class OperationHostTest : BagHostTest
{
    protected string Copy { get; private set; } = "";

    /// <summary>The copy's canvas, its mission save, its mission manager and its bag.</summary>
    protected void Start(string copy)
    {
        Copy = copy;
        OpenBag(copy);
    }

    protected Transform MissionPanel => Copy switch
    {
        Veskaro => global::Veskaro.UIRoot.Instance!.m_MissionPanel!,
        Quellin => Scrpts.Game01.UIRoot.Instance!.m_MissionPanel!,
        Brasko => Game02.UIRoot.Instance!.m_MissionPanel!,
        _ => global::Ostrevik.UIRoot.Instance!.m_MissionPanel!,
    };

    private int _spots;

    /// <summary>
    /// A tappable spot with the operation <typeparamref name="T"/> under the mission panel. Spots
    /// stand one under another along the left edge, where neither the bag's big view nor its
    /// compound panel covers them while an item is selected.
    /// </summary>
    protected T Spot<T>(string name) where T : Component, new()
    {
        var spot = new SceneObject(name);
        spot.Transform.SetParent(MissionPanel, false);
        spot.Transform.SizeDelta = new Vector2(120, 100);
        spot.Transform.AnchoredPosition = new Vector2(-495, 180 - 110 * _spots++);
        spot.AddComponent<Image>();
        return spot.AddComponent<T>();
    }

    /// <summary>A picture of a look list under the mission panel, taking no taps, at the given alpha.</summary>
    protected Image Picture(string name, float alpha = 1f, bool active = true)
    {
        var picture = new SceneObject(name);
        picture.Transform.SetParent(MissionPanel, false);
        var image = picture.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Color = Color.White.WithAlpha(alpha);
        picture.SetActive(active);
        return image;
    }

    protected Text Label(string name, float alpha = 1f)
    {
        var label = new SceneObject(name);
        label.Transform.SetParent(MissionPanel, false);
        var text = label.AddComponent<Text>();
        text.Color = Color.White.WithAlpha(alpha);
        return text;
    }

    /// <summary>Taps the spot the way the finger would, then lets a frame pass.</summary>
    protected void TapSpot(Component spot)
    {
        Host.Ui().Tap(spot.Transform.Path);
        Host.Step();
    }

    /// <summary>Puts the items into the copy's bag, saved and without the pickup presentation.</summary>
    protected void Have(params string[] items)
    {
        foreach (var item in items) Bag.Give(item);
        Host.Step();
    }

    /// <summary>Chooses the item by a tap on its slot in the bag.</summary>
    protected void Choose(string item) => TapSlot(item);

    /// <summary>The copy's bag save list.</summary>
    protected List<string> BagItems => Copy switch
    {
        Veskaro => global::Veskaro.GameDataManager.m_BagData,
        Quellin => Scrpts.Game01.GameDataManager.m_BagData,
        Brasko => Game02.GameDataManager.m_BagData,
        _ => global::Ostrevik.GameDataManager.m_BagData,
    };

    /// <summary>The copy's mission-save text under the key; null when absent.</summary>
    protected string? Value(string key) => Copy switch
    {
        Veskaro => global::Veskaro.GameDataManager.GetData(key),
        Quellin => Scrpts.Game01.GameDataManager.m_MissionDic is { } q && q.TryGetValue(key, out var v) ? v : null,
        Brasko => Game02.GameDataManager.m_MissionDic is { } b && b.TryGetValue(key, out var w) ? w : null,
        _ => global::Ostrevik.GameDataManager.GetMissionData(key, int.MinValue) is int o && o != int.MinValue ? o.ToString(System.Globalization.CultureInfo.InvariantCulture) : null,
    };

    /// <summary>Marks a flag done in the copy's mission save.</summary>
    protected void Done(string flag)
    {
        switch (Copy)
        {
            case Veskaro: global::Veskaro.GameDataManager.SaveOperationData(flag); break;
            case Quellin: Scrpts.Game01.GameDataManager.SaveOperationData(flag); break;
            case Brasko: Game02.GameDataManager.SaveOperationData(flag); break;
            default: global::Ostrevik.GameDataManager.SaveOperationData(flag); break;
        }
    }

    /// <summary>The top message line as it shows now.</summary>
    protected string Top => Copy switch
    {
        Veskaro => global::Veskaro.UIRoot.Instance!.m_TopText!.Content,
        Quellin => Scrpts.Game01.UIRoot.Instance!.m_TopText!.Content,
        Brasko => Game02.UIRoot.Instance!.m_TopText!.Content,
        _ => global::Ostrevik.UIRoot.Instance!.m_TopText!.Content,
    };

    /// <summary>The language text of an id in the copy.</summary>
    protected string Text(string id) => Copy switch
    {
        Veskaro => global::Veskaro.LanguageManager.Instance.GetText(id),
        Quellin => Scrpts.Game01.LanguageManager.Instance.GetText(id),
        Brasko => Game02.LanguageManager.Instance.GetText(id),
        _ => global::Ostrevik.LanguageManager.Instance.GetText(id),
    };

    /// <summary>True while the copy's dialogue window shows.</summary>
    protected bool ChatOpen => Copy switch
    {
        Veskaro => global::Veskaro.WindowManager.Instance!.m_WindowDic.TryGetValue(global::Veskaro.WindowName.Window_Chat, out var w) && w != null && w.GameObject.ActiveSelf,
        _ => global::Ostrevik.WindowManager.Instance!.m_WindowDic.TryGetValue(global::Ostrevik.WindowName.Window_Chat, out var o) && o != null && o.GameObject.ActiveSelf,
    };

    /// <summary>Plays the open dialogue to its end by taps on its text, a second apart, as a reader would.</summary>
    protected void CloseChat()
    {
        for (int i = 0; i < 6 && ChatOpen; i++)
        {
            Host.StepSeconds(1);
            var window = Copy == Veskaro
                ? global::Veskaro.WindowManager.Instance!.m_WindowDic[global::Veskaro.WindowName.Window_Chat].Transform
                : global::Ostrevik.WindowManager.Instance!.m_WindowDic[global::Ostrevik.WindowName.Window_Chat].Transform;
            Host.Ui().Tap(window.Path + "/Btn_Content");
            Host.Step();
        }
    }
}
