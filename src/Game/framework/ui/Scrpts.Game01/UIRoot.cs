using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin root canvas (see <see cref="HubReturnRootCanvas{TSelf}"/>): its loading ends with
/// a 2 s fade and the pop-up frame is always 700 x 400.
/// </summary>
public class UIRoot : HubReturnRootCanvas<UIRoot>
{
    private static readonly MiddleCanvasProfile Settings = new(2f, new Vector2(700, 400));

    private protected override MiddleCanvasProfile Profile => Settings;
}
