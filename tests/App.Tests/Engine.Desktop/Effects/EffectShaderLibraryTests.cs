/*
 * Checks the library that hands out compiled effect shaders, and the shader sources themselves.
 * The caching tests put a recording compiler behind the library, so no graphics driver is needed.
 * The source test gathers the uniform names that PictureEffects and ScreenPasses produce for
 * sample materials and looks each one up in the matching shader text. A uniform renamed on one
 * side only therefore fails here.
 */
using System.Text.RegularExpressions;
using Engine;
using Engine.Desktop;
using Raylib_cs;

namespace Game.Tests.EngineDesktop.Effects;

public class EffectShaderLibraryTests
{
    private sealed class FakeCompiler(bool compiles) : IShaderCompiler
    {
        public List<string> Sources { get; } = [];
        public int Unloaded { get; private set; }

        public bool TryCompile(string fragmentSource, out Shader shader)
        {
            Sources.Add(fragmentSource);
            // The id is set even when compilation is refused, so the null results below show that
            // the library goes by the returned bool and not by the shader it was given.
            shader = new Shader { Id = 7 };
            return compiles;
        }

        public void Unload(Shader shader) => Unloaded++;
    }

    [Fact]
    public void A_shader_the_driver_refuses_is_logged_once_and_stays_missing()
    {
        using var host = new HeadlessHost();
        var compiler = new FakeCompiler(compiles: false);
        using var library = new EffectShaderLibrary(compiler);

        Assert.Null(library.Get(EffectShader.Drunk));
        Assert.Null(library.Get(EffectShader.Drunk));

        // Two requests but one source: the refusal is remembered, so later requests neither
        // compile nor warn again.
        Assert.Single(compiler.Sources);
        var warning = Assert.Single(host.Log.OfKind(LogKind.Warning));
        Assert.Equal("Effect shader 'Effects/Drunk' could not be compiled; drawing without it.", warning.Text);
    }

    [Fact]
    public void A_shader_is_compiled_once_on_first_use_and_unloaded_with_the_library()
    {
        var compiler = new FakeCompiler(compiles: true);
        // Held without a using declaration, because the unload count is read right after the
        // explicit Dispose.
        var library = new EffectShaderLibrary(compiler);

        Assert.Equal(7u, library.Get(EffectShader.Snow)!.Value.Id);
        Assert.Equal(7u, library.Get(EffectShader.Snow)!.Value.Id);
        Assert.Single(compiler.Sources);
        Assert.StartsWith("#version 330", compiler.Sources[0]);

        library.Dispose();
        Assert.Equal(1, compiler.Unloaded);
    }

    /// <summary>
    /// One case per enum value, so a shader added to the enum without an entry in UniformsHanded
    /// fails at the NotEmpty check.
    /// </summary>
    public static TheoryData<EffectShader> Shaders => [.. Enum.GetValues<EffectShader>()];

    /// <summary>Every value the window hands to an effect, at a setting where the effect shows.</summary>
    private static IEnumerable<(EffectShader Shader, string Uniform)> UniformsHanded()
    {
        Vector2[] box = [new(0, 0), new(0, 100), new(200, 100), new(200, 0)];
        var frame = new EffectFrame(new Vector2(1136, 640), 1f);
        (string Shader, string Property, float Value)[] showing =
        [
            (EffectProperties.GuideHoleShader, EffectProperties.Silder, 60f),
            (EffectProperties.LensShader, EffectProperties.Silder, 0.2f),
            (EffectProperties.BlurShader, EffectProperties.Distance, 4f),
            (EffectProperties.DissolveShader, EffectProperties.DissolveAmount, 0.5f),
            (EffectProperties.HeatHazeShader, EffectProperties.DistortionPower, 0.1f),
            (EffectProperties.SnowShader, EffectProperties.SnowSpeed, 5f),
        ];
        foreach (var (shader, property, value) in showing)
        {
            var m = EffectProperties.Create(shader);
            m.SetFloat(property, value);
            // The value must make the effect show: a plain or hidden effect names no shader, so
            // its uniforms would go unchecked.
            var effect = PictureEffects.For(new SpriteCommand { Corners = box, Material = m }, frame);
            foreach (var u in effect.Uniforms) yield return (effect.Shader!.Value, u.Name);
        }
        var drunk = EffectProperties.Create(EffectProperties.DrunkShader);
        drunk.SetFloat(EffectProperties.Strength, 1f);
        var fade = EffectProperties.Create(EffectProperties.CrossFadeShader);
        fade.SetTexture(EffectProperties.PrevTex, new Engine.Texture2D(4, 4));
        // The host comes before the scene objects, which are given no world yet are found through
        // host.World.
        using var host = new HeadlessHost();
        var camera = new SceneObject("Camera");
        camera.AddComponent<DrunkFilter>().Material = drunk;
        camera.AddComponent<CrossFade>().Material = fade;
        foreach (var pass in ScreenPasses.For(ScreenEffectStack.Of(host.World).Active, frame, new Rect(0, 0, 1136, 640)))
        {
            foreach (var u in pass.Uniforms) yield return (pass.Shader, u.Name);
            // The old view is a texture kept apart from the pass's uniforms, so its sampler name
            // is added by hand.
            if (pass.Previous != null) yield return (pass.Shader, ScreenPass.PreviousSampler);
        }
    }

    [Theory]
    [MemberData(nameof(Shaders))]
    public void Each_shader_is_built_in_and_declares_every_value_the_window_hands_it(EffectShader shader)
    {
        string source = EffectShaders.Source(shader);
        var handed = UniformsHanded().Where(u => u.Shader == shader).Select(u => u.Uniform).ToList();

        Assert.StartsWith("#version 330", source);
        Assert.Contains("void main()", source);
        Assert.NotEmpty(handed);
        // Needs a declaration of its own, such as "uniform vec2 center;". A name in a comma list
        // or an array declaration would not match.
        foreach (string name in handed) Assert.Matches(new Regex($@"uniform \w+ {name};"), source);
        Assert.Equal(shader, EffectShaders.FromName(EffectShaders.NameOf(shader)));
    }
}
