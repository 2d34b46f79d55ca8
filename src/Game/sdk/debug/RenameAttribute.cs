/// <summary>Labels a field in the authoring tools with another name and colour; it changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RenameAttribute(string name, string htmlColor = "#000000") : Attribute
{
    public string name = name;
    public string htmlColor = htmlColor;
}
