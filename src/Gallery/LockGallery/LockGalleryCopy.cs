/// <summary>The sub-game copy whose managers a gallery entry runs on.</summary>
public enum LockGalleryCopy
{
    Veskaro,
    Brasko,
    Ostrevik,
    Quellin,
    Mirelund,
    Tolvann,
    KWPT,
    ZFQ7,
}
