using System.Globalization;
using Engine;

/// <summary>
/// The guide of the Ostrevik and Veskaro copies (see <see cref="GuideCore{TSelf, TStep}"/>): every
/// step has a line of text, <see cref="m_text"/> (hidden for an empty text id), and a step can aim
/// at a scene object, whose centre becomes the hole's centre and, unless a radius is given, half
/// its larger side the radius.
/// </summary>
public abstract class AimedGuide<TSelf, TStep> : GuideCore<TSelf, TStep>
    where TSelf : AimedGuide<TSelf, TStep> where TStep : GuideStepCore
{
    /// <summary>The step's line of text.</summary>
    public Text? m_text;

    /// <summary>The copy's services: the aimed guides are the middle copies'.</summary>
    private IMiddleCopyServices<IBagItemInfo> Copy => (IMiddleCopyServices<IBagItemInfo>)Profile.Services;

    /// <summary>A step at a point with the line <paramref name="title"/>; the copy has no drag guide, so <paramref name="GuideType"/> is not read.</summary>
    public void InitClick(string title, Vector2 Pos, float Radius, string guideName, Action? FinishCallBack, int GuideType)
    {
        if (Profile.Logs) EngineLog.Info("title" + title + "Pos" + Pos);
        ShowTitle(title);
        StartStep(Pos, Radius, guideName, FinishCallBack);
    }

    /// <summary>A step aimed at the centre of <paramref name="tra"/>, where the marker moves too.</summary>
    public void InitClick(string title, Transform tra, float Radius, string guideName, Action? FinishCallBack)
    {
        var point = UIPointConvert(tra);
        if (mPos != null) mPos.AnchoredPosition = point;
        InitClick(title, point, Radius, guideName, FinishCallBack, 0);
    }

    /// <summary>A step aimed at the centre of <paramref name="tra"/> with half its larger side as the radius.</summary>
    public void InitClick(string title, Transform tra, string guideName, Action? FinishCallBack) =>
        InitClick(title, tra, MathF.Max(tra.Rect.width, tra.Rect.height) * 0.5f, guideName, FinishCallBack);

    /// <summary>The centre of the rectangle as a local point of the root canvas (its pivot moved to the middle).</summary>
    public Vector2 UIPointConvert(Transform transform)
    {
        var rect = transform.Rect;
        var pivot = transform.Pivot;
        var canvasRect = Copy.CanvasTransform;
        var canvas = canvasRect == null ? null : canvasRect.GetComponent<Canvas>();
        var camera = canvas == null ? null : canvas.EventCamera;
        var screen = RectUtility.WorldToScreenPoint(camera, transform.Position);
        var local = Vector2.Zero;
        if (canvasRect != null && RectUtility.ScreenPointToLocalPointInRectangle(canvasRect, screen, camera, out local) && Profile.Logs)
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "UIPointConvert {0}", local));
        return new Vector2(local.x + rect.width * (0.5f - pivot.x), local.y + rect.height * (0.5f - pivot.y));
    }

    /// <summary>
    /// The point a step aims at the first slot of a bag strip with: the strip's centre x, and its
    /// centre y + half its height − <paramref name="drop"/>, measured where the guide measures
    /// (the strip sits inside the bag's column, so its own local point would be the column's).
    /// </summary>
    public Vector2 StripPoint(Transform strip, float drop)
    {
        var centre = UIPointConvert(strip);
        return new Vector2(centre.x, centre.y + strip.Rect.height / 2 - drop);
    }

    private void ShowTitle(string title) => ShowLine(m_text, title, Copy.SetText);
}
