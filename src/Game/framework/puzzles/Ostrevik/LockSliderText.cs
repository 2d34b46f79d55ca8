namespace Ostrevik;

/// <summary>A combination lock of sliding digit strips (see <see cref="SliderLock"/>).</summary>
public class LockSliderText : LockBase
{
    public SliderLock m_Puzzle = new();

    public override void OpenInit()
    {
        m_Puzzle.PlaceAnswer();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Puzzle.Restart();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index) => m_Puzzle.Tap(m_Lock, index);
}
