using Engine;

namespace Mirelund;

/// <summary>A field of the dart board; its child carries the trigger area a dart touches.</summary>
public class M1BSDartsTarget : Behaviour
{
    public const string NameMark = "目标";

    [NonSerialized] public int m_Index;
}
