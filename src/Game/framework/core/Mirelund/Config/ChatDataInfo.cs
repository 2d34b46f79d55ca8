namespace Mirelund;

/// <summary>One dialogue paragraph of "ChatData"; the per-answer arrays follow the positions of <see cref="OverChoose"/>.</summary>
public sealed class ChatDataInfo
{
    public string ID = "";

    /// <summary>The line ids of the paragraph, in playing order.</summary>
    public string[] ChatIDS = [];

    /// <summary>The answers offered when the paragraph ends: each a title id, ":" and the follow-up paragraph (empty: the answer ends the dialogue).</summary>
    public string[] OverChoose = [];

    /// <summary>Per answer: empty for always open, else a condition, optionally ":" and a gold price.</summary>
    public string[] UnlockCondition = [];

    /// <summary>Per answer: the score the negotiation counts.</summary>
    public int[] SuccessRate = [];

    /// <summary>The paragraph the negotiation goes on with.</summary>
    public string BreakID = "";

    /// <summary>Per answer: the text id shown top left once it is chosen.</summary>
    public string[] ChooseLeftTipText = [];

    /// <summary>Per answer: the bag items given or taken when it leads on.</summary>
    public string[] ChooseGetSetItem = [];

    /// <summary>The bag items given or taken when the paragraph ends.</summary>
    public string EndGetSetBagItem = "";

    /// <summary>The mission whose negotiation the paragraph belongs to (<see cref="Config_ChatData.Mission0Section"/> for mission 0); −1 for none.</summary>
    public int NegotiateInSection = -1;
}
