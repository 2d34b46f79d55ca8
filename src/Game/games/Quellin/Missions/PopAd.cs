namespace Scrpts.Game01;

/// <summary>A close-up with the base opening and closing (a close asks for a paced interstitial), raising <see cref="m_Closed"/> when it closes.</summary>
public class PopAd : PopBase
{
    public EventTriggerCore? m_Closed = new();

    public override void Close()
    {
        base.Close();
        m_Closed.Fire();
    }
}
