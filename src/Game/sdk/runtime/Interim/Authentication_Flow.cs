/// <summary>The compliance flow. Until it is initialised, which the compliance run does, it shows no messages.</summary>
public static partial class Authentication_Flow
{
    /// <summary>Shows the text through the flow's message display; nothing while the flow is not initialised.</summary>
    public static void ShowMsg(string _msg) { }
}
