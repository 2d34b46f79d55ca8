/// <summary>The sub-game copy whose managers a gallery entry runs on (minimal: the copies the pop-up and toolkit rooms need).</summary>
public enum LockGalleryCopy
{
    Veskaro,
    Brasko,
    Quellin,
    Ostrevik,
}
