/*
 * Runs the first scene alone and watches its loader move the slider and the percentage, then hand
 * over to the hub scene. The constructor registers the first scene but no hub scene; a test that
 * needs one registers a bare object named GameManager, which is enough to recognise the change.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Hub;

/// <summary>The first scene as the program boots it, with a stand-in hub scene.</summary>
public class LoadSceneTests : HostTest
{
    public LoadSceneTests()
    {
        GameContentTypes.Install(Host.World);
        LoadScene.Register(Host.World);
    }

    /// <summary>
    /// Throws once the first scene is gone, because its objects can no longer be found.
    /// </summary>
    private string Percent => SceneObject.Find("LoadScene/LoadingText")!.GetComponent<Text>()!.Content;

    private float SliderValue => SceneObject.Find("LoadScene/LoadingSlider")!.GetComponent<Slider>()!.Value;

    [Fact]
    public void The_percentage_climbs_to_100_in_about_5_s_and_the_hub_scene_follows()
    {
        Host.World.Scenes.Register(AsyncLoad.GameSceneName, _ => new SceneObject("GameManager"));
        var seen = new List<int>();
        float reached = 0;

        new StepScript(Host)
            .Step("boot the first scene", () => Host.Boot(LoadScene.Name))
            .Check("the slider starts at 0", () => SliderValue == 0f)
            .Check("the canvas is fitted to the 1136 x 640 design", () => ScreenAdaptCtrl.FullScreenScale == Vector3.One)
            .Until("the percentage reaches 100%", () =>
            {
                // The hub scene may take over between two looks, and reading Percent then would
                // throw.
                if (Host.World.Scenes.ActiveSceneName != LoadScene.Name) return false;
                seen.Add(int.Parse(Percent.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture));
                // Overwritten at each look, so it ends as the time at which 100% was first seen.
                reached = Time.Now;
                return Percent == "100%";
            }, 600)
            .Check("it took about 5 s", () => reached is > 4f and < 6f)
            .Check("it only climbed", () => seen.SequenceEqual(seen.Order()))
            .Until("the hub scene replaces the first one", () => Host.World.Scenes.ActiveSceneName == AsyncLoad.GameSceneName, 3)
            .Check("the hub scene is built and the first scene is gone",
                () => SceneObject.Find("GameManager") != null && SceneObject.Find("LoadScene") == null)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void In_a_scene_of_another_name_the_loader_starts_no_load()
    {
        // The same objects under another name, so the scene's name is the one thing that differs.
        Host.World.Scenes.Register("Other", _ => LoadScene.Build());
        Host.World.Scenes.Register(AsyncLoad.GameSceneName, _ => new SceneObject("GameManager"));
        Host.Boot("Other");
        // Six seconds is the upper limit for a full load in the first test, so a load would have
        // shown by now.
        Host.StepSeconds(6);

        Assert.Equal("Other", Host.World.Scenes.ActiveSceneName);
        Assert.Null(SceneObject.Find("LoadScene")!.GetComponent<AsyncLoad>()!.operation);
        Assert.Equal((0f, "0%"), (SliderValue, Percent));
    }

    [Fact]
    public void Without_a_hub_scene_the_first_scene_stays_with_one_error_line()
    {
        Host.Boot(LoadScene.Name);
        Host.StepSeconds(6);

        Assert.Equal(LoadScene.Name, Host.World.Scenes.ActiveSceneName);
        Assert.Equal("0%", Percent);
        // Exactly one line after six seconds also shows that the failure is not reported again on
        // every frame.
        Assert.Single(Host.Log.OfKind(LogKind.Error));
    }
}
