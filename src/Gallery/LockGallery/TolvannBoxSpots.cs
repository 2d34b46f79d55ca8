using Engine;

/// <summary>
/// The spots of the gallery room "tolvann.Boxes": a puzzle's skip for <see cref="m_Price"/> gold,
/// asked the way Tolvann's puzzles ask (the gold tested first), whose Yes shows
/// <see cref="m_SkippedTextId"/> floating; and the start of dialogue <see cref="m_Paragraph"/>, saved as watched.
/// </summary>
public sealed class TolvannBoxSpots : Behaviour
{
    public int m_Price = 3;
    public int m_SkippedTextId;
    public string m_Paragraph = "";

    [Bindable]
    public void Btn_Skip()
    {
        var data = tolvann.CopyServices.Shared.SaveData;
        if (data != null) data.ChargeGoldSkip(m_Price, Skipped);
    }

    [Bindable]
    public void Btn_Chat() => tolvann.CopyServices.Shared.StartChat(m_Paragraph, null, true);

    private void Skipped()
    {
        var canvas = tolvann.CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowFloatingText(m_SkippedTextId, true);
    }
}
