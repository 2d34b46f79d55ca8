using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// The cooked beef in the pan: with the spoon selected each of the five pieces is pushed aside
/// once. Pushed in the order 2, 4, 1, 5, 3 they reveal the bird seed; any other order sends all
/// five back, and only after the fifth.
/// </summary>
public class BeefMgr : Behaviour
{
    public const string Spoon = "M10Spoon", Found = PanMgrPop.SeedFound;
    public const float MoveSeconds = 0.5f;

    /// <summary>The pieces (1 to 5) in the order that finds the seed.</summary>
    public static readonly ImmutableArray<int> Order = [2, 4, 1, 5, 3];

    /// <summary>Where each piece is pushed to, and where it starts.</summary>
    public static readonly ImmutableArray<Vector2> Targets = [new(23, 42.65f), new(-20.5f, 46.7f), new(45.5f, 9.6f), new(65.83f, 34), new(25.8f, 95.6f)];
    public static readonly ImmutableArray<Vector2> Starts = [new(-14, 88.8f), new(75.6f, 29.7f), new(64.6f, -37.7f), new(-42.5f, -55.8f), new(-42.5f, 21.335f)];

    public Image?[] m_NeedHideImage = [], m_NeedShowImage = [], m_RaycastTargetTrue = [];
    public Image? m_Beef1, m_Beef2, m_Beef3, m_Beef4, m_Beef5;

    /// <summary>Pieces pushed so far, and the length of the right order reached.</summary>
    [NonSerialized] public int ClickIndex, IsRightClickIndex;

    private Image?[] Pieces => [m_Beef1, m_Beef2, m_Beef3, m_Beef4, m_Beef5];

    [Bindable] public void IClickBeef1() => Push(1);
    [Bindable] public void IClickBeef2() => Push(2);
    [Bindable] public void IClickBeef3() => Push(3);
    [Bindable] public void IClickBeef4() => Push(4);
    [Bindable] public void IClickBeef5() => Push(5);

    /// <summary>Piece <paramref name="piece"/> (from 1) pushed aside; the order grows when every piece before it in the order was pushed first.</summary>
    private void Push(int piece)
    {
        var bag = Window_Bag.GetWindow();
        if (bag == null || !bag.IsSelect(Spoon)) return;
        BraskoSounds.Effect(SoundName.button);
        Move(piece, Targets, touchable: false);
        ClickIndex++;
        if (IsRightClickIndex == Order.IndexOf(piece)) IsRightClickIndex++;
        IsNeedReset();
    }

    public void IsNeedReset()
    {
        if (ClickIndex != Order.Length) return;
        if (IsRightClickIndex != Order.Length)
        {
            ResetBeef();
            return;
        }
        foreach (var image in m_NeedHideImage) UiFade.To(image, 0f);
        foreach (var image in m_NeedShowImage) UiFade.To(image, 1f);
        foreach (var image in m_RaycastTargetTrue) if (image != null) image.RaycastTarget = true;
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.DeleteItem(Spoon);
        GameDataManager.SaveOperationData(Found);
    }

    /// <summary>Both counts back to 0 and every piece back to its start, touchable.</summary>
    public void ResetBeef()
    {
        (ClickIndex, IsRightClickIndex) = (0, 0);
        for (int piece = 1; piece <= Order.Length; piece++) Move(piece, Starts, touchable: true);
    }

    private void Move(int piece, IReadOnlyList<Vector2> places, bool touchable)
    {
        var image = Pieces[piece - 1];
        if (image == null) return;
        image.Transform.LocalMoveTo(new Vector3(places[piece - 1].x, places[piece - 1].y, 0), MoveSeconds);
        image.RaycastTarget = touchable;
    }
}
