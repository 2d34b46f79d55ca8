/// <summary>The iOS build's holder of the second tracker's native entry points; it has none.</summary>
public static class BDTrackAdapterIOS
{
}
