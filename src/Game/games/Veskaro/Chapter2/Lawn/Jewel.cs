using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// A cell of the jewels maze: a tap selects or deselects it (<see cref="JewelsMazeManager.Select"/>);
/// the pointer leaving a cell that is neither selected nor the head's hides its frame. The jewel in
/// it is its "JewelPicture" child; <see cref="Move"/> hands that jewel to another cell.
/// </summary>
public class Jewel : Behaviour, IPointerClickHandler, IPointerExitHandler
{
    /// <summary>The time of every slide into a cell.</summary>
    public const float SlideSeconds = 0.2f;

    /// <summary>The jewel this cell holds; null while empty.</summary>
    public JewelPicture? jewelChild;

    /// <summary>The selection frame, "Select".</summary>
    public Image? m_selectImage;

    public bool isSelected;

    /// <summary>The head stands here: the cell cannot be selected.</summary>
    public bool m_noMove;

    /// <summary>Kept for the template; not read.</summary>
    public bool m_markDown;

    [NonSerialized] public Routine? moveCoroutine;

    /// <summary>The cell's index (row × size + column).</summary>
    [NonSerialized] public int index;

    public void OnPointerClick(PointerEventData eventData)
    {
        var board = JewelsMazeManager.Find();
        if (board != null) board.Select(this);
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (!isSelected && !m_noMove) ShowFrame(false);
    }

    /// <summary>Shows or hides the frame; a shown frame comes in front of its siblings.</summary>
    public void ShowFrame(bool shown)
    {
        if (m_selectImage == null) return;
        m_selectImage.GameObject.SetActive(shown);
        if (shown) m_selectImage.Transform.SetAsLastSibling();
    }

    /// <summary>This cell's jewel moves into <paramref name="target"/>: its slide there stops any it was making and takes 0.2 s.</summary>
    public void Move(Jewel target)
    {
        var picture = jewelChild;
        if (picture == null) return;
        jewelChild = null;
        target.Take(picture);
    }

    /// <summary>Takes <paramref name="picture"/> as this cell's jewel and slides it to the centre.</summary>
    public void Take(JewelPicture picture)
    {
        jewelChild = picture;
        picture.Transform.SetParent(Transform, keepWorld: true);
        StopRoutine(moveCoroutine);
        moveCoroutine = StartRoutine(Slide(picture.Transform));
    }

    private static IEnumerator Slide(Transform picture)
    {
        var from = picture.AnchoredPosition;
        for (float t = 0; t < SlideSeconds; t += Time.DeltaTime)
        {
            if (!picture.IsAlive) yield break;
            picture.AnchoredPosition = Vector2.Lerp(from, Vector2.Zero, t / SlideSeconds);
            yield return null;
        }
        if (picture.IsAlive) picture.AnchoredPosition = Vector2.Zero;
    }

    public void SetNoMove(bool noMove) => m_noMove = noMove;

    public bool GetNoMove() => m_noMove;

    public void SetSelectedFalse() => isSelected = false;

    public bool GetMarkDown() => m_markDown;

    public void SetMarkDown(bool markDown) => m_markDown = markDown;
}
