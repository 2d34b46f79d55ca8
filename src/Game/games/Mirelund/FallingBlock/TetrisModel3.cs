/// <summary>The straight bar, column 4 rows 14-17; two-state, pivot (4,16).</summary>
public class TetrisModel3 : TetrisModel
{
    public TetrisModel3()
    {
        SetListValue(0, new TetrisPoint(4, 17), true);
        SetListValue(1, new TetrisPoint(4, 16), true);
        SetListValue(2, new TetrisPoint(4, 15), true);
        SetListValue(3, new TetrisPoint(4, 14), true);
    }
}
