/// <summary>One entry of the falling-block puzzle's rank list, sorted by <see cref="score"/>, highest first.</summary>
public sealed class Record
{
    public int score;
    public int num;
    public string name = "";
}
