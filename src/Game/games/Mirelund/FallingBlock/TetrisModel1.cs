/// <summary>The S piece: column 4 rows 16-15 beside column 5 rows 15-14; two-state, pivot (4,15).</summary>
public class TetrisModel1 : TetrisModel
{
    public TetrisModel1()
    {
        SetListValue(0, new TetrisPoint(4, 16), true);
        SetListValue(1, new TetrisPoint(4, 15), true);
        SetListValue(2, new TetrisPoint(5, 15), true);
        SetListValue(3, new TetrisPoint(5, 14), true);
    }
}
