/*
 * Drives the shared mission manager through a nested subclass whose rules each test can replace,
 * with Veskaro's canvas and prefabs beneath it. The constructor places the canvas and loads the
 * mission package, which the default template rule reads from. Start then builds rules whose hooks
 * write to _log, applies the test's change and calls Init, and AtPolice goes on to open a first
 * mission. Results are read from the manager's dictionaries and pop-up list, from the canvas, and
 * from the order of entries in _log.
 */
using Engine;
using Game.Tests.Framework.Ui;

namespace Game.Tests.Framework.Core;

using global::Veskaro;

/// <summary>The rules a copy sets on the shared mission manager, on a copy made of Veskaro's parts whose rules each test chooses.</summary>
public sealed class MiddleMissionManagerTests : MiddleCanvasHostTest
{
    private sealed class RuledMissions : MiddleMissionManager<MissionName, MissionBase, PopBase, PanelBase, BagPopBase, UIRoot>
    {
        /// <summary>
        /// Start assigns this right after adding the component and before Init, so Init and the
        /// calls after it find rules in place.
        /// </summary>
        public MissionManagerRules Using = null!;
        private protected override MissionManagerRules Rules => Using;
    }

    private readonly UIRoot _canvas;
    private readonly List<string> _log = [];
    private RuledMissions _missions = null!;

    public MiddleMissionManagerTests()
    {
        _canvas = Place<UIRoot>(Veskaro);
        AssetBundleManager.Instance!.LoadAssetBundleName("mission1prefabs");
    }

    private static SceneObject? Template(string package, string name) => AssetBundleManager.Instance!.LoadAsset<SceneObject>(package, name);

    private RuledMissions Start(Func<MissionManagerRules, MissionManagerRules>? change = null)
    {
        var rules = new MissionManagerRules
        {
            TemplatePackage = () => "mission1prefabs",
            LoadTemplate = Template,
            ShowPopLayer = (fg, size, at) => _log.Add($"layer {fg} {size.x}x{size.y}"),
            BagPopPackage = () => "mission1prefabs",
            RecordOpening = index => _log.Add("record " + index),
            BeforeInstantiate = () => _log.Add("before instantiate"),
        };
        _missions = new SceneObject("Missions").AddComponent<RuledMissions>();
        _missions.Using = change is null ? rules : change(rules);
        _missions.Init();
        return _missions;
    }

    /// <summary>A copy by the changed rules, with the police station open.</summary>
    private RuledMissions AtPolice(Func<MissionManagerRules, MissionManagerRules> change)
    {
        var missions = Start(change);
        missions.OpenMission(MissionName.VkPolice);
        return missions;
    }

    private PopBase? _popA;

    /// <summary>An unframed pop-up of the police station, made once: wherever it is parented after.</summary>
    private PopBase PopA => _popA ??= Unframed(FixturePops.Under<PopBase>(_missions.m_MissionDic[MissionName.VkPolice], "VkPolice_PopA"));

    /// <summary>
    /// Changes the flag on the pop-up it is given and returns that same object. The layer hook then
    /// logs "layer False" when the pop-up opens.
    /// </summary>
    private static PopBase Unframed(PopBase pop)
    {
        pop.m_ShowFg = false;
        return pop;
    }

    /// <summary>
    /// The last mission is an index into the enum: 3 lies inside and names VkFightPlane, -1 is
    /// raised to the first member and 200 lowered to the last. With None the 5 is ignored and the
    /// joined text is empty.
    /// </summary>
    [Theory]
    [InlineData(MissionPreload.None, 5, "")]
    [InlineData(MissionPreload.LastMission, 3, "VkFightPlane")]
    [InlineData(MissionPreload.LastMission, -1, "VkPolice")]
    [InlineData(MissionPreload.LastMission, 200, "VkPHostessRoom3")]
    public void The_preload_takes_none_or_the_last_mission_clamped_to_the_members(MissionPreload preload, int last, string names)
    {
        var missions = Start(r => r with { Preload = preload, LastMission = () => last });
        Assert.Equal(names, string.Join(" ", missions.PreloadNames()));
    }

