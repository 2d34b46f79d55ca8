using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// One cell of the colour battle, on a copy of the board's cell template: its board index
/// (<see cref="colorId"/>, row × 14 + column), its colour tinting its own picture, and its icon,
/// faded out once the cell is in the player's region.
/// </summary>
public class PCMChunkObject : Behaviour
{
    /// <summary>The cell colours, by their value in the board map.</summary>
    public enum PCM_CHUNK_COLOR_TYPE
    {
        PCM_CHUNK_COLOR_RED = 0,
        PCM_CHUNK_COLOR_GREEN = 1,
        PCM_CHUNK_COLOR_PINK = 2,
        PCM_CHUNK_COLOR_YELLOW = 3,
        PCM_CHUNK_COLOR_BLUE = 4,
        PCM_CHUNK_COLOR_CHOCOLATE = 5,
    }

    public const float HideSeconds = 1f;

    /// <summary>The tint of each colour value.</summary>
    public static readonly ImmutableArray<Color> Tints =
    [
        new(1f, 0f, 0f, 1f),
        new(0f, 1f, 0f, 1f),
        new(1f, 0f, 1f, 1f),
        new(1f, 235 / 255f, 4 / 255f, 1f),
        new(0f, 202 / 255f, 1f, 1f),
        new(0.5f, 0.5f, 0.5f, 1f),
    ];

    public PCM_CHUNK_COLOR_TYPE m_colorType;
    public int colorId;
    public Image? m_iconImage;

    /// <summary>Set when the cell is made; cleared once it has been counted for damage or healing.</summary>
    [NonSerialized] public bool m_isNew;

    /// <summary>The icon is faded out (or fading): the cell has joined the region.</summary>
    [NonSerialized] public bool m_hidden;

    public static Color Tint(PCM_CHUNK_COLOR_TYPE colour) => Tints[(int)colour];

    /// <summary>Stores the colour and tints the cell's own picture with it.</summary>
    public void SetType(PCM_CHUNK_COLOR_TYPE colour)
    {
        m_colorType = colour;
        var image = GetComponent<Image>();
        if (image != null) image.Color = Tint(colour);
    }

    public void SetImage(Sprite? sprite)
    {
        if (m_iconImage != null) m_iconImage.Sprite = sprite;
    }

    /// <summary>Fades the icon out over a second, once.</summary>
    public void SetHide()
    {
        if (m_hidden) return;
        m_hidden = true;
        UiFade.To(m_iconImage, 0f, HideSeconds);
    }
}
