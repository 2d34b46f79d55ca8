namespace Mirelund;

/// <summary>A grid cell: its row and column.</summary>
[Serializable]
public struct MyPoint(int line, int list)
{
    public int _line = line;
    public int _list = list;
}

/// <summary>A grid's extent.</summary>
[Serializable]
public struct MySize(int width, int height)
{
    public int _width = width;
    public int _height = height;
}
