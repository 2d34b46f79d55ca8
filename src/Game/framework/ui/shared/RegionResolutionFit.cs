using Engine;

/// <summary>The content region of a root canvas as it is on return to the hub: stretched over its parent at the stored region size.</summary>
public static class RegionResolutionFit
{
    public static void Restore(Transform region)
    {
        var size = Game.DataManager.rSize;
        region.AnchorMin = Vector2.Zero;
        region.AnchorMax = Vector2.One;
        region.SetSizeWithCurrentAnchors(RectAxis.Horizontal, size.x);
        region.SetSizeWithCurrentAnchors(RectAxis.Vertical, size.y);
    }
}
