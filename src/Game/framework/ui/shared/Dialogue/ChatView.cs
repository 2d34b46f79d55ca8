using Engine;

/// <summary>
/// The parts of a dialogue window that the shared flow drives: the dimming mask, the two speaker
/// places (index 0 left, 1 right) with their pictures, names and name plates, the text box and
/// the cursor that invites the next tap. A missing part is passed over.
/// </summary>
public sealed record ChatView(Image? Mask, Image?[] Pictures, Text?[] Names, Transform?[] Plates, Text? Content, Transform? Cursor)
{
    public const int Left = 0, Right = 1;

    public Image? Picture(int side) => side < Pictures.Length ? Pictures[side] : null;

    public Text? Name(int side) => side < Names.Length ? Names[side] : null;

    public Transform? Plate(int side) => side < Plates.Length ? Plates[side] : null;

    /// <summary>The name the place shows; empty when it has none.</summary>
    public string NameOn(int side)
    {
        var name = Name(side);
        return name == null ? "" : name.Content;
    }
}
