namespace GameContent;

/// <summary>What the top line says of the items the KWPT locks, boards and later rooms give (room number followed by the item's name).</summary>
public static class KwptLockTexts
{
    public static readonly (string, string)[] Texts =
    [
        ("5Star", "A carved star."), ("5Mirrow", "A small mirror from the star table."),
        ("6Stone", "A heavy stone from the sacrificial table."), ("6Oil", "A flask of oil."), ("6Stick", "A dry stick."), ("6FireStick", "A stick, burning with the magma's fire."),
        ("6Key1", "The mermaid's key."), ("6Key2", "The slate's key."),
        ("8Wand", "A wand."), ("8Statue", "A small statue from the coffin."), ("8Paint", "A small painting from the table of sticks."), ("8Weight0", "A weight."), ("8Weight1", "Another weight."),
        ("10Nail", "A long nail."), ("10Crown", "A crown from the coffin."), ("10Paint", "A small painting."), ("10PaintNail", "The painting, on its nail."),
    ];
}
