/// <summary>The L: column 5 rows 14-16 with an extra cell top-left (4,16); four-state, pivot (5,15).</summary>
public class TetrisModel5 : TetrisModel
{
    public TetrisModel5()
    {
        isTranslateType2 = false;
        originIdx = 2;
        SetListValue(0, new TetrisPoint(4, 16), true);
        SetListValue(1, new TetrisPoint(5, 16), true);
        SetListValue(2, new TetrisPoint(5, 15), true);
        SetListValue(3, new TetrisPoint(5, 14), true);
    }
}
