/// <summary>Whose rules a copy's item, toggle and animation operations follow: each copy's differ in refusals, sounds and steps.</summary>
public enum OperationRules
{
    Veskaro,
    Ostrevik,
    Brasko,
    Quellin,
}
