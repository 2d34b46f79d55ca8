using Engine;

namespace Mirelund;

/// <summary>
/// Pictures with a second, outside view: tap one to choose it (grey), tap another to swap the two;
/// both views are redrawn at native size after a swap, and the answer is tested only then. A
/// skip shows the answer before the success path.
/// </summary>
public class ExchangeChooseSpriteBase : LockBase
{
    /// <summary>The pictures of the trigger images.</summary>
    public Sprite?[] m_MaskSprite = [];

    /// <summary>The pictures of the outside view.</summary>
    public Sprite?[] m_MainMaskSprite = [];

    /// <summary>The trigger images, one per position.</summary>
    public Image?[] m_ChooseImage = [];

    /// <summary>The outside view, one per position.</summary>
    public Image?[] m_MainChooseImage = [];

    /// <summary>The chosen position; -1 none.</summary>
    public int m_ChooseIndex = -1;

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        UpdateSprite();
    }

    /// <summary>Both views from the entry, at native size.</summary>
    public void UpdateSprite()
    {
        SwapChoice.DrawAll(m_MaskSprite, m_ChooseImage, m_MyKey, nativeSize: true);
        SwapChoice.DrawAll(m_MainMaskSprite, m_MainChooseImage, m_MyKey, nativeSize: true);
    }

    /// <summary>The scene's hook to redraw both views.</summary>
    [Bindable]
    public void UseDessert() => UpdateSprite();

    public override void OpenInit()
    {
        base.OpenInit();
        MyKeyEqualKey();
        UpdateSprite();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (SwapChoice.Tap(ref m_ChooseIndex, index, m_ChooseImage, out int first) != SwapChoice.Outcome.Swap) return;
        SwapChoice.Exchange(m_MyKey, first, index);
        UpdateSprite();
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    /// <summary>A skip lays the answer out first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            MyKeyEqualKey();
            UpdateSprite();
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        SwapChoice.Drop(ref m_ChooseIndex, m_ChooseImage);
        m_MyKey = [.. m_InitKey];
        UpdateSprite();
    }
}
