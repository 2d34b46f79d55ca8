namespace Mirelund;

/// <summary>An item close-up (minimal: a pop-up made from a template, told the template's name).</summary>
public class BagPopBase : PopBase
{
    [NonSerialized] public string m_TemplateName = "";

    public override void Init(string[] strs)
    {
        base.Init(strs);
        if (strs.Length > 0) m_TemplateName = strs[0];
    }
}
