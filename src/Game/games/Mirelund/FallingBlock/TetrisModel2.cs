/// <summary>The square, columns 4-5 rows 14-15; it never turns.</summary>
public class TetrisModel2 : TetrisModel
{
    public TetrisModel2()
    {
        canTranslate = false;
        // The preview measures each cell from this one: offsets (0,-1), (1,-1) and (1,0) give a 2
        // by 2 frame.
        SetListValue(0, new TetrisPoint(4, 15), true);
        SetListValue(1, new TetrisPoint(4, 14), true);
        SetListValue(2, new TetrisPoint(5, 14), true);
        SetListValue(3, new TetrisPoint(5, 15), true);
    }
}
