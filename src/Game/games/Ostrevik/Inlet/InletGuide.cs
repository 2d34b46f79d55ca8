using System.Collections.Immutable;

namespace Ostrevik;

/// <summary>What a step of the hall's guide points at.</summary>
public enum InletGuideTarget
{
    Pen,
    Notebook,
    /// <summary>A point on the bag bar: the scroll area's local x, its local y + half its height − 60.</summary>
    BagBar,
    Signature,
    KeyTouch,
    KeyTarget,
    /// <summary>The HUD's hint button (<c>Window_Common.m_magnifierImage</c>).</summary>
    HudHint,
    /// <summary>Whatever target the caller hands in.</summary>
    Given,
}

/// <summary>What completing a guide step starts.</summary>
public enum InletGuideThen
{
    Nothing,
    NextStep,
    /// <summary>Dialogue "10095" with saving, then the next step.</summary>
    ChatThenNextStep,
    /// <summary>The setting "FirstAnim" = "1".</summary>
    SaveFirstAnim,
}

/// <summary>One guide step: its saved name, its title id (empty: none), its target and its follow-up.</summary>
public sealed record InletGuideStep(string Name, string Title, InletGuideTarget Target, InletGuideThen Then, string? Next = null);

/// <summary>
/// The arrival hall's guide chain, in order: the four titled sign-in steps, then the key, the gate
/// and the HUD's hint button. Each step's name is saved as a setting when the player taps inside it.
/// </summary>
public static class InletGuide
{
    /// <summary>The radius of every step's hole.</summary>
    public const float Radius = 40;

    /// <summary>How far below the bag bar's middle the bag step points.</summary>
    public const float BagBarDrop = 60;

    public const string FirstAnim = "FirstAnim";

    public const string Pen = "PickupPenGuide", Notebook = "PickupNotebookGuide", ChooseGoods = "PickupChooseGoods", Signature = "PickupSignature";
    public const string MainPanelKey = "PickupMainPanelKey", PanelKey = "PickupPanelKey", Hint = GameManager.PickupHint, CloseHint = "PickupCloseHint";

    /// <summary>The dialogue between the gate step and the hint step.</summary>
    public const string GateChat = "10095";

    public static readonly ImmutableArray<InletGuideStep> Steps =
    [
        new(Pen, "514", InletGuideTarget.Pen, InletGuideThen.NextStep, Notebook),
        new(Notebook, "515", InletGuideTarget.Notebook, InletGuideThen.NextStep, ChooseGoods),
        new(ChooseGoods, "516", InletGuideTarget.BagBar, InletGuideThen.NextStep, Signature),
        new(Signature, "517", InletGuideTarget.Signature, InletGuideThen.Nothing),
        new(MainPanelKey, "", InletGuideTarget.KeyTouch, InletGuideThen.NextStep, PanelKey),
        new(PanelKey, "", InletGuideTarget.KeyTarget, InletGuideThen.ChatThenNextStep, Hint),
        new(Hint, "", InletGuideTarget.HudHint, InletGuideThen.SaveFirstAnim),
        new(CloseHint, "", InletGuideTarget.Given, InletGuideThen.Nothing),
    ];

    public static InletGuideStep Step(string name) =>
        Steps.FirstOrDefault(s => s.Name == name) ?? throw new ArgumentException("no guide step " + name, nameof(name));

    /// <summary>
    /// The step a new run resumes at: none before "10001" was watched; the pen unless it is saved;
    /// the notebook while the signature is not; none after. The key steps never resume: "10002"
    /// and "10095" start them only once.
    /// </summary>
    public static string? Resume(StoryFlags flags, Func<string, bool> stepSaved)
    {
        if (!flags.Watched("10001")) return null;
        if (!stepSaved(Pen)) return Pen;
        if (!stepSaved(Signature)) return Notebook;
        return null;
    }
}
