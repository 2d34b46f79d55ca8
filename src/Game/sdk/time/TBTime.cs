/// <summary>The reply of the marketplace's timestamp service, as the engine's field mapper reads it.</summary>
public class TBTime
{
    public string api = "";
    public string v = "";
    public string ret = "";
    public TBTimeData data = new();
}
