using Engine;

namespace Veskaro;

/// <summary>
/// The slingshot step: while it is not done, an unwatched first-tap dialogue is all a tap does;
/// with the needed item selected the shot's animation plays behind a touch block, and its end
/// runs the step's tap (which succeeds, the item still selected) and the lamp's sound. Done, or
/// without the item, a tap is the step's plain tap. A slingshot disabled before the shot ends
/// frees the touches and its tap does not follow.
/// </summary>
public class L3OperationSlingshot : L2OperationItem
{
    public AnimBase? m_AnimBase;

    private bool _shooting;

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (DataMgr.GetInt(m_OperationName, 0) < 1)
        {
            if (!string.IsNullOrEmpty(m_FirstClickChatID) && !DataMgr.IsChatDo(m_FirstClickChatID))
            {
                StartChat(m_FirstClickChatID, null, true);
                return;
            }
            if (!string.IsNullOrEmpty(m_NeedSelectItemName) && SceneOperations.Services.Selected(m_NeedSelectItemName) && m_AnimBase != null)
            {
                Shoot(m_AnimBase, eventData);
                return;
            }
        }
        base.OnPointerClick(eventData);
    }

    private void Shoot(AnimBase shot, PointerEventData eventData)
    {
        _shooting = true;
        HoldsTouches = true;
        shot.GameObject.SetActive(true);
        shot.PlayAnim(() =>
        {
            if (!_shooting) return;
            _shooting = false;
            shot.GameObject.SetActive(false);
            // Freed before the tap, so a completion animation it starts keeps its own block.
            HoldsTouches = false;
            base.OnPointerClick(eventData);
            CopyServices.Shared.PlayEffect(SoundName.street_lamp_bad);
        });
    }

    protected override void OnDisable()
    {
        _shooting = false;
        base.OnDisable();
    }
}
