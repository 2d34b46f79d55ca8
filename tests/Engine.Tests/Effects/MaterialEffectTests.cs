/*
 * Checks that effect materials start with the right values and that effect components write to the
 * right material. EffectProperties.Create builds a material for a named shader, and the tests read
 * it back through GetFloat. The later tests put a DissolveEffect or GuideHole on a scene object
 * and look at which material ends up on the effect and on the Image beside it. HostedTest supplies
 * the engine host that the scene objects run on.
 */
using Engine;

namespace Engine.Tests.Effects;

public class MaterialEffectTests : HostedTest
{
    /// <summary>
    /// One row per property, so a shader with three properties, such as the heat haze, takes three
    /// rows and a failure names the exact one.
    /// </summary>
    public static TheoryData<string, string, float> Defaults => new()
    {
        { EffectProperties.BlurShader, "_Distance", 0f },
        { EffectProperties.GuideHoleShader, "_Silder", 1136f },
        { EffectProperties.DissolveShader, "_Dissolve", 0f },
        { EffectProperties.HeatHazeShader, "_DistortionScrollX", 0f },
        { EffectProperties.HeatHazeShader, "_DistortionScrollY", 0f },
        { EffectProperties.HeatHazeShader, "_DistortionPower", 0f },
        { EffectProperties.SnowShader, "_Height", 1f },
        { EffectProperties.SnowShader, "_Width", 20f },
        { EffectProperties.SnowShader, "_Speed", 5f },
        { EffectProperties.DrunkShader, "_Strength", 0f },
        { EffectProperties.CrossFadeShader, "_Progress", 0f },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void Each_effect_material_starts_with_every_property_its_shader_reads_at_rest(string shader, string property, float value)
    {
        var m = EffectProperties.Create(shader);

        Assert.Equal(shader, m.ShaderName);
        // Many resting values are 0, so the property's existence is asserted apart from its value.
        Assert.True(m.HasProperty(property));
        Assert.Equal(value, m.GetFloat(property));
    }

    [Fact]
    public void A_shared_material_is_one_object_for_all_its_users_and_a_private_copy_changes_alone()
    {
        var shared = EffectProperties.Create(EffectProperties.HeatHazeShader);
        var copy = new Material(shared);

        // Each side writes a different property and the other side is read for it, so a leak in
        // either direction shows up.
        copy.SetFloat(EffectProperties.DistortionScrollY, 0.5f);
        shared.SetFloat(EffectProperties.DistortionPower, 2f);

        Assert.Equal(0f, shared.GetFloat(EffectProperties.DistortionScrollY));
        Assert.Equal(0f, copy.GetFloat(EffectProperties.DistortionPower));
        Assert.Equal(shared.ShaderName, copy.ShaderName);
        var surface = new Texture2D(4, 4);
        var anyShader = new Material("UI/Default");
        anyShader.SetTexture(EffectProperties.RendTex, surface);
        Assert.Same(surface, anyShader.Textures[EffectProperties.RendTex]);
    }

    [Fact]
    public void A_dissolve_writes_its_clamped_amount_to_the_picture_material()
    {
        var material = EffectProperties.Create(EffectProperties.DissolveShader);
        var dissolve = new SceneObject("ChatBg").AddComponent<DissolveEffect>();
        dissolve.Material = material;

        dissolve.Amount = 1f;
        // Reads the getter and then writes the setter: 1 - 0.03 gives 0.97, compared to five
        // decimals because of float rounding.
        dissolve.Amount -= 0.03f;
        Assert.Equal(0.97f, material.GetFloat("_Dissolve"), 5);
        dissolve.Amount = -1f;
        Assert.Equal(0f, material.GetFloat("_Dissolve"));
    }

    [Fact]
    public void An_effect_without_a_material_works_on_its_picture_s_taking_or_giving_one()
    {
        var bare = new SceneObject("Portrait");
        var picture = bare.AddComponent<Image>();
        var dissolve = bare.AddComponent<DissolveEffect>();
        // No material was assigned to the effect or the picture, so this write has to work on one
        // that both then share.
        dissolve.Amount = 0.5f;
        Assert.Equal(0.5f, picture.Material!.GetFloat("_Dissolve")); // the picture draws what the effect writes

        var shared = EffectProperties.Create(EffectProperties.GuideHoleShader);
        var cover = new SceneObject("Guide");
        cover.AddComponent<Image>().Material = shared;
        var hole = cover.AddComponent<GuideHole>();
        hole.Show(new Vector2(10, 20), 60f);
        Assert.Same(shared, hole.Material);

        // The picture already holds a material of a different shader. The effect must leave it in
        // place and write to a dissolve material of its own.
        var other = new Material("UI/Default");
        var framed = new SceneObject("Frame");
        framed.AddComponent<Image>().Material = other;
        var faded = framed.AddComponent<DissolveEffect>();
        faded.Amount = 1f;
        Assert.Same(other, framed.GetComponent<Image>()!.Material);
        Assert.Equal(EffectProperties.DissolveShader, faded.Material!.ShaderName);
    }
}
