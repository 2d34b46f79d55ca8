using Engine;

namespace Game.Tests.Framework.Ui.Bag;

/// <summary>
/// One copy's bag window opened on its placed root canvas, with its save data loaded from the
/// bag file a test wrote (or none) and its mission manager ready for close-ups, so slots are
/// tapped as a player taps them. <see cref="IBagProbe"/> reads the bag the same way in every copy.
/// </summary>
public abstract class BagHostTest : MiddleCanvasHostTest
{
    /// <summary>Ten known items of each copy, in order; the table tests take them from the front.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Items = new Dictionary<string, string[]>
    {
        [Quellin] = ["PX_Key", "PX_Map", "PX_Box", "PX_Rope", "PX_Hook", "PX_Grapple", "PX_Bundle", "PX_Coin", "PX_Note", "PX_Book"],
        [Brasko] = ["WD_Key", "WD_Map", "M5Decontaminate", "M7PaperTorn", "M7Glue", "M7Paper", "M9Toolbox", "M9Boltdriver", "M9Wrench", "G2_Box"],
        [Ostrevik] = ["Ostrevik_Key", "Ostrevik_Note", "Ostrevik_Box", "Ostrevik_Wire", "Ostrevik_Pliers", "Ostrevik_Hook", "Ostrevik_Kit", "Ostrevik_Pen", "Ostrevik_Coin", "Ostrevik_Key"],
        [Veskaro] = ["Vk_PoliceKey", "Vk_PoliceNote", "Vk_PistolBody", "Vk_PistolClip", "Vk_Police_Pistol", "Vk_Box", "Vk_Plane", "Vk_Pack", "Vk_Coin", "Vk_Ticket"],
    };

    /// <summary>The bag file of each copy's first scene.</summary>
    public static readonly IReadOnlyDictionary<string, string> BagFiles = new Dictionary<string, string>
    {
        [Quellin] = "BagData_PX", [Brasko] = "Game2G2_Mission1Bag", [Ostrevik] = "MissionInletBag", [Veskaro] = "MissionPoliceBag",
    };

    /// <summary>The mission file of each copy's first scene.</summary>
    public static readonly IReadOnlyDictionary<string, string> MissionFiles = new Dictionary<string, string>
    {
        [Quellin] = "Misssion_PX", [Brasko] = "Game2G2_Mission1", [Ostrevik] = "MissionInlet", [Veskaro] = "MissionPolice",
    };

    protected IBagProbe Bag { get; private set; } = null!;

    /// <summary>Runs after the save data is loaded and before the bag opens: a test's fixture rules or rows.</summary>
    protected Action? BeforeOpen { get; set; }

    /// <summary>The copy's bag template as its package holds it, to set fixture rules on before the bag opens.</summary>
    protected static T Template<T>(string copy) where T : Component
    {
        var template = copy switch
        {
            Quellin => AssetBundleManager.Instance!.LoadAsset<SceneObject>(AssetBundleNames.px_prefabs, "Window_Bag"),
            Brasko => AssetBundleManager.Instance!.LoadAsset<SceneObject>(AssetBundleNames.wd_prefabs, "Window_Bag"),
            Ostrevik => global::Ostrevik.AssetBundleManager.Instance!.LoadAsset<SceneObject>(global::Ostrevik.AssetBundleNames.ostrevikprefabs, "Window_Bag"),
            _ => global::Veskaro.AssetBundleManager.Instance!.LoadAsset<SceneObject>(global::Veskaro.AssetBundleNames.veskaroprefabs, "Window_Bag"),
        };
        return template!.GetComponent<T>()!;
    }

    /// <summary>Writes the copy's bag file (when items are given), loads its data for the first scene and opens its bag.</summary>
    protected IBagProbe OpenBag(string copy, params string[] saved)
    {
        Place(copy);
        if (saved.Length > 0) WriteSave(BagFiles[copy], "{\"target\":[" + string.Join(",", saved.Select(s => "\"" + s + "\"")) + "]}");
        Bag = copy switch
        {
            Quellin => OpenQuellin(),
            Brasko => OpenBrasko(),
            Ostrevik => OpenOstrevik(),
            _ => OpenVeskaro(),
        };
        Host.Step();
        Backend.Clear();
        return Bag;
    }

