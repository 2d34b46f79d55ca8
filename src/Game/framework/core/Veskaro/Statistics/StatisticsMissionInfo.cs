namespace Veskaro;

/// <summary>A row of the task table: the task begins when the last of its begin flags is saved and completes with its finish key.</summary>
public sealed class StatisticsMissionInfo
{
    public int ID;
    public string name = "";

    /// <summary>Operation flags, separated by ",".</summary>
    public string begin = "";

    public string finish = "";
    public string beginSay = "";
    public string finishSay = "";
}
