/// <summary>The data part of <see cref="TBTime"/>: <see cref="t"/> is milliseconds since 1970 as decimal digits.</summary>
public class TBTimeData
{
    public string t = "";
}
