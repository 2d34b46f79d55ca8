namespace Game02;

/// <summary>Tiles that cycle through pictures (see <see cref="SpriteLock"/>).</summary>
public class LockSpriteBase : LockBase
{
    public SpriteLock m_Puzzle = new();

    protected override LockPuzzle Puzzle => m_Puzzle;
}
