using Engine;

namespace GameContent;

/// <summary>
/// The first scene "LoadScene", a built-in template: a canvas with a 1136 x 640 scaler and the
/// screen adaptation, a backdrop, the loading slider with its percentage, and the loader that
/// brings in the hub scene.
/// </summary>
public static class LoadSceneContent
{
    public static void Build(ContentSet set)
    {
        var resources = set.Package(BuiltInResources.FileName);
        var backdrop = resources.Sprite("LoadSceneBackground", Art.Background(""));
        var track = resources.Sprite("LoadSceneTrack", Art.Plain(new Color(0.16f, 0.18f, 0.22f)));
        var fill = resources.Sprite("LoadSceneFill", Art.Plain(new Color(0.3f, 0.72f, 0.5f)));

        var root = Node.Make(LoadScene.TemplatePath)
            .With<Canvas>()
            .With<CanvasScaler>(s => s.ReferenceResolution = new Vector2(1136, 640))
            .With<UiRaycaster>()
            .With<ScreenAdaptCtrl>()
            .With<AsyncLoad>(out var loader);
        var fillNode = Node.Make("Fill").Stretch().Sprite(fill, raycastTarget: false);
        var fillArea = Node.Make("Fill Area").Stretch(4).Add(fillNode);
        var slider = Node.Spot("LoadingSlider", 0, -200, 760, 30).Sprite(track, raycastTarget: false)
            .With<Slider>(s => { s.Interactable = false; s.Transition = SelectionTransition.None; })
            .Add(fillArea);
        var percent = Node.Spot("LoadingText", 0, -250, 300, 44).Label("0%", 30);
        root.Add(
            Node.Make("Background").Stretch().Sprite(backdrop, raycastTarget: false),
            Node.Spot("Title", 0, 120, 900, 80).Label("Escape rooms hall", 44),
            slider,
            percent);

        var sliderComponent = slider.Get<Slider>();
        sliderComponent.FillRect = fillNode.Transform;
        loader.LoadingSlider = sliderComponent;
        loader.LoadingText = percent.Get<Text>();
        resources.Template(LoadScene.TemplatePath, root);
    }
}
