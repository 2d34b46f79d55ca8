using System.Collections;
using System.Globalization;
using Engine;

/// <summary>
/// The first scene's loader: in "LoadScene" it loads "GameScene" with activation held back,
/// eases the slider towards the load's progress (a held-back load stops at 0.9, which counts as
/// done), shows it as a whole percentage and lets the hub scene in at "100%".
/// </summary>
public sealed class AsyncLoad : Behaviour
{
    public const string LoadSceneName = "LoadScene";
    public const string GameSceneName = "GameScene";

    public Slider? LoadingSlider;
    public Text? LoadingText;
    public float _loadingSpeed = 1f;
    public float _targetValue;

    /// <summary>The scene load in progress; null before it starts or when it could not start.</summary>
    public SceneLoadOperation? operation;

    protected override void Start()
    {
        if (LoadingSlider != null) LoadingSlider.Value = 0f;
        if (World.Require().Scenes.ActiveSceneName == LoadSceneName) StartRoutine(AsyncLoading());
    }

    public IEnumerator AsyncLoading()
    {
        var load = World.Require().Scenes.LoadAsync(GameSceneName);
        if (load.Failed) yield break;
        load.AllowSceneActivation = false;
        operation = load;
        yield return load;
    }

    protected override void Update()
    {
        var load = operation;
        if (load is null || LoadingSlider == null) return;
        var slider = LoadingSlider;
        _targetValue = load.Progress >= 0.9f ? 1f : load.Progress;
        if (slider.Value != _targetValue)
        {
            slider.Value = Maths.Lerp(slider.Value, _targetValue, Time.DeltaTime * _loadingSpeed);
            if (MathF.Abs(slider.Value - _targetValue) < 0.01f) slider.Value = _targetValue;
        }
        int percent = (int)(slider.Value * 100f);
        if (LoadingText != null) LoadingText.Content = percent.ToString(CultureInfo.InvariantCulture) + "%";
        if (percent == 100) load.AllowSceneActivation = true;
    }
}
