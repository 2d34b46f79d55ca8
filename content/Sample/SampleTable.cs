namespace GameContent.Sample;

/// <summary>The sample JSON table: a few rows of names and numbers.</summary>
public sealed class SampleTable
{
    public List<SampleRow> rows = [];
}

public sealed class SampleRow
{
    public string Name = "";
    public int Value;
}
