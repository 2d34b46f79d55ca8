/// <summary>The T: column 4 rows 14-16 with its nub at (5,15); four-state, pivot (4,15).</summary>
public class TetrisModel4 : TetrisModel
{
    public TetrisModel4()
    {
        isTranslateType2 = false;
        SetListValue(0, new TetrisPoint(4, 16), true);
        SetListValue(1, new TetrisPoint(4, 15), true);
        SetListValue(2, new TetrisPoint(4, 14), true);
        SetListValue(3, new TetrisPoint(5, 15), true);
    }
}