    [Fact]
    public void Preloaded_templates_arrive_in_the_cache_and_a_name_without_one_is_left_out()
    {
        var missions = Start(r => r with
        {
            TemplatePackage = () => "veskaroprefabs",
            Preload = MissionPreload.All,
            LoadTemplateAsync = (package, name, done) => AssetBundleManager.Instance!.LoadAssetAsync<SceneObject>(Enum.Parse<AssetBundleNames>(package), name, done),
        });
        // Init has only started the loads. Templates reach the cache when frames run, hence the
        // steps before the next check.
        Assert.Empty(missions.m_MissionPrefabDic);
        Host.Step(3);
        // All asks for every mission name, but in veskaroprefabs only VkAdvance yields a template.
        // The others must leave no entry, not even one with a null value.
        Assert.Equal(["VkAdvance"], missions.m_MissionPrefabDic.Keys);
    }

    [Fact]
    public void Opening_records_closes_the_current_scene_and_instantiates_after_the_rules_hook()
    {
        var missions = Start();
        missions.OpenMission(MissionName.VkPolice);
        missions.OpenMission(MissionName.VkInlet);

        // VkPolice has index 0 and VkInlet index 1. The index is recorded before the instantiate
        // hook runs, and the comparison fixes that order for both openings.
        Assert.Equal(["record 0", "before instantiate", "record 1", "before instantiate"], _log);
        // Opening another mission hides the former one but keeps it in the dictionary, as
        // m_CloseDestroy was not set on it.
        Assert.False(missions.m_MissionDic[MissionName.VkPolice].GameObject.ActiveSelf);
        Assert.True(missions.m_MissionNow == missions.m_MissionDic[MissionName.VkInlet]);
        Assert.True(missions.m_MissionNow.Transform.Parent == _canvas.m_MissionPanel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_destroyed_on_close_keeps_its_template_unless_the_rules_drop_it(bool drop)
    {
        var missions = AtPolice(r => r with { DropTemplateOnCloseDestroy = drop });
        // Set on the open scene so that closing destroys it instead of hiding it. The step after
        // the close gives the destruction a frame to finish before the state is read.
        missions.m_MissionNow!.m_CloseDestroy = true;
        missions.CloseMissionNow();
        Host.Step();

        Assert.Null(missions.m_MissionNow);
        Assert.Empty(missions.m_MissionDic);
        Assert.Equal(!drop, missions.m_MissionPrefabDic.ContainsKey("VkPolice"));
        // Closing again with no mission open must do nothing; an exception here would fail the
        // test.
        missions.CloseMissionNow();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_re_opened_pop_up_is_parented_to_the_layer_again_only_by_that_rule(bool everyOpen)
    {
        var missions = AtPolice(r => r with { ReparentPopOnEveryOpen = everyOpen });
        missions.OpenPop(PopA);
        missions.ClosePop();
        // A foreign parent makes the two settings differ visibly: with true the second opening
        // puts the pop-up back under m_PopPanel, with false it stays under Elsewhere.
        var elsewhere = new SceneObject("Elsewhere").Transform;
        PopA.Transform.SetParent(elsewhere, false);

        missions.OpenPop(PopA);
        Assert.Equal(everyOpen, PopA.Transform.Parent == missions.m_PopPanel);
        Assert.Equal("layer False 600x340", _log[^1]);
    }

    [Fact]
    public void A_bag_close_up_that_closes_the_top_first_and_a_layer_that_hides_when_nothing_is_open()
    {
        // The logging hook is replaced by one that shows the canvas layer, because the last
        // assertion reads the real state of the close mask.
        var missions = AtPolice(r => r with
        {
            ShowPopLayer = (_, _, _) => _canvas.ShowPops(true, Vector2.One, Vector2.Zero),
            BagPopClosesTopFirst = true,
            ClosePopHidesLayerWhenEmpty = true,
        });
        missions.OpenPop(PopA);
        missions.OpenBagPop("Vk_PoliceKey");

        // With the top closed first, the list holds the bag close-up alone; PopA is hidden and no
        // longer listed beneath it.
        Assert.Equal(["Vk_PoliceKey"], missions.m_OpenedPops.Select(p => ((BagPopBase)p).m_BagItemName));
        Assert.False(PopA.GameObject.ActiveSelf);
        Assert.False(GameDataManager.GetOpreationData("openBagPopVk_PoliceKey"));

        missions.CloseAllPop();
        // The layer is shown again by hand after the list has been emptied. The mask can then only
        // be switched off by the ClosePop that finds nothing open, which is the case under test.
        _canvas.ShowPops(true, Vector2.One, Vector2.Zero);
        missions.ClosePop();
        Assert.False(_canvas.m_PopCloseMask!.Enabled);
    }
}
