namespace Mirelund;

/// <summary>A row of whole numbers a template gives a puzzle (keys, move tables, rotations).</summary>
[Serializable]
public sealed class CustomArrays
{
    public int[] Array = [];

    public int this[int index] { get => Array[index]; set => Array[index] = value; }

    /// <summary>Replaces the row by four zeros.</summary>
    public void CustomArray() => Array = new int[4];

    public void CustomArray(int size) => Array = new int[size];
}

/// <summary>A row of pictures a template gives a puzzle.</summary>
[Serializable]
public sealed class CustomImageArrays
{
    public Engine.Sprite?[] ImageArray = [];

    public Engine.Sprite? this[int index] { get => ImageArray[index]; set => ImageArray[index] = value; }

    /// <summary>Replaces the row by four empty places.</summary>
    public void CustomArray() => ImageArray = new Engine.Sprite?[4];

    public void CustomArray(int size) => ImageArray = new Engine.Sprite?[size];
}

/// <summary>A row of texts a template gives a puzzle.</summary>
[Serializable]
public sealed class CustomStringArrays
{
    public string[] StringArray = [];

    public string this[int index] { get => StringArray[index]; set => StringArray[index] = value; }

    /// <summary>Replaces the row by four empty texts.</summary>
    public void CustomArray() => StringArray = ["", "", "", ""];

    public void CustomArray(int size) => StringArray = [.. Enumerable.Repeat("", size)];
}

/// <summary>Rows of rows: a three-level table of whole numbers.</summary>
[Serializable]
public sealed class CustomArrayss
{
    public CustomArrays[] m_CustomArrays = [];

    public CustomArrays this[int index] { get => m_CustomArrays[index]; set => m_CustomArrays[index] = value; }

    /// <summary>Replaces the table by four empty rows.</summary>
    public void CustomArray() => CustomArray(4);

    public void CustomArray(int size) => m_CustomArrays = [.. Enumerable.Range(0, size).Select(_ => new CustomArrays())];
}
