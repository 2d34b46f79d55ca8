/*
 * Checks where the Quellin and Brasko copies behave alike and where their rules part: hint table,
 * items, preload, settings, damaged saves and operation registry. The copies are separate static
 * classes with no common type, so `Of` wraps the calls of one copy in delegates and the theories
 * run the same body on either. The private `Launch` starts the hub and enters the copy; cases that
 * need a damaged save plant it between those two moments.
 */
using Engine;

namespace Game.Tests.Framework.Core;

/// <summary>What the Quellin and Brasko copies share: the hint-table copy, the tables, items and the mission manager's preload.</summary>
public sealed class HubCopyDataTests : HubCopyHostTest
{
    public static TheoryData<string> Copies => ["Quellin", "Brasko"];

    /// <summary>The copy's operations the cases use, by copy.</summary>
    private sealed record Copy(string TipFile, Action Init, Func<string> FirstTip, Func<string, object?> Item, Func<IEnumerable<string>> Preload, Action<int> SetLast);

    /// <summary>
    /// The delegates look up the managers and tables when called, not when built, so `Init` or a
    /// changed `LastMission` shows in the next call on the same record.
    /// </summary>
    private static Copy Of(string copy) => copy == "Quellin"
        ? new(Scrpts.Game01.GameDataManager.TipFile, Scrpts.Game01.GameDataManager.Init, () => Scrpts.Game01.GameDataManager.tipData!.TipConsume[0].picName,
            Scrpts.Game01.GameDataManager.GetItemInfo, () => Scrpts.Game01.MissionManager.Instance!.PreloadNames(), v => Scrpts.Game01.GameDataManager.LastMission = v)
        : new(Game02.GameDataManager.TipFile, Game02.GameDataManager.Init, () => Game02.GameDataManager.tipData!.tipConsume[0].picName,
            Game02.GameDataManager.GetItemInfo, () => Game02.MissionManager.Instance!.PreloadNames(), v => Game02.GameDataManager.LastMission = v);

