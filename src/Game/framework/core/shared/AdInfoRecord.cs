/// <summary>Advert display switches, a saved record with no reader; each copy's <c>AdInfo</c> is this record.</summary>
public abstract class AdInfoRecord
{
    public bool showInters = true;
    public string chinaView = "";
    public string moregame = "";
    public long time;
}
