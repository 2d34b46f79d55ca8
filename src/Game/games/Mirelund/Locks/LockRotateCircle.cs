using Engine;

namespace Mirelund;

/// <summary>
/// Three intersecting rings of coloured dots: triggers 0, 1 and 2 turn ring 1, 2 and 3 by one
/// place. The colours (<see cref="FirstKey"/>, by slot) step backward along each ring's slot list
/// while the dot pictures travel forward along its rectangle list over 0.4 s; the template lists
/// the two in opposite directions, so they stay together. Dots where two rings cross stand in
/// both rectangle lists, which every turn keeps up to date. Solved when every slot shows its
/// target colour. The close-up sets itself up when first enabled; set up again by its scene, it
/// keeps one listener per trigger.
/// </summary>
public class LockRotateCircle : LockBase
{
    public const float TurnSeconds = 0.4f;
    public const string ResetLog = "重置";

    /// <summary>The dot images, by slot.</summary>
    public Image?[] dot = [];

    /// <summary>The pictures of colour values 0, 1 and 2.</summary>
    public Sprite?[] dotSprite = [];

    /// <summary>The colour standing in each slot.</summary>
    public int[] FirstKey = [];

    public int[] TrueKey = [];

    /// <summary>The colours a reset restores.</summary>
    public int[] ResetKey = [];

    /// <summary>Each ring's slots, in ring order.</summary>
    public int[] circleDot1 = [], circleDot2 = [], circleDot3 = [];

    /// <summary>The rectangles standing on each ring's places, in ring order; rewritten by every turn.</summary>
    public Transform?[] circleDotRotate1 = [], circleDotRotate2 = [], circleDotRotate3 = [];

    /// <summary>Each ring's rectangles in their start order.</summary>
    [NonSerialized] public Transform?[] ResetDotRotate1 = [], ResetDotRotate2 = [], ResetDotRotate3 = [];

    /// <summary>The rings' start positions, by place.</summary>
    [NonSerialized] public Vector2[] ResetDotRotatePos1 = [], ResetDotRotatePos2 = [], ResetDotRotatePos3 = [];

    /// <summary>Temporaries of a turn: the first place's position and the last rectangle.</summary>
    [NonSerialized] public Vector2 MidPos;
    [NonSerialized] public Transform? MidRect;

    [NonSerialized] private bool _enabledOnce;

    /// <summary>The first time it shows: the lock's set-up with no item names, the dots drawn, the rings' start kept.</summary>
    protected override void OnEnable()
    {
        if (_enabledOnce) return;
        _enabledOnce = true;
        // A scene that set the close-up up first keeps the parent it recorded then.
        var parent = m_InitTransform;
        Init([]);
        if (parent != null) m_InitTransform = parent;
        SetSprite();
        (ResetDotRotate1, ResetDotRotatePos1) = Keep(circleDotRotate1);
        (ResetDotRotate2, ResetDotRotatePos2) = Keep(circleDotRotate2);
        (ResetDotRotate3, ResetDotRotatePos3) = Keep(circleDotRotate3);
    }

    private static (Transform?[], Vector2[]) Keep(Transform?[] ring) =>
        ([.. ring], [.. ring.Select(r => r == null ? Vector2.Zero : r.AnchoredPosition)]);

    /// <summary>Each dot shows the picture of its slot's colour; a value other than 0, 1 or 2 leaves it.</summary>
    public void SetSprite()
    {
        for (int i = 0; i < dot.Length && i < FirstKey.Length; i++)
        {
            var image = dot[i];
            int value = FirstKey[i];
            if (image != null && value is >= 0 and <= 2 && value < dotSprite.Length) image.Sprite = dotSprite[value];
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        switch (index)
        {
            case 0:
                Turn(circleDot1, circleDotRotate1);
                Share(circleDotRotate3, 3, circleDotRotate1, 0);
                Share(circleDotRotate3, 4, circleDotRotate1, 4);
                break;
            case 1:
                Turn(circleDot2, circleDotRotate2);
                Share(circleDotRotate3, 9, circleDotRotate2, 0);
                Share(circleDotRotate3, 8, circleDotRotate2, 4);
                break;
            case 2:
                Turn(circleDot3, circleDotRotate3);
                Share(circleDotRotate1, 0, circleDotRotate3, 3);
                Share(circleDotRotate1, 4, circleDotRotate3, 4);
                Share(circleDotRotate2, 4, circleDotRotate3, 8);
                Share(circleDotRotate2, 0, circleDotRotate3, 9);
                break;
        }
        if (Solved()) LockOpen();
    }

    /// <summary><see cref="FirstKey"/> equals <see cref="TrueKey"/> in every position of <see cref="FirstKey"/>.</summary>
    public bool Solved()
    {
        for (int i = 0; i < FirstKey.Length; i++)
            if (i >= TrueKey.Length || FirstKey[i] != TrueKey[i]) return false;
        return true;
    }

    private void Turn(int[] slots, Transform?[] rects)
    {
        CenterRotateKey(slots);
        CenterRotate(rects);
    }

    // A shared place of another ring takes the rectangle now standing there.
    private static void Share(Transform?[] to, int toEntry, Transform?[] from, int fromEntry)
    {
        if (toEntry < to.Length && fromEntry < from.Length) to[toEntry] = from[fromEntry];
    }

    /// <summary>Every slot takes the colour of the next slot of the ring; the last takes the first's.</summary>
    public void CenterRotateKey(int[] slots) => LineTurn.Backward(FirstKey, slots);

    /// <summary>
    /// The ring's running moves finished, each rectangle moved over 0.4 s (OutQuart) to the place
    /// of the next one, the last to the first's, and the list renumbered to match.
    /// </summary>
    public void CenterRotate(Transform?[] rects)
    {
        if (rects.Length < 2) return;
        foreach (var rect in rects)
            if (rect != null) rect.CompleteTweens(withCallbacks: true);
        MidPos = rects[0] == null ? Vector2.Zero : rects[0]!.AnchoredPosition;
        var targets = new Vector2[rects.Length];
        for (int k = 0; k < rects.Length; k++)
        {
            var next = k + 1 < rects.Length ? rects[k + 1] : null;
            targets[k] = k + 1 < rects.Length ? (next == null ? Vector2.Zero : next.AnchoredPosition) : MidPos;
        }
        for (int k = 0; k < rects.Length; k++)
            if (rects[k] != null) rects[k]!.AnchorMoveTo(targets[k], TurnSeconds).Eased(Ease.OutQuart);
        MidRect = rects[^1];
        LineTurn.Forward(rects);
    }

    /// <summary>The reset colours drawn, and every ring's rectangles back on their start places at once, their moves stopped.</summary>
    public override void LockReset()
    {
        for (int i = 0; i < FirstKey.Length && i < ResetKey.Length; i++) FirstKey[i] = ResetKey[i];
        SetSprite();
        EngineLog.Info(ResetLog);
        Restore(circleDotRotate1, ResetDotRotate1, ResetDotRotatePos1);
        Restore(circleDotRotate2, ResetDotRotate2, ResetDotRotatePos2);
        Restore(circleDotRotate3, ResetDotRotate3, ResetDotRotatePos3);
    }

    private static void Restore(Transform?[] ring, Transform?[] start, Vector2[] positions)
    {
        for (int k = 0; k < ring.Length && k < start.Length; k++)
        {
            ring[k] = start[k];
            var rect = ring[k];
            if (rect == null) continue;
            // A running move would carry the picture off its start place again.
            rect.KillTweens(complete: false);
            if (k < positions.Length) rect.AnchoredPosition = positions[k];
        }
    }
}
