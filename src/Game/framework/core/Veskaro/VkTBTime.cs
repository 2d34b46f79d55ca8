namespace Veskaro;

/// <summary>The JSON time service's reply, as the Veskaro time fetch reads it (the same fields as <see cref="global::TBTime"/>).</summary>
public sealed class VkTBTime
{
    public string api = "";
    public string v = "";
    public string ret = "";
    public VkTBTimeData data = new();
}