    /// <summary>Starts the hub, runs <paramref name="beforeEntry"/> and enters the copy.</summary>
    private void Launch(string copy, Action? beforeEntry = null)
    {
        StartHub();
        // Runs after the hub has seeded Quellin's saves and before the copy's controller exists,
        // so a file planted here is what the controller finds on entry.
        beforeEntry?.Invoke();
        if (copy == "Quellin") Launch<Scrpts.Game01.GameManager>(QuellinRoot, 1);
        else Launch<Game02.GameManager>(BraskoRoot, 2);
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void The_hint_table_is_copied_on_the_first_start_and_the_saved_copy_wins_afterwards(string copy)
    {
        Launch(copy);
        var c = Of(copy);
        string path = Path.Combine(Host.DataDirectory, c.TipFile);
        string first = copy == "Quellin" ? "tip1000" : "tip1";
        Assert.Equal(first, c.FirstTip());
        string saved = File.ReadAllText(path);
        // The name is replaced together with its quotes; a bare "tip1" would also hit longer names
        // that begin with it.
        File.WriteAllText(path, saved.Replace("\"" + first + "\"", "\"tipSaved\"", StringComparison.Ordinal));
        // Loads again with the saved file in place. Seeing the changed name proves that the file
        // is preferred to the packaged table.
        c.Init();
        Assert.Equal("tipSaved", c.FirstTip());
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void An_item_takes_its_kind_and_pictures_from_its_row_and_an_unknown_one_is_an_error(string copy)
    {
        Launch(copy);
        var c = Of(copy);
        string prefix = copy == "Quellin" ? "PX_" : "WD_";
        // Each copy has its own item type, and `dynamic` lets one body read the members that share
        // a name.
        dynamic key = c.Item(prefix + "Key")!, map = c.Item(prefix + "Map")!;
        // A Normal item has a small picture and no big one, while the Tip item carries a big
        // picture named after it, such as "PX_MapBig".
        Assert.Equal(("Normal", true, false), (key.m_ItemType.ToString(), key.m_Sprite != null, key.m_BigSprite != null));
        Assert.Equal(("Tip", prefix + "MapBig"), (map.m_ItemType.ToString(), ((Sprite)map.m_BigSprite).Name));
        Assert.Null(c.Item("Nothing"));
        // The list must match exactly, so the two known items and the launch itself may not log an
        // error either.
        Assert.Equal(["没有道具:Nothing的信息"], Errors);
    }

    [Theory]
    [InlineData("Quellin", -1, "Mission1")]
    [InlineData("Quellin", 12, "Mission9")]
    [InlineData("Brasko", -1, "G2_Mission1")]
    [InlineData("Brasko", 18, "G2_Mission18")]
    [InlineData("Brasko", 4, "G2_Mission5")]
    public void The_preload_takes_the_last_mission_clamped_into_the_members(string copy, int last, string template)
    {
        Launch(copy);
        var c = Of(copy);
        // Zero-based and clamped: -1 gives the first mission, 4 the fifth, and Quellin's 12 falls
        // back to its ninth and last, as Brasko's 18 does to its eighteenth.
        c.SetLast(last);
        Assert.Equal([template], c.Preload());
    }

    [Fact]
    public void Quellin_preloads_its_last_missions_template_into_the_cache_at_boot()
    {
        StartHub();
        Launch<Scrpts.Game01.GameManager>(QuellinRoot, 1);
        // One more frame after the one `Launch` runs, before the cache is read. With `LastMission`
        // still -1 the clamp picks Mission1.
        Host.Step();
        Assert.Equal(["Mission1"], Scrpts.Game01.MissionManager.Instance!.m_MissionPrefabDic.Keys);
    }

    [Fact]
    public void The_two_copies_read_their_settings_by_their_own_rules()
    {
        StartHub();
        // Only the data classes are started; no controller is launched, so the values below come
        // from loading alone.
        Game02.GameDataManager.Init();
        Scrpts.Game01.GameDataManager.Init();
        Assert.Equal((-1, -1, true, 1), (Game02.GameDataManager.Language, Game02.GameDataManager.LastMission, Game02.GameDataManager.IsOpenSound, Game02.GameDataManager.ChapterIndex));
        Assert.Equal((-1, -1, false), (Scrpts.Game01.GameDataManager.Language, Scrpts.Game01.GameDataManager.LastMission, Scrpts.Game01.GameDataManager.IsAppraise));

        Game02.GameDataManager.SaveSetting("Empty", "");
        Scrpts.Game01.GameDataManager.SaveSetting("Empty", "");
        // A stored empty value reads as false in Brasko, but Quellin treats it as not set and
        // returns the default passed in.
        Assert.False(Game02.GameDataManager.GetSetttingData("Empty", true));
        Assert.True(Scrpts.Game01.GameDataManager.GetSetttingData("Empty", true));

        Game02.GameDataManager.IsAppraise = false;
        Scrpts.Game01.GameDataManager.IsAppraise = false;
        Game02.GameDataManager.IsOpenSound = false;
        Scrpts.Game01.GameDataManager.IsOpenSound = true;
        // Brasko writes false as "False" into its own file.
        Assert.Equal(("False", "False"), (Saved("Game2Setting", "Appraise"), Saved("Game2Setting", "OpenSound")));
        // Quellin writes false as an empty value, and its sound switch is absent from its own file
        // because it goes to the hub's settings instead.
        Assert.Equal(("", null), (Saved("Setting_PX", "Appraise"), Saved("Setting_PX", "OpenSound")));
        Assert.Equal("True", Saved(DataManager.SettingFile, "OpenSound"));
    }

    [Theory]
    [InlineData("Quellin", "Setting_PX")]
    [InlineData("Brasko", "Game2Setting")]
    public void A_settings_file_holding_null_is_kept_aside_with_one_error_line_when_the_copy_is_entered(string copy, string file)
    {
        string path = Path.Combine(Host.DataDirectory, file);
        // A byte order mark followed by the word null: it parses as JSON yet yields no settings
        // object, so a check for parse errors alone would let it through.
        byte[] damaged = "\uFEFFnull"u8.ToArray();

        Launch(copy, () => File.WriteAllBytes(path, damaged));

        string error = Assert.Single(Errors);
        Assert.StartsWith("设置存档损坏！", error);
        Assert.Contains("'" + path + "' is damaged: kept as '" + file + ".bad'", error);
        // The damaged bytes are compared whole, mark included, since the copy set aside must be
        // exactly what was found.
        Assert.Equal(damaged, File.ReadAllBytes(path + ".bad"));
        // A fresh settings file has taken the old place; a leading byte order mark is ignored by
        // the check.
        Assert.StartsWith("{\"keys\":[", File.ReadAllText(path).TrimStart('\uFEFF'));
    }

    [Fact]
    public void A_damaged_brasko_bag_is_announced_and_the_mission_starts_with_an_empty_bag()
    {
        StartHub();
        // The JSON breaks off inside the list, so it cannot be parsed. The mission must still
        // open, with an empty bag and a floating message for the player.
        File.WriteAllText(Path.Combine(Host.DataDirectory, "Game2G2_Mission1Bag"), "{\"target\":[");
        Launch<Game02.GameManager>(BraskoRoot, 2).StartMission(0);
        Assert.Empty(Game02.GameDataManager.m_BagData);
        Assert.Equal("道具存档信息损坏！", Game02.UIRoot.Instance!.m_FloatingText!.Content);
    }

    [Fact]
    public void Brasko_registers_each_new_kind_operation_as_made_and_empties_the_registry_before_a_scene_is_built()
    {
        StartHub();
        var brasko = Launch<Game02.GameManager>(BraskoRoot, 2);
        var registry = Game02.MissionManagerEx.Instance;
        var made = new SceneObject("Op").AddComponent<Game02.OperationBaseNew>();
        // The component enters the registry as soon as it is added, with no mission started.
        Assert.Contains(made, registry.m_OperationsNew);
        // Destroying the object leaves its entry in the list, where it counts as null. The next
        // line puts a real null into the other list, so `InitOperations` has one of each kind to
        // report.
        EngineObject.DestroyImmediate(made.GameObject);
        registry.m_Operations.Add(null!);
        registry.InitOperations();
        Assert.Equal(["m_Operations is null0", "m_OperationsNew is null0"], Errors);

        brasko.StartMission(0);
        // Building a scene starts from empty lists, so the dead entries above do not carry over
        // into the mission.
        Assert.Empty(registry.m_OperationsNew);
        Assert.Empty(registry.m_Operations);
    }
}