    /// <summary>A save file in the data folder, as a copy reads it.</summary>
    protected void WriteSave(string file, string json) => File.WriteAllText(Path.Combine(Host.DataDirectory, file), json);

    /// <summary>A save file as it is on disk now; empty when there is none.</summary>
    protected string OnDisk(string file)
    {
        var path = Path.Combine(Host.DataDirectory, file);
        return File.Exists(path) ? File.ReadAllText(path).TrimStart('\uFEFF') : "";
    }

    private IBagProbe OpenQuellin()
    {
        Scrpts.Game01.GameDataManager.Init();
        Scrpts.Game01.GameDataManager.GetMissionDatas(0);
        Scrpts.Game01.MissionManager.Instance!.Init();
        BeforeOpen?.Invoke();
        var bag = Scrpts.Game01.WindowManager.Instance!.OpenWindow<Scrpts.Game01.Window_Bag>(Scrpts.Game01.WindowName.Window_Bag)!;
        return new BagProbe<Scrpts.Game01.ItemInfo, Scrpts.Game01.BagItem>(Quellin, bag.Core, bag, CanvasPath);
    }

    private IBagProbe OpenBrasko()
    {
        Game02.GameDataManager.Init();
        Game02.GameDataManager.GetMissionDatas(0);
        Game02.MissionManager.Instance!.Init();
        BeforeOpen?.Invoke();
        var bag = Game02.WindowManager.Instance!.OpenWindow<Game02.Window_Bag>(Game02.WindowName.Window_Bag)!;
        return new BagProbe<Game02.ItemInfo, Game02.BagItem>(Brasko, bag.Core, bag, CanvasPath);
    }

    private IBagProbe OpenOstrevik()
    {
        global::Ostrevik.GameDataManager.Init();
        global::Ostrevik.GameDataManager.GetMissionDatas(0);
        global::Ostrevik.MissionManager.Instance!.Init();
        BeforeOpen?.Invoke();
        var bag = global::Ostrevik.Window_Bag.OpenWindow()!;
        return new BagProbe<global::Ostrevik.ItemInfo, global::Ostrevik.BagItem>(Ostrevik, bag.Core, bag, CanvasPath);
    }

    private IBagProbe OpenVeskaro()
    {
        global::Veskaro.GameDataManager.Init();
        global::Veskaro.GameDataManager.NowChapter = 1;
        global::Veskaro.AssetBundleManager.Instance!.LoadAssetBundleName("mission1textures");
        global::Veskaro.AssetBundleManager.Instance!.LoadAssetBundleName("mission1prefabs");
        global::Veskaro.GameDataManager.GetMissionDatas((int)global::Veskaro.MissionName.VkPolice);
        global::Veskaro.MissionManager.Instance!.Init();
        BeforeOpen?.Invoke();
        var bag = global::Veskaro.Window_Bag.OpenWindow()!;
        return new BagProbe<global::Veskaro.ItemInfo, global::Veskaro.BagItem>(Veskaro, bag.Core, bag, CanvasPath);
    }

    /// <summary>Taps the slot holding the item (the first of that name in the column).</summary>
    protected void TapSlot(string item)
    {
        Host.Ui().Tap(Bag.SlotPath(item));
        Host.Step();
    }

    /// <summary>Taps a part of the bag window by its path inside the window.</summary>
    protected void TapInBag(string path)
    {
        Host.Ui().Tap(Bag.Path + "/" + path);
        Host.Step();
    }

    /// <summary>Taps the screen outside the pop-up and the bag: the pop-up layer's mask, which closes the top pop-up.</summary>
    protected void TapOutside()
    {
        Host.Ui().TapAt(new Vector2(60, 60));
        Host.Step();
    }

    protected string[] Errors => Lines(LogKind.Error);

    protected string[] Warnings => Lines(LogKind.Warning);
}
