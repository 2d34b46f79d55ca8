using System.Globalization;
using Engine;

/// <summary>A score and steps counter: starts at score 0 and 20 steps; each move adds its score and spends a step (no lower bound).</summary>
public sealed class PlayManager : Behaviour
{
    public const int StartSteps = 20;

    public Text? ScoreText;
    public Text? _stepsText;
    public int ScoreCount;
    public int StepsCount;

    protected override void Start()
    {
        ScoreCount = 0;
        StepsCount = StartSteps;
        Show();
    }

    public void StepAndScore(int param)
    {
        ScoreCount += param;
        StepsCount -= 1;
        Show();
    }

    private void Show()
    {
        if (ScoreText != null) ScoreText.Content = ScoreCount.ToString(CultureInfo.InvariantCulture);
        if (_stepsText != null) _stepsText.Content = StepsCount.ToString(CultureInfo.InvariantCulture);
    }
}
