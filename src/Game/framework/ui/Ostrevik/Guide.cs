using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik step-by-step guide (see <see cref="AimedGuide{TSelf, TStep}"/>): it comes to the
/// front and logs each step, its finger swings below right of the target, and a finished step is
/// saved as a guide step of the save data.
/// </summary>
public class Guide : AimedGuide<Guide, GuideStep>
{
    private static readonly GuideProfile Ostrevik = new()
    {
        ToFront = true,
        Logs = true,
        FingerFirst = new Vector2(40, -40),
        FingerSwing = new Vector2(50, -50),
        Save = GameDataManager.SaveQuidData,
        FullScreenSize = () => CopyServices.Shared.FullScreenSize,
    };

    private protected override GuideProfile Profile => Ostrevik;

    private protected override Transform? RootCanvas => UIRoot.Instance == null ? null : UIRoot.Instance.Transform;

    private protected override void SetText(Text label, string textId) => label.SetText(textId);
}
