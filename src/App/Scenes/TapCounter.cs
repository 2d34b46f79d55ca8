using App.Hosting;
using Engine;

namespace App.Scenes;

/// <summary>Counts finger releases on its object's shape and shows the count in another shape's label.</summary>
public sealed class TapCounter : Behaviour
{
    public LabelledShape? Display;
    public string Format = "Taps: {0}";
    public int Count;

    private bool _pressedHere;

    protected override void Update()
    {
        var shape = GameObject.GetComponent<LabelledShape>();
        if (shape == null) return;
        var world = World.Require();
        var design = DesignSpace.ScreenToDesign(world.Screen, Input.MousePosition);
        bool inside = shape.DesignRect.Contains(design);
        if (Input.GetMouseButtonDown(0)) _pressedHere = inside;
        if (!Input.GetMouseButtonUp(0)) return;
        if (_pressedHere && inside)
        {
            Count++;
            if (Display != null) Display.Label = string.Format(System.Globalization.CultureInfo.InvariantCulture, Format, Count);
        }
        _pressedHere = false;
    }
}
