using Engine;

namespace GameContent;

/// <summary>
/// A scene's title, the room's name from its names table: across the top of the room, left of the
/// door column on the right edge (whose buttons start 170 units right of the centre), a long name
/// shrunk until it fits.
/// </summary>
public static class RoomTitle
{
    /// <summary>Centre 110 units left of the room's and 440 wide: its right edge (110) stays clear of the doors.</summary>
    private const float X = -110, Y = 200, Width = 440, Height = 70;

    private const int Size = 44, SmallestSize = 24;

    public static Node Of(string name)
    {
        var title = Node.Spot("Title", X, Y, Width, Height).Label(name, Size);
        var text = title.Get<Text>();
        (text.ResizeTextForBestFit, text.ResizeTextMaxSize, text.ResizeTextMinSize) = (true, Size, SmallestSize);
        return title;
    }
}
