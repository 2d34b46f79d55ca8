using Engine;

namespace Mirelund;

/// <summary>
/// A fan seen close up: its pictures show the digits of the sheepfold gate's answer, picture i
/// the i-th digit. A gate that has not drawn its answer yet gets it drawn and stored here, as its
/// own set-up would, so the fan and the gate never disagree.
/// </summary>
public class M1SHFanPop : BagPopBase
{
    public Image?[] m_FanImage = [];
    public Sprite?[] m_FanSprite = [];
    public LockBase? m_M1RFSheepfoldPasswordLock;

    public override void Open()
    {
        base.Open();
        ShowPassword();
    }

    /// <summary>Each fan picture on its digit of the gate's stored answer.</summary>
    [Bindable]
    public void ShowPassword()
    {
        var gate = m_M1RFSheepfoldPasswordLock;
        if (gate == null) return;
        string key = gate.m_OpreationName + LockBase.KeySuffix;
        var answer = DataMgr.GetArray(key, null);
        if (answer == null || answer.Length != m_FanImage.Length)
        {
            answer = gate.m_RandomKeyType == 0 ? gate.m_Key : LockBase.GetRandom(m_FanImage.Length, gate.m_MaxKey);
            if (gate.m_RandomKeyType != 0) DataMgr.SaveArray(key, answer);
        }
        for (int i = 0; i < m_FanImage.Length && i < answer.Length; i++)
        {
            var image = m_FanImage[i];
            if (image != null && answer[i] >= 0 && answer[i] < m_FanSprite.Length) image.Sprite = m_FanSprite[answer[i]];
        }
    }
}
