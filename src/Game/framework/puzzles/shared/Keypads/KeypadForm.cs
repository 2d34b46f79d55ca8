/// <summary>What a copy's keypad has: the standard one has the confirm key; one copy's has none.</summary>
public sealed record KeypadForm(bool HasConfirm)
{
    public static readonly KeypadForm Standard = new(HasConfirm: true);

    public static readonly KeypadForm NoConfirm = new(HasConfirm: false);
}
