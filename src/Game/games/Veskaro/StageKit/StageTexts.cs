namespace Veskaro;

/// <summary>The stage kit's top messages: the language text of an id, looked up first and shown as it is (<see cref="UIRoot.ShowTopStr"/>).</summary>
public static class StageTexts
{
    /// <summary>Shows the text of the id on the top bar; an empty id shows nothing.</summary>
    public static void ShowTop(string? id)
    {
        var canvas = CopyServices.Shared.Root;
        if (string.IsNullOrEmpty(id) || canvas == null) return;
        canvas.ShowTopStr(CopyServices.Shared.Text(id));
    }
}
