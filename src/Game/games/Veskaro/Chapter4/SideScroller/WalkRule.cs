namespace Veskaro;

/// <summary>The walkable ranges of a side-scroller: the background's x offset and the player's x, both in the background's coordinates.</summary>
public readonly record struct WalkLimits(float LeftBgX, float RightBgX, float LeftPlayerX, float RightPlayerX)
{
    /// <summary>
    /// The ranges of a background <paramref name="backgroundWidth"/> wide (scaled) on a screen
    /// <paramref name="screenWidth"/> wide, for a player <paramref name="playerWidth"/> wide: the
    /// background's edges never come inside the screen's, the player never leaves the background.
    /// </summary>
    public static WalkLimits Of(float backgroundWidth, float screenWidth, float playerWidth) => new(
        (backgroundWidth - screenWidth) / 2f, (screenWidth - backgroundWidth) / 2f,
        playerWidth / 2f - backgroundWidth / 2f, backgroundWidth / 2f - playerWidth / 2f);
}

/// <summary>Where one walking step leaves the walk: the state (0 standing, 1 left, 2 right), the background's x offset and the player's x.</summary>
public readonly record struct WalkStep(int State, float BgX, float PlayerX);

/// <summary>
/// One walking step of a side-scroller. The player walks <c>speed</c> units; the background scrolls
/// with it only while the player is past the screen's centre (player x beyond −offset) in the
/// walking direction and the background can still scroll. The limits are tested before the step, so
/// the last scroll can carry the offset up to one step past its limit. A step past the player's
/// range stands the player (state 0) where it is; while <c>bgIsNoMove</c> nothing moves after that test.
/// </summary>
public static class WalkRule
{
    public const int Standing = 0, Left = 1, Right = 2;

    public static WalkStep Step(int state, float bgX, float playerX, float speed, WalkLimits limits, bool bgIsNoMove)
    {
        switch (state)
        {
            case Right:
            {
                float next = playerX + speed;
                if (next > limits.RightPlayerX) return new(Standing, bgX, playerX);
                if (bgIsNoMove) return new(state, bgX, playerX);
                bool scrolls = next > -bgX && bgX > limits.RightBgX;
                return new(state, scrolls ? bgX - speed : bgX, next);
            }
            case Left:
            {
                float next = playerX - speed;
                if (next < limits.LeftPlayerX) return new(Standing, bgX, playerX);
                if (bgIsNoMove) return new(state, bgX, playerX);
                bool scrolls = next < -bgX && bgX < limits.LeftBgX;
                return new(state, scrolls ? bgX + speed : bgX, next);
            }
            default:
                return new(state, bgX, playerX);
        }
    }
}
