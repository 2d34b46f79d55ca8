/// <summary>How a falling-block game speeds up.</summary>
public enum AddSpeedType
{
    NumberOfFloat = 0,
    NumberOfInt = 1,
    ScoreOfFloat = 2,
    ScoreOfInt = 3,
}
