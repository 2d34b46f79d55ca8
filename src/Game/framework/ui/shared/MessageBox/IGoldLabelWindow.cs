/// <summary>A hint window whose gold label a paid confirmation refreshes (Brasko's and Quellin's hint lists).</summary>
public interface IGoldLabelWindow
{
    /// <summary>Writes the gold into the label, when the window shows.</summary>
    void ShowGold(int gold);
}
