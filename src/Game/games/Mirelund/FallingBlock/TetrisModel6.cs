/// <summary>The mirrored L: column 5 rows 14-16 with an extra cell top-right (6,16); four-state, pivot (5,15).</summary>
public class TetrisModel6 : TetrisModel
{
    public TetrisModel6()
    {
        isTranslateType2 = false;
        originIdx = 2;
        SetListValue(0, new TetrisPoint(6, 16), true);
        SetListValue(1, new TetrisPoint(5, 16), true);
        SetListValue(2, new TetrisPoint(5, 15), true);
        SetListValue(3, new TetrisPoint(5, 14), true);
    }
}
