namespace C_SDK;

/// <summary>A weighted list of networks: <see cref="key"/> holds <see cref="ADTYPE"/> member names, <see cref="value"/> their weights, position for position.</summary>
public sealed class AdConfigItem
{
    public string?[] key = [];
    public int[] value = [];
}
