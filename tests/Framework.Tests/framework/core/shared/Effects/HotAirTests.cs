/*
 * Runs six copies of the heat-haze component through one set of checks, then tests the shader
 * repair on its own. Picture builds an inactive object, gives it a material, the chosen copy and
 * its fields, and activates it last. The tests then step the host clock and read the two scroll
 * values and the count of playing tweens from the material itself. The repair tests build object
 * trees by hand and compare the number that ShaderRecover.Recover returns.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core;

/// <summary>The heat-haze component of every copy on a picture with a heat-haze material, and the editor-only shader repair.</summary>
public class HotAirTests : HostTest
{
    private const string X = EffectProperties.DistortionScrollX, Y = EffectProperties.DistortionScrollY, Power = EffectProperties.DistortionPower;

    /// <summary>
    /// A name with no arm of its own falls through to the tolvann copy, so a misspelt name would
    /// silently test that one.
    /// </summary>
    private static HotAirCore Add(string copy, SceneObject obj) => copy switch
    {
        "hub" => obj.AddComponent<HotAir>(),
        "Ostrevik" => obj.AddComponent<global::Ostrevik.HotAir>(),
        "Mirelund" => obj.AddComponent<global::Mirelund.HotAir>(),
        "Game02" => obj.AddComponent<global::Game02.HotAir>(),
        "Scrpts.Game01" => obj.AddComponent<global::Scrpts.Game01.HotAir>(),
        _ => obj.AddComponent<global::tolvann.HotAir>(),
    };

    /// <summary>A picture with <paramref name="material"/> (a new heat-haze one when null) and the copy's component: offsets 2 and 1 every second, power 0.3.</summary>
    private static HotAirCore Picture(string copy, Material? material = null, string name = "Picture", float xOffset = 2f)
    {
        var obj = new SceneObject(name);
        // The object stays inactive until the material and the fields are in place, so the
        // component first becomes active with the test's values and not its defaults.
        obj.SetActive(false);
        obj.AddComponent<Image>().Material = material ?? EffectProperties.Create(EffectProperties.HeatHazeShader);
        var haze = Add(copy, obj);
        (haze.m_XOffset, haze.m_YOffset, haze.m_Time, haze.m_Power) = (xOffset, 1f, 1f, 0.3f);
        obj.SetActive(true);
        return haze;
    }

    private static (float X, float Y) Scrolls(Material m) => (m.GetFloat(X), m.GetFloat(Y));

    [Fact]
    public void The_component_drives_its_pictures_own_material()
    {
        // The test keeps its own reference to the material: finding the power of 0.3 on that same
        // instance shows that the component writes to it and not to a clone.
        var shared = EffectProperties.Create(EffectProperties.HeatHazeShader);
        var haze = Picture("Ostrevik", shared);
        Assert.Same(shared, haze.m_Material);
        Assert.Equal(0.3f, shared.GetFloat(Power));
    }

    [Fact]
    public void Enabling_again_starts_both_scrolls_from_0_with_exactly_two_tweens()
    {
        var haze = Picture("Game02");
        var m = haze.m_Material!;
        Host.StepSeconds(0.5);
        Assert.Equal(2, m.PlayingTweenCount());
        haze.Enabled = false;
        var stopped = Scrolls(m);
        // Scrolls that had never moved would also pass the standstill check below, so this first
        // proves that half a second of movement took place.
        Assert.NotEqual((0f, 0f), stopped);
        Host.StepSeconds(0.5);
        Assert.Equal(stopped, Scrolls(m));
        Assert.Equal(0, m.PlayingTweenCount());

        haze.Enabled = true;
        Assert.Equal((0f, 0f), Scrolls(m));
        // The count must be 2 and not 4: tweens left over from the first enabling would add up
        // here.
        Assert.Equal(2, m.PlayingTweenCount());
        Host.StepSeconds(0.25);
        // A quarter of a second at 2 and 1 per second gives 0.5 and 0.25, which holds only if the
        // scrolls began again at 0.
        Assert.Equal((0.5f, 0.25f), Scrolls(m), new ApproxPair());
    }

    [Fact]
    public void An_x_offset_of_0_keeps_the_horizontal_scroll_at_0_while_the_vertical_one_runs()
    {
        var m = Picture("Mirelund", xOffset: 0f).m_Material!;
        Host.StepSeconds(0.4);
        Assert.Equal(0f, m.GetFloat(X));
        // With a vertical offset of 1 per second, 0.4 seconds give 0.4, compared to three
        // decimals.
        Assert.Equal(0.4f, m.GetFloat(Y), 3);
    }

    [Theory]
    [InlineData("hub", 7f, 3.5f)]
    [InlineData("Ostrevik", 1f, 0.5f)]
    [InlineData("Mirelund", 1f, 0.5f)]
    [InlineData("Game02", 1f, 0.5f)]
    [InlineData("Scrpts.Game01", 1f, 0.5f)]
    [InlineData("tolvann", 1f, 0.5f)]
    public void After_three_and_a_half_loops_the_hub_copy_has_drifted_and_the_others_restarted(string copy, float x, float y)
    {
        // With offsets 2 and 1 and a loop of one second, the hub copy adds each loop to the last:
        // 3.5 × 2 = 7 and 3.5 × 1 = 3.5. The other copies return to 0 after each loop, so only the
        // last half loop shows: 0.5 × 2 = 1 and 0.5 × 1 = 0.5.
        var m = Picture(copy).m_Material!;
        Host.StepSeconds(3.5);
        Assert.Equal((x, y), Scrolls(m), new ApproxPair());
    }

    [Fact]
    public void Two_components_on_one_material_move_it_together_and_disabling_either_stops_both()
    {
        var shared = EffectProperties.Create(EffectProperties.HeatHazeShader);
        var quellin = Picture("Scrpts.Game01", shared, "Quellin");
        var tolvann = Picture("tolvann", shared, "Tolvann");
        Host.StepSeconds(0.5);
        Assert.True(quellin.Enabled);
        // Only this component is disabled, yet the tween count must fall to 0: the tweens are
        // stopped per material, so those started by the other component end as well.
        tolvann.Enabled = false;
        var stood = Scrolls(shared);
        Host.StepSeconds(1);
        Assert.Equal(stood, Scrolls(shared));
        Assert.Equal(0, shared.PlayingTweenCount());
    }

    [Fact]
    public void The_shader_repair_does_nothing_outside_the_editor_or_without_an_object()
    {
        var root = new SceneObject("Root");
        root.AddComponent<Image>().Material = new Material("Effects/HeatHaze");
        Assert.False(C_SDK.Platform.IsEditor);
        Assert.Equal(0, ShaderRecover.Recover(root));
        // From here the editor check can no longer be what yields 0, so the next call tests the
        // null object alone.
        Host.World.App.IsEditor = true;
        Assert.Equal(0, ShaderRecover.Recover(null));
    }

    [Fact]
    public void In_the_editor_every_picture_and_renderer_below_the_object_gets_its_shader_again_by_name_inactive_ones_included()
    {
        Host.World.App.IsEditor = true;
        var root = new SceneObject("Root");
        root.AddComponent<Image>().Material = new Material("Effects/HeatHaze");
        var hidden = new SceneObject("Hidden");
        hidden.Transform.SetParent(root.Transform, false);
        hidden.SetActive(false);
        hidden.AddComponent<Image>().Material = new Material("Effects/Blur");
        hidden.AddComponent<LineRenderer>().Material = new Material("Lines");
        var plain = new SceneObject("Plain");
        plain.Transform.SetParent(hidden.Transform, false);
        // This picture is given no material, so it must not add to the count.
        plain.AddComponent<Image>();
        plain.AddComponent<ParticleEffect>().Material = new Material("Sparks");
        var beside = new SceneObject("Beside");
        beside.AddComponent<Image>().Material = new Material("Elsewhere");

        // The four are the picture on Root, the picture and the line renderer on Hidden, and the
        // particle effect on Plain. Beside is not below Root and stays out.
        Assert.Equal(4, ShaderRecover.Recover(root));
        Assert.Equal("Effects/Blur", hidden.GetComponent<Image>()!.Material!.ShaderName);
    }

    /// <summary>
    /// Treats two pairs as equal when both parts differ by less than 0.001, which absorbs the float
    /// error of summed frames.
    /// </summary>
    private sealed class ApproxPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;
        /// <summary>
        /// Pairs that count as equal must share a hash code, and values within a tolerance cannot
        /// be hashed apart reliably, so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
