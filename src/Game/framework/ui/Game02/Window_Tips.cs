namespace Game02;

/// <summary>The hint window (minimal stand-in: showing the gold does nothing yet).</summary>
public class Window_Tips : WindowBase
{
    public void UpdataGold() { }
}
