using System.Collections;
using Engine;

namespace Mirelund;

/// <summary>
/// What the shared bag cores reach in Mirelund (see <see cref="IBagServices{TItem}"/>): the progress
/// store, the chapter's bag store and item table, the sound manager, the language table, the root
/// canvas, the delayed-call runner, the item pop-up layer and the dialogue window. Each member
/// reads its singleton when called and does nothing while it is missing.
/// </summary>
public sealed class BagServices : IBagServices<ItemInfo>
{
    public static BagServices Shared { get; } = new();

    private BagServices() { }

    public bool IsFlag(string name) => DataMgr.IsDo(name);

    public void SaveFlag(string name) => DataMgr.SaveDo(name);

    /// <summary>A setting stored as "True" or "False".</summary>
    public bool Setting(string key, bool fallback) => GameDataManager.GetSetttingData(key, fallback ? "True" : "False") != "False";

    /// <summary>A fresh record of the item; null, without a word, for a name the table lacks.</summary>
    public ItemInfo? ItemInfo(string name) => GameDataManager.GetItemInfo(name);

    public IReadOnlyList<string> SavedItems => GameDataManager.BagItems;

    public void SaveGot(string name) => GameDataManager.SaveGetBagData(name);

    public void SaveUsed(string name) => GameDataManager.SaveUseBagData(name);

    public void Play(BagSound sound)
    {
        var manager = SoundManager.Instance;
        if (manager != null) manager.PlayEffect(SoundOf(sound));
    }

    /// <summary>The clip of a bag moment: the combine sounds are clips of the sound package named "Combine0" and "Combine".</summary>
    public static string SoundOf(BagSound sound) => sound switch
    {
        BagSound.Pickup => nameof(SoundName.Pickup),
        BagSound.CompoundStart => CombineStartSound,
        BagSound.CompoundSucceed => CombineSound,
        _ => nameof(SoundName.TouchButton),
    };

    public const string CombineStartSound = "Combine0", CombineSound = "Combine";

    public string Text(string id) => LanguageManager.GetText(id);

    /// <summary>Opens the settings window; its home button, which the bag shows.</summary>
    public SceneObject? OpenSettings()
    {
        var windows = WindowManager.Instance;
        var settings = windows == null ? null : windows.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        return settings == null ? null : settings.m_HomeGo;
    }

    public void ShowTop(string id)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowTop(id);
    }

    /// <summary>The item's display name from the bag-word table on the top line; a name the table lacks shows nothing.</summary>
    public void ShowItemName(string itemName)
    {
        var canvas = UIRoot.Instance;
        var words = GameDataManager.ConfigBagData;
        string shown = words is null ? "" : words.GetBagName(itemName);
        if (canvas != null && shown.Length > 0) canvas.ShowTopText(shown);
    }

    /// <summary>The root canvas's loading background catches every tap, or none.</summary>
    public void BlockTouches(bool block)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas.m_LoadingBg != null) canvas.m_LoadingBg.RaycastTarget = block;
    }

    /// <summary>Mirelund's bag guides through its chapter scenes, not through the root canvas: nothing.</summary>
    public void Guide(Transform target, string name) { }

    /// <summary>A picture of the current chapter's texture package.</summary>
    public Sprite? Picture(string name) => AssetBundleManager.Instance.LoadAsset<Sprite>(MissionManager.LoadNowTexturesAsset(), name);

    public Sprite? ChapterPicture(string name) => Picture(name);

    public void NextFrame(Action action) => DelayCallAction.Instance.DelayStart(1, action);

    public void Delay(float seconds, Action action) => DelayCallAction.Instance.DelayStart(seconds, action);

    /// <summary>A named routine of the delayed-call runner; a new start replaces a running one of that name.</summary>
    public void StartNamed(string name, IEnumerator routine)
    {
        var runner = DelayCallAction.Instance;
        runner.RemoveCoroutine(name);
        runner.AddCoroutine(name, routine);
    }

    /// <summary>The item pop-up layer, which opens and closes the close-ups of the bag.</summary>
    public IBagMissions? Missions => ItemPopMgr.Instance;

    /// <summary>The open chapter hears of the combined item.</summary>
    public void MissionCompound(string itemName)
    {
        var missions = MissionManager.Instance;
        if (missions != null && missions.m_MissionNow != null) missions.m_MissionNow.BagItemCompound(itemName);
    }

    public void SceneFinger() { }

    public bool StartChat(string id, Action? finished, bool save) =>
        Window_Chat.StartChat(id, finished is null ? null : _ => finished(), save, false, false) != null;
}
