namespace Scrpts.Game01;

/// <summary>Sliding digit strips (the strip core): a new close-up starts at 0; the lock sound follows the opening.</summary>
public class LockSilderSound : LockSliderText
{
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        QuellinPlay.Effect(SoundName.Lock);
    }
}
