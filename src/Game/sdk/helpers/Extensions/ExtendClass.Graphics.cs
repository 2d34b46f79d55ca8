using Engine;

/// <summary>Anchored positions of UI graphics.</summary>
public static partial class ExtendClass
{
    private const string NoRect = "Not have RectTransform";

    /// <summary>Sets the anchored position of the graphic's rectangle; an error line for no graphic.</summary>
    public static void SetUIPositionAn(this Graphic? componet, Vector2 vec2)
    {
        if (componet == null)
        {
            Log.e(NoRect);
            return;
        }
        componet.Transform.AnchoredPosition = vec2;
    }

    /// <summary>The anchored position of the graphic's rectangle; (0, 0) and an error line for no graphic.</summary>
    public static Vector2 GetUIPositionAn(this Graphic? componet)
    {
        if (componet == null)
        {
            Log.e(NoRect);
            return Vector2.Zero;
        }
        return componet.Transform.AnchoredPosition;
    }

    /// <summary>Exchanges the two anchored positions; an error line and no change when either graphic is missing.</summary>
    public static void SwapUIPositionAn(this Graphic? componet1, Graphic? componet2)
    {
        if (componet1 == null || componet2 == null)
        {
            Log.e("Swap Error!  Not have RectTransform");
            return;
        }
        (componet1.Transform.AnchoredPosition, componet2.Transform.AnchoredPosition) = (componet2.Transform.AnchoredPosition, componet1.Transform.AnchoredPosition);
    }
}
