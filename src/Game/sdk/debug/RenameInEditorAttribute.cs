/// <summary>Labels a field in the authoring tools with another name; it changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RenameInEditorAttribute(string name) : Attribute
{
    public string name = name;
}
