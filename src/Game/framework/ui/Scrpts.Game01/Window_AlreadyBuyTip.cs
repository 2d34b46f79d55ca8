namespace Scrpts.Game01;

/// <summary>The step-by-step hint viewer (minimal: closing it uncovers the scene for the HUD's idle finger; the viewer itself is not built yet).</summary>
public class Window_AlreadyBuyTip : WindowBase
{
    public override void Close()
    {
        base.Close();
        GameDataManager.OtherOpen = false;
    }
}
